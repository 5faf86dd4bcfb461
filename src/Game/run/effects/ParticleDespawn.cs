using System.Collections;
using Engine;

/// <summary>Returns a pooled hit effect 2 s after each spawn; nothing else ever returns it.</summary>
public class ParticleDespawn : Behaviour
{
    public const string PoolName = "bulletParticle";
    private readonly WaitSeconds _lifetime = new(2f);

    protected override void OnEnable() => StartRoutine(ReturnToPool());

    private IEnumerator ReturnToPool()
    {
        yield return _lifetime;
        World.Current.Pools[PoolName].Despawn(SceneObject);
    }
}
