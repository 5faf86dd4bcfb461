using Engine;

/// <summary>Returns a pooled hit effect 2 s after each spawn; nothing else ever returns it.</summary>
public class ParticleDespawn : Behaviour
{
    public const string PoolName = "bulletParticle";
    private const float Lifetime = 2f;

    // Counted down in Update: a routine started per spawn would allocate on every hit.
    [NotCopied] private float _left;
    [NotCopied] private bool _counting;

    protected override void OnEnable()
    {
        _left = Lifetime;
        _counting = true;
    }

    protected override void Update()
    {
        if (!_counting) return;
        _left -= Time.DeltaTime;
        if (_left > 0f) return;
        _counting = false;
        World.Current.Pools[PoolName].Despawn(SceneObject);
    }
}
