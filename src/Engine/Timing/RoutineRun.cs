using System.Collections;

namespace Engine;

/// <summary>
/// What runs one routine: its stack of bodies and its wait. Kept by the scheduler and reused for a
/// later routine once this one has ended and left the scheduler's list; <see cref="generation"/>
/// tells the runs apart, so handles and waiters of an earlier run see it as ended.
/// </summary>
internal sealed class RoutineRun
{
    internal readonly Stack<IEnumerator> stack = new();
    internal Routine.WaitKind wait;
    internal double wakeAt;
    internal int wakeFrame;
    internal Func<bool>? condition;
    internal RoutineRun? waitingOn;
    internal int waitingOnGeneration;
    internal long order;
    internal readonly List<RoutineRun> waiters = new();
    internal int pass;
    internal int generation;

    public Behaviour? Owner;
    public bool IsRunning;

    /// <summary>True while this run is still the one <paramref name="generationOf"/> named, and runs.</summary>
    public bool Runs(int generationOf) => IsRunning && generation == generationOf;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        stack.Clear();
    }

    /// <summary>Ready for a new routine: nothing of the last run remains but its number, moved on.</summary>
    public void Recycle()
    {
        generation++;
        stack.Clear();
        wait = Routine.WaitKind.None;
        condition = null;
        waitingOn = null;
        waiters.Clear();
        Owner = null;
        IsRunning = false;
    }
}
