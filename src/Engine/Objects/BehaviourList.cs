namespace Engine;

/// <summary>
/// An ordered set of behaviours iterated every frame. Removal leaves a hole, compacted once after
/// the next pass (or when the array fills), so iteration never skips or repeats, allocates nothing,
/// and switching many objects off and on between passes costs O(1) each instead of O(n).
/// </summary>
internal sealed class BehaviourList
{
    private Behaviour?[] _items = new Behaviour?[64];
    private int _count;
    private int _holes;
    private int _iterating;
    private readonly int _slot;

    public BehaviourList(int slot) { _slot = slot; }

    public int Count => _count - _holes;

    public void Add(Behaviour b)
    {
        if (b.listIndex[_slot] >= 0) return;
        if (_count == _items.Length)
        {
            if (_iterating == 0 && _holes > _count / 4) Compact();
            else Array.Resize(ref _items, _items.Length * 2);
        }
        b.listIndex[_slot] = _count;
        _items[_count++] = b;
    }

    public void Remove(Behaviour b)
    {
        int i = b.listIndex[_slot];
        if (i < 0) return;
        b.listIndex[_slot] = -1;
        _items[i] = null;
        _holes++;
    }

    /// <summary>Calls <paramref name="call"/> on every member present when the pass reaches it.</summary>
    public void ForEach(Action<Behaviour> call)
    {
        _iterating++;
        try
        {
            int n = _count; // members added during the pass wait for the next one
            for (int i = 0; i < n; i++)
            {
                var b = _items[i];
                if (b == null) continue;
                try { call(b); }
                catch (Exception e) { Log.Exception(e); }
            }
        }
        finally
        {
            _iterating--;
            if (_iterating == 0 && _holes > 0) Compact();
        }
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < _count; r++)
        {
            var b = _items[r];
            if (b == null) continue;
            _items[w] = b;
            b.listIndex[_slot] = w;
            w++;
        }
        for (int i = w; i < _count; i++) _items[i] = null;
        _count = w;
        _holes = 0;
    }
}
