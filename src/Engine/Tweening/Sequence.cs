namespace Engine.Tweening;

/// <summary>
/// A timeline of tweens, intervals and callbacks played as one tween. A tween added to a sequence
/// belongs to it (it no longer runs on its own, and kill-by-target no longer finds it); its delay
/// becomes an offset on the timeline. Each nested tween starts (captures its from values) when the
/// timeline first reaches it. The timeline can only be built before the sequence starts.
/// A sequence's ease warps its whole timeline; unset, a sequence plays linearly. Incremental loops
/// play a sequence like restart loops. Infinitely looping tweens play a single loop inside a sequence.
/// </summary>
public abstract class Sequence : Tween
{
    /// <summary>Adds a tween after everything so far.</summary>
    public abstract Sequence Append(Tween t);
    /// <summary>Adds a tween starting with the last tween, interval or callback added.</summary>
    public abstract Sequence Join(Tween t);
    /// <summary>Adds a tween at a time of the timeline.</summary>
    public abstract Sequence Insert(float atTime, Tween t);
    public abstract Sequence AppendInterval(float seconds);
    /// <summary>Moves everything so far later by <paramref name="seconds"/>.</summary>
    public abstract Sequence PrependInterval(float seconds);
    public abstract Sequence AppendCallback(Action callback);
    public abstract Sequence InsertCallback(float atTime, Action callback);
}
