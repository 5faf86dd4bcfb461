using Engine;

// TEMPORARY stand-in for a one-off effect's lifetime; removed when the effects land.
public class ParticleDestroyer : Behaviour
{
    protected override void Start() => World.Current.Destroy(SceneObject, 4f);
}
