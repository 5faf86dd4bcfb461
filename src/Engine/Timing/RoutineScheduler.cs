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
    private readonly List<Routine> _routines = new();
    private long _nextOrder;
    private int _iterating;
    private int _pass;

    public RoutineScheduler(World world) { _world = world; }

    public int Count => _routines.Count;

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var r = new Routine { Owner = owner, order = _nextOrder++ };
        if (owner.destroyed || !owner.SceneObject.activeInHierarchy)
        {
            Log.Warning($"Routine not started: {owner} is inactive.");
            return r;
        }
        r.IsRunning = true;
        r.stack.Push(body);
        _routines.Add(r);
        Advance(r);
        return r;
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
    private void Advance(Routine r)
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
    private bool SetWait(Routine r, object? y)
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
            case Routine other:
                if (!other.IsRunning) return false;
                r.wait = Routine.WaitKind.Routine; r.waitingOn = other;
                (other.waiters ??= new List<Routine>()).Add(r);
                return true;
            case IEnumerator nested:
                r.stack.Push(nested); return false;
            default:
                r.wait = Routine.WaitKind.NextFrame; r.wakeFrame = t.frameCount + 1; return true;
        }
    }

    /// <summary>Resumes, right away, the routines that waited for <paramref name="done"/> to end.</summary>
    private void WakeWaiters(Routine done)
    {
        var waiters = done.waiters;
        if (waiters == null) return;
        done.waiters = null;
        foreach (var w in waiters)
            if (w.IsRunning && w.wait == Routine.WaitKind.Routine && w.waitingOn == done) Advance(w);
    }

    private bool Due(Routine r, Routine.WaitKind phase)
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
            case Routine.WaitKind.Routine: return phase == Routine.WaitKind.NextFrame && !r.waitingOn!.IsRunning;
            case Routine.WaitKind.EndOfFrame: return phase == Routine.WaitKind.EndOfFrame;
            case Routine.WaitKind.FixedStep: return phase == Routine.WaitKind.FixedStep;
            default: return false;
        }
    }

    private static bool SafeTest(Routine r, bool onError)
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
        if (_iterating == 0) _routines.RemoveAll(static r => !r.IsRunning);
    }
}
