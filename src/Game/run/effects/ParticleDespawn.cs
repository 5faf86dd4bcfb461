using Vantrel.Core;

/// <summary>Returns a pooled hit effect 2 s after each spawn; nothing else ever returns it.</summary>
public class ParticleDespawn : Behaviour
{
    public const string PoolName = "bulletParticle";
    private const float Lifetime = 2f;

    [NotCopied] private Countdown _life;

    protected override void OnEnable() => _life.Start(Lifetime);

    protected override void Update()
    {
        if (_life.Tick(Time.DeltaTime)) World.Current.Pools[PoolName].Despawn(SceneObject);
    }
}
