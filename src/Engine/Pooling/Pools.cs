namespace Engine.Pooling;

/// <summary>The named pools of a world. A pool is created on first use of its name.</summary>
public sealed class Pools
{
    private readonly Dictionary<string, Pool> _pools = new();

    /// <summary>The pool of that name, created empty when new.</summary>
    public Pool this[string name] => Get(name);

    public Pool Get(string name)
    {
        if (!_pools.TryGetValue(name, out var p)) { p = new Pool(name); _pools[name] = p; }
        return p;
    }

    public bool TryGet(string name, out Pool pool) => _pools.TryGetValue(name, out pool!);
    public IEnumerable<Pool> All => _pools.Values;

    /// <summary>Forgets every pool (their objects are left to their scenes).</summary>
    public void Clear() => _pools.Clear();
}
