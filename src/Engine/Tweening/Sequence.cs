namespace Engine.Tweening;

/// <summary>A timeline of tweens, intervals and callbacks played as one tween.</summary>
public abstract class Sequence : Tween
{
    /// <summary>Adds a tween after everything so far.</summary>
    public abstract Sequence Append(Tween t);
    /// <summary>Adds a tween starting with the last appended one.</summary>
    public abstract Sequence Join(Tween t);
    /// <summary>Adds a tween at a time of the timeline.</summary>
    public abstract Sequence Insert(float atTime, Tween t);
    public abstract Sequence AppendInterval(float seconds);
    public abstract Sequence PrependInterval(float seconds);
    public abstract Sequence AppendCallback(Action callback);
    public abstract Sequence InsertCallback(float atTime, Action callback);
}
