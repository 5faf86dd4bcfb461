namespace Engine.Tweening;

/// <summary>
/// A running tween or sequence. Options are set by the chain methods of <see cref="TweenChain"/>
/// before the tween starts (it starts on the next tween update after its delay).
/// </summary>
public abstract class Tween
{
    /// <summary>The object this tween animates, used by kill-by-target (set by the factory methods).</summary>
    public object? Target { get; internal set; }
    /// <summary>An optional id for kill-by-id.</summary>
    public object? Id { get; internal set; }
    public float Duration { get; internal set; }
    public float Delay { get; internal set; }
    public Ease Ease { get; internal set; } = Ease.Unset;
    public Curve? EaseCurve { get; internal set; }
    public int Loops { get; internal set; } = 1;
    public LoopType LoopType { get; internal set; } = LoopType.Restart;
    public bool IsRelative { get; internal set; }
    public bool IgnoreTimeScale { get; internal set; }

    internal Action? onStart, onUpdate, onComplete, onKill;

    /// <summary>True until the tween is killed or completes.</summary>
    public abstract bool IsActive { get; }
    public abstract bool IsPlaying { get; }
    /// <summary>Elapsed time in the current loop, without the delay.</summary>
    public abstract float Elapsed { get; }
    public abstract int CompletedLoops { get; }

    /// <summary>Kills the tween; with <paramref name="complete"/> it first jumps to its end and fires complete.</summary>
    public abstract void Kill(bool complete = false);
    /// <summary>Jumps to the end and completes.</summary>
    public abstract void Complete();
    public abstract void Restart(bool includeDelay = true);
    /// <summary>Back to the start values, paused.</summary>
    public abstract void Rewind(bool includeDelay = true);
    public abstract void Pause();
    public abstract void Play();
    /// <summary>Moves to a time (delay excluded) and applies the value there.</summary>
    public abstract void Goto(float time, bool andPlay = false);
}
