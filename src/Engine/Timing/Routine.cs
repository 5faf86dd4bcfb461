using System.Collections;

namespace Engine;

/// <summary>
/// The handle of a started routine (coroutine): a body that yields waits. Yield null for the next
/// frame, a <see cref="WaitInstruction"/>, another <see cref="Routine"/> (waits for it to finish),
/// or an <see cref="IEnumerator"/> (runs it nested, inline).
/// The engine reuses what runs a routine once it has ended; a handle names one run only, so an old
/// handle reads as ended and stops nothing, whatever runs in its place later.
/// </summary>
[NotCopied]
public readonly struct Routine : IEquatable<Routine>
{
    internal enum WaitKind { None, NextFrame, ScaledTime, RealTime, Frames, Until, While, EndOfFrame, FixedStep, Routine }

    private readonly RoutineRun? _run;
    private readonly int _generation;

    internal Routine(Behaviour owner, RoutineRun? run)
    {
        Owner = owner;
        _run = run;
        _generation = run?.generation ?? 0;
    }

    /// <summary>The behaviour that owns this routine.</summary>
    public Behaviour? Owner { get; }

    /// <summary>True while the routine has not finished or been stopped.</summary>
    public bool IsRunning => _run != null && _run.generation == _generation && _run.IsRunning;

    internal RoutineRun? Run => IsRunning ? _run : null;

    /// <summary>Stops the routine; it never resumes. Stopping an ended routine does nothing.</summary>
    public void Stop()
    {
        if (IsRunning) _run!.Stop();
    }

    public bool Equals(Routine other) => _run == other._run && _generation == other._generation && Owner == other.Owner;
    public override bool Equals(object? obj) => obj is Routine other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(_run, _generation);
    public static bool operator ==(Routine a, Routine b) => a.Equals(b);
    public static bool operator !=(Routine a, Routine b) => !a.Equals(b);
}
