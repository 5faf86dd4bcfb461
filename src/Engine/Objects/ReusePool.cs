namespace Engine;

/// <summary>
/// The destroyed objects of reusing copies (<see cref="SceneObject.ReuseCopies"/>), by shape, for
/// the next copies to be made of. A copy's objects come back only when its root is destroyed (a
/// level at the next load, a gun at the next reset), never one by one in play, where something
/// may still hold a killed enemy; and they are taken no sooner than two frames later, once every
/// part of the engine has let go of them (routines, delayed calls, tweens, pending starts).
/// </summary>
internal sealed class ReusePool
{
    /// <summary>At most this many objects are kept (about a dense level and two guns).</summary>
    public const int Capacity = 12_000;

    /// <summary>What was handed back by this many later destroyed copies and is still not taken is let go.</summary>
    public const int KeptHandBacks = 4;

    private readonly Dictionary<ObjectShape, Queue<SceneObject>> _free = new();
    private int _count, _handBacks;

    /// <summary>Objects handed back since the world's object list last dropped its destroyed ones.</summary>
    internal int handedBackListed;

    public int Count => _count;

    /// <summary>Keeps the reusable objects of a destroyed copy whose components are still those it was made with.</summary>
    public void HandBack(List<SceneObject> destroyed, int frame)
    {
        // Shapes one copy leaves more of than the next ones take would otherwise fill the pool for ever.
        _handBacks++;
        foreach (var queue in _free.Values)
        {
            while (queue.Count > 0 && _handBacks - queue.Peek().handBack > KeptHandBacks)
            {
                queue.Dequeue();
                _count--;
            }
        }
        foreach (var o in destroyed)
        {
            if (!o.reusable || o.shape == null || _count >= Capacity) continue;
            o.reusable = o.reuseRoot = false;
            if (!o.shape.Fits(o)) continue;
            o.handedBackAt = frame;
            o.handBack = _handBacks;
            if (!_free.TryGetValue(o.shape, out var queue)) _free[o.shape] = queue = new Queue<SceneObject>();
            queue.Enqueue(o);
            _count++;
            handedBackListed++;
        }
    }

    /// <summary>A destroyed object of that shape, handed back at least two frames before <paramref name="frame"/>, or null.</summary>
    public SceneObject? Take(ObjectShape shape, int frame)
    {
        if (!_free.TryGetValue(shape, out var queue) || queue.Count == 0) return null;
        // Oldest first: the longest dead, and nothing lingers at the bottom for ever.
        if (frame - queue.Peek().handedBackAt < 2) return null;
        _count--;
        return queue.Dequeue();
    }

    /// <summary>True while <paramref name="o"/> waits here to be made again.</summary>
    public bool Holds(SceneObject o) => o.shape != null && _free.TryGetValue(o.shape, out var queue) && queue.Contains(o);

    public void Clear()
    {
        _free.Clear();
        _count = 0;
    }
}
