using System.Collections;

namespace Engine;

/// <summary>
/// Resumes routines at their phase of the frame, in the order they were started: fixed-step waits
/// after the physics step, frame and time waits after the tweens, end-of-frame waits at the end.
/// A wait of zero seconds still yields to the next frame. A routine waiting for another goes on
/// as soon as that one ends, in the same pass.
/// </summary>
internal sealed class RoutineScheduler
{
    private readonly World _world;
    private readonly List<RoutineRun> _routines = new();
    // Runs that ended and left the list, for the next routines: starting one makes nothing new.
    private readonly Stack<RoutineRun> _free = new();
    private readonly Predicate<RoutineRun> _leaves;
    private long _nextOrder;
    private int _iterating;
    private int _pass;

    public RoutineScheduler(World world)
    {
        _world = world;
        _leaves = Leaves;
    }

    public int Count => _routines.Count;

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        long order = _nextOrder++;
        if (owner.destroyed || !owner.SceneObject.activeInHierarchy)
        {
            Log.Warning($"Routine not started: {owner} is inactive.");
            return new Routine(owner, null);
        }
        var r = _free.Count > 0 ? _free.Pop() : new RoutineRun();
        r.Owner = owner;
        r.order = order;
        r.IsRunning = true;
        r.stack.Push(body);
        _routines.Add(r);
        var handle = new Routine(owner, r);
        Advance(r);
        return handle;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var r in _routines) if (r.Owner == owner) r.Stop();
    }

    public void StopAllOn(SceneObject o)
    {
        foreach (var r in _routines) if (r.Owner != null && r.Owner.SceneObject == o) r.Stop();
    }

    /// <summary>Runs the body until its next wait and records that wait.</summary>
    private void Advance(RoutineRun r)
    {
        r.pass = _pass;
        while (r.IsRunning)
        {
            if (r.stack.Count == 0)
            {
                r.IsRunning = false;
                WakeWaiters(r);
                return;
            }
            var top = r.stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e);
                r.Stop();
                return;
            }
            if (!r.IsRunning) return; // the body stopped its own routine
            if (!moved) { r.stack.Pop(); continue; }
            if (SetWait(r, top.Current)) return;
        }
    }

    /// <summary>Records what <paramref name="y"/> waits for; false when it asks to run a nested body now.</summary>
    private bool SetWait(RoutineRun r, object? y)
    {
        var t = _world.TimeState;
        r.condition = null;
        r.waitingOn = null;
        switch (y)
        {
            case null:
                r.wait = Routine.WaitKind.NextFrame; r.wakeFrame = t.frameCount + 1; return true;
            case WaitSeconds s:
                r.wait = Routine.WaitKind.ScaledTime; r.wakeAt = t.time + s.Seconds; r.wakeFrame = t.frameCount + 1; return true;
            case WaitRealSeconds s:
                r.wait = Routine.WaitKind.RealTime; r.wakeAt = t.realTime + s.Seconds; r.wakeFrame = t.frameCount + 1; return true;
            case WaitFrames f:
                r.wait = Routine.WaitKind.Frames; r.wakeFrame = t.frameCount + Math.Max(1, f.Frames); return true;
            case WaitUntil u:
                r.wait = Routine.WaitKind.Until; r.condition = u.Condition;
                return !SafeTest(r, true); // already true (or faulty: then stopped): go on at once
            case WaitWhile w:
                r.wait = Routine.WaitKind.While; r.condition = w.Condition;
                return SafeTest(r, false);
            case WaitEndOfFrame:
                r.wait = Routine.WaitKind.EndOfFrame; return true;
            case WaitFixedStep:
                r.wait = Routine.WaitKind.FixedStep; return true;
            case Routine handle:
                var other = handle.Run;
                if (other == null) return false;
                r.wait = Routine.WaitKind.Routine; r.waitingOn = other; r.waitingOnGeneration = other.generation;
                other.waiters.Add(r);
                return true;
            case IEnumerator nested:
                r.stack.Push(nested); return false;
            default:
                r.wait = Routine.WaitKind.NextFrame; r.wakeFrame = t.frameCount + 1; return true;
        }
    }

    /// <summary>Resumes, right away, the routines that waited for <paramref name="done"/> to end.</summary>
    private void WakeWaiters(RoutineRun done)
    {
        var waiters = done.waiters;
        int n = waiters.Count;
        if (n == 0) return;
        int generation = done.generation;
        for (int i = 0; i < n && i < waiters.Count; i++)
        {
            var w = waiters[i];
            if (w.IsRunning && w.wait == Routine.WaitKind.Routine && w.waitingOn == done && w.waitingOnGeneration == generation) Advance(w);
        }
        waiters.RemoveRange(0, Math.Min(n, waiters.Count));
    }

    private bool Due(RoutineRun r, Routine.WaitKind phase)
    {
        var t = _world.TimeState;
        switch (r.wait)
        {
            case Routine.WaitKind.NextFrame: return phase == Routine.WaitKind.NextFrame && t.frameCount >= r.wakeFrame;
            case Routine.WaitKind.Frames: return phase == Routine.WaitKind.NextFrame && t.frameCount >= r.wakeFrame;
            case Routine.WaitKind.ScaledTime: return phase == Routine.WaitKind.NextFrame && t.frameCount >= r.wakeFrame && t.time + TimeState.DueSlack >= r.wakeAt;
            case Routine.WaitKind.RealTime: return phase == Routine.WaitKind.NextFrame && t.frameCount >= r.wakeFrame && t.realTime + TimeState.DueSlack >= r.wakeAt;
            case Routine.WaitKind.Until: return phase == Routine.WaitKind.NextFrame && SafeTest(r, true);
            case Routine.WaitKind.While: return phase == Routine.WaitKind.NextFrame && !SafeTest(r, false);
            case Routine.WaitKind.Routine: return phase == Routine.WaitKind.NextFrame && !r.waitingOn!.Runs(r.waitingOnGeneration);
            case Routine.WaitKind.EndOfFrame: return phase == Routine.WaitKind.EndOfFrame;
            case Routine.WaitKind.FixedStep: return phase == Routine.WaitKind.FixedStep;
            default: return false;
        }
    }

    private static bool SafeTest(RoutineRun r, bool onError)
    {
        try { return r.condition!(); }
        catch (Exception e) { Log.Exception(e); r.Stop(); return onError; }
    }

    /// <summary>Resumes every routine due in <paramref name="phase"/>, in start order.</summary>
    public void Run(Routine.WaitKind phase)
    {
        _iterating++;
        int pass = ++_pass;
        int n = _routines.Count;
        for (int i = 0; i < n; i++)
        {
            var r = _routines[i];
            if (!r.IsRunning) continue;
            // A routine whose owner died stops; one the routine it waited for already resumed in this pass waits.
            if (r.Owner is { destroyed: true }) { r.Stop(); continue; }
            if (r.pass == pass || !Due(r, phase)) continue;
            if (!r.IsRunning) continue;
            Advance(r);
        }
        _iterating--;
        if (_iterating == 0) _routines.RemoveAll(_leaves);
    }

    private bool Leaves(RoutineRun r)
    {
        if (r.IsRunning) return false;
        r.Recycle();
        _free.Push(r);
        return true;
    }
}
