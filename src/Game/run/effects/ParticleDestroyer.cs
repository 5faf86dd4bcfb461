/// <summary>Destroys a one-off effect 4 s after it starts.</summary>
public class ParticleDestroyer : Behaviour
{
    protected override void Start() => StartRoutine(DestroyLater());

    private IEnumerator DestroyLater()
    {
        yield return new WaitSeconds(4f);
        World.Current.Destroy(SceneObject);
    }
}
