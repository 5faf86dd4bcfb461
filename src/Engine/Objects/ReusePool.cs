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

    private readonly Dictionary<ObjectShape, Stack<SceneObject>> _free = new();
    private int _count;

    /// <summary>Objects handed back since the world's object list last dropped its destroyed ones.</summary>
    internal int handedBackListed;

    public int Count => _count;

    /// <summary>Keeps the reusable objects of a destroyed copy whose components are still those it was made with.</summary>
    public void HandBack(List<SceneObject> destroyed, int frame)
    {
        foreach (var o in destroyed)
        {
            if (!o.reusable || o.shape == null || _count >= Capacity) continue;
            o.reusable = o.reuseRoot = false;
            if (!o.shape.Fits(o)) continue;
            o.handedBackAt = frame;
            if (!_free.TryGetValue(o.shape, out var stack)) _free[o.shape] = stack = new Stack<SceneObject>();
            stack.Push(o);
            _count++;
            handedBackListed++;
        }
    }

    /// <summary>A destroyed object of that shape, handed back at least two frames before <paramref name="frame"/>, or null.</summary>
    public SceneObject? Take(ObjectShape shape, int frame)
    {
        if (!_free.TryGetValue(shape, out var stack) || stack.Count == 0) return null;
        // Handed back together, so the top is the newest.
        if (frame - stack.Peek().handedBackAt < 2) return null;
        _count--;
        return stack.Pop();
    }

    public void Clear()
    {
        _free.Clear();
        _count = 0;
    }
}
