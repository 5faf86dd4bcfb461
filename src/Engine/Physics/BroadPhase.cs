namespace Engine.Physics;

/// <summary>
/// Sort and sweep along the track axis (z): the colliders stay sorted by the near end of their
/// swept boxes, re-sorted each step by insertion (nearly sorted already, so close to linear), and
/// each is paired only with those that start before it ends. Dead colliders are dropped in the
/// same pass; inactive ones stay in place with their last boxes and are skipped.
/// </summary>
internal sealed class BroadPhase
{
    private Collider[] _items = new Collider[256];
    private int _count;

    public int Count => _count;
    public Collider this[int index] => _items[index];

    public void Add(Collider c)
    {
        if (_count == _items.Length) Array.Resize(ref _items, _count * 2);
        _items[_count++] = c;
        c.inBroadPhase = true;
    }

    /// <summary>Drops dead colliders, refreshes the others' step state and sorts them.</summary>
    public void Refresh()
    {
        int w = 0;
        for (int r = 0; r < _count; r++)
        {
            var c = _items[r];
            if (!c.Usable) { c.inBroadPhase = false; continue; }
            c.BeginStep();
            _items[w++] = c;
        }
        Array.Clear(_items, w, _count - w);
        _count = w;
        for (int i = 1; i < _count; i++)
        {
            var c = _items[i];
            float key = c.sweptBounds.Min.Z;
            int j = i - 1;
            while (j >= 0 && _items[j].sweptBounds.Min.Z > key)
            {
                _items[j + 1] = _items[j];
                j--;
            }
            _items[j + 1] = c;
        }
    }

    /// <summary>Hands every pair of active colliders whose swept boxes overlap to <paramref name="physics"/>.</summary>
    public void FindPairs(PhysicsWorld physics)
    {
        for (int i = 0; i < _count; i++)
        {
            var a = _items[i];
            if (!a.stepActive) continue;
            var ab = a.sweptBounds;
            for (int j = i + 1; j < _count; j++)
            {
                var b = _items[j];
                var bb = b.sweptBounds;
                if (bb.Min.Z > ab.Max.Z) break;
                if (!b.stepActive) continue;
                if (bb.Min.X > ab.Max.X || bb.Max.X < ab.Min.X || bb.Min.Y > ab.Max.Y || bb.Max.Y < ab.Min.Y) continue;
                physics.TestPair(a, b);
            }
        }
    }
}
