namespace Engine.Rendering;

/// <summary>
/// Particle stores of destroyed emitters, kept for the emitters of the next copies: a level load
/// builds the same emitters as the level before it, and a fresh store for each was a tenth of
/// its bytes. A store's old particles are never read (an emitter reads only its live count).
/// </summary>
public sealed class ParticleStores
{
    // Enough for the emitters of a few layouts; beyond it, stores go to the collector.
    private const int MaxKept = 512;
    private readonly List<Particle[]> _free = new();

    /// <summary>Stores kept now.</summary>
    public int Count => _free.Count;

    /// <summary>A store of exactly <paramref name="length"/> particles, kept or new.</summary>
    public Particle[] Take(int length)
    {
        if (length <= 0) return Array.Empty<Particle>();
        for (int i = _free.Count - 1; i >= 0; i--)
        {
            var store = _free[i];
            if (store.Length != length) continue;
            _free[i] = _free[^1];
            _free.RemoveAt(_free.Count - 1);
            return store;
        }
        return new Particle[length];
    }

    /// <summary>Keeps a store no emitter uses any more.</summary>
    public void Return(Particle[] store)
    {
        if (store.Length == 0 || _free.Count >= MaxKept) return;
        _free.Add(store);
    }
}
