using System.Collections;

namespace Engine;

/// <summary>
/// A running routine (coroutine): a body that yields waits. Yield null for the next frame, a
/// <see cref="WaitInstruction"/>, another <see cref="Routine"/> (waits for it to finish), or an
/// <see cref="IEnumerator"/> (runs it nested, inline).
/// </summary>
[NotCopied]
public sealed class Routine
{
    internal enum WaitKind { None, NextFrame, ScaledTime, RealTime, Frames, Until, While, EndOfFrame, FixedStep, Routine }

    internal readonly Stack<IEnumerator> stack = new();
    internal WaitKind wait;
    internal double wakeAt;
    internal int wakeFrame;
    internal Func<bool>? condition;
    internal Routine? waitingOn;
    internal long order;
    internal List<Routine>? waiters;
    internal int pass;

    /// <summary>The behaviour that owns this routine.</summary>
    public Behaviour? Owner { get; internal set; }

    /// <summary>True while the routine has not finished or been stopped.</summary>
    public bool IsRunning { get; internal set; }

    /// <summary>Stops the routine; it never resumes.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        stack.Clear();
    }
}
