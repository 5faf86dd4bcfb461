using System.Numerics;

namespace Desktop.Input;

/// <summary>
/// Turns what the window heard of the button in one frame into the one pressed-or-not state the
/// engine reads per frame. Every edge heard is played to the engine on a frame of its own, oldest
/// first, so a press and release that came between two frames still reach it as a press on one
/// frame and a release on the next, at the place where they were heard. Without edges the live
/// state stands; after played edges the live state is given a few frames to catch up before it
/// counts, so a window library that sees the same press a frame later does not make it twice.
/// </summary>
internal sealed class PressTimeline
{
    /// <summary>Frames the live state may lag behind the played edges.</summary>
    public const int CatchUpFrames = 3;

    // Edges past this many are dropped: a burst that long would otherwise play out seconds late.
    private const int MaxPending = 16;

    private readonly Queue<bool> _pending = new();
    private bool _reported, _lastQueued;
    private int _catchUp;
    private Vector2 _heardAt;

    /// <summary>
    /// The state and position for this frame, from the edges heard since the last frame (true: went
    /// down) with the place they were heard, and the window library's live state and position.
    /// </summary>
    public (bool Pressed, Vector2 At) Next(IReadOnlyList<bool> edges, Vector2 heardAt, bool liveDown, Vector2 liveAt)
    {
        if (_pending.Count == 0) _lastQueued = _reported;
        foreach (bool down in edges)
        {
            if (down == _lastQueued || _pending.Count >= MaxPending) continue;
            _pending.Enqueue(down);
            _lastQueued = down;
        }
        if (edges.Count > 0) _heardAt = heardAt;

        if (_pending.Count > 0)
        {
            _reported = _pending.Dequeue();
            _catchUp = CatchUpFrames;
            return (_reported, _heardAt);
        }
        if (liveDown != _reported && _catchUp > 0)
        {
            _catchUp--;
            return (_reported, _heardAt);
        }
        _catchUp = 0;
        _reported = liveDown;
        return (_reported, liveAt);
    }
}
