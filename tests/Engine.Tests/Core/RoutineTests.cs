/*
 * Checks routines: when each kind of wait resumes, where in the frame that happens, how routines
 * nest, what stops them, and how faults and old handles are dealt with. A routine runs at once up
 * to its first yield and goes on during later frames, so the tests compare frame counts, journal
 * text or a counter with what that predicts. Most hosts are Idle, which writes nothing; Probe is
 * used where the callbacks around a routine matter.
 */
using System.Collections;

namespace Engine.Tests.Core;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// Builds the wait inside the test, since attribute arguments can hold only constants. "null"
    /// stands for a bare yield return null.
    /// </summary>
    private static object? MakeWait(string kind, float arg) => kind switch
    {
        "null" => null,
        "seconds" => new WaitSeconds(arg),
        "real" => Wait.RealSeconds(arg),
        "frames" => new WaitFrames((int)arg),
        _ => throw new ArgumentException(kind),
    };

    // Frames from the yield until the routine goes on; 0 means still waiting after 200 frames.
    [Theory]
    [InlineData("null", 0f, 1f, Step, 1)]
    [InlineData("seconds", 0f, 1f, Step, 1)]
    [InlineData("seconds", -1f, 1f, Step, 1)]
    [InlineData("seconds", 0.1f, 1f, Step, 5)]
    [InlineData("seconds", 0.5f, 1f, 1f / 60f, 30)]
    [InlineData("seconds", 1f, 1f, 0.1f, 10)]
    [InlineData("seconds", 0.1f, 0.5f, Step, 10)]
    [InlineData("seconds", 0.1f, 0f, Step, 0)]
    [InlineData("real", 0f, 1f, Step, 1)]
    [InlineData("real", 0.1f, 0f, Step, 5)]
    [InlineData("real", 0.1f, 4f, Step, 5)]
    [InlineData("frames", 0f, 1f, Step, 1)]
    [InlineData("frames", 1f, 1f, Step, 1)]
    [InlineData("frames", 3f, 0f, Step, 3)]
    public void EachWaitResumesAfterItsFrames(string kind, float arg, float timeScale, float delta, int frames)
    {
        var host = Make<Idle>("host");
        Time.TimeScale = timeScale;
        int resumedAt = 0;
        host.StartRoutine(WaitThen(MakeWait(kind, arg), () => resumedAt = Time.FrameCount));
        // Stops at the first resume or after 200 frames, in which case resumedAt stays 0. Waits of
        // zero or negative length still take one frame. Scaled seconds follow TimeScale, so 0.1
        // takes 10 frames at half speed; real seconds take 5 frames at scale 0 and at scale 4
        // alike.
        for (int i = 0; i < 200 && resumedAt == 0; i++) World.Tick(delta);
        Assert.Equal(frames, resumedAt);
    }

    private static IEnumerator WaitThen(object? wait, Action then)
    {
        yield return wait;
        then();
    }

    [Fact]
    public void RoutineStartedInUpdateRunsAtOnceAndResumesNextFrame()
    {
        var probe = Make<Probe>("A");
        bool started = false;
        probe.UpdateHook = () =>
        {
            // The hook runs in every Update, so without this guard a second story would start in
            // frame 2.
            if (started) return;
            started = true;
            probe.StartRoutine(Story());
        };
        Frame(2);
        // r@1 stands between Update and Late because the first part runs inside StartRoutine. r@2
        // follows Update, where a plain yield resumes.
        Assert.Equal("A.Awake A.Enable | A.Start A.Fixed A.Update r@1 A.Late | A.Fixed A.Update r@2 A.Late", Journal.Text);

        IEnumerator Story()
        {
            Journal.Add("r@" + Time.FrameCount);
            yield return null;
            Journal.Add("r@" + Time.FrameCount);
        }
    }

    [Fact]
    public void WaitsResumeInTheirPhaseOfTheFrame()
    {
        var probe = Make<Probe>("A");
        // Gets Awake, Enable and Start out of the way, so that the journal holds two ordinary
        // frames.
        Frame();
        Journal.Clear();
        // Started in a different order from the one expected below, so the result must come from
        // the phase of each wait and not from the order of starting.
        probe.StartRoutine(Repeat(Wait.FixedStep, "fixed-wait"));
        probe.StartRoutine(Repeat(Wait.EndOfFrame, "end-wait"));
        probe.StartRoutine(Repeat(null, "frame-wait"));
        probe.Invoke(() => Journal.Add("invoke"), 0f);
        Frame(2);
        // The delayed call shows up in the first frame only, after the routine that waits for a
        // frame.
        Assert.Equal("| A.Fixed fixed-wait A.Update frame-wait invoke A.Late end-wait " +
                     "| A.Fixed fixed-wait A.Update frame-wait A.Late end-wait", Journal.Text);
    }

    /// <summary>
    /// Writes only after a wait is over, so starting it leaves no line, and it never ends by
    /// itself.
    /// </summary>
    private static IEnumerator Repeat(object? wait, string line)
    {
        while (true)
        {
            yield return wait;
            Journal.Add(line);
        }
    }

    [Fact]
    public void NestedBodiesRunInlineAndAWaitedRoutineHandsOverInTheFrameItEnds()
    {
        var host = Make<Idle>("host");
        host.StartRoutine(Outer());
        Frame(3);
        // "inner" comes before the first frame mark, so yielding a body costs no frame. In frame 1
        // the outer routine goes on as soon as the inner body ends, and starts Other. Its wait of
        // 2 frames ends in frame 3, where the waiting routine follows at once.
        Assert.Equal("outer inner | inner-resumed after-inner other | | other-done after-other", Journal.Text);

        IEnumerator Outer()
        {
            Journal.Add("outer");
            yield return Inner();
            Journal.Add("after-inner");
            yield return host.StartRoutine(Other());
            Journal.Add("after-other");
        }

        IEnumerator Inner()
        {
            Journal.Add("inner");
            yield return null;
            Journal.Add("inner-resumed");
        }

        IEnumerator Other()
        {
            Journal.Add("other");
            yield return new WaitFrames(2);
            Journal.Add("other-done");
        }
    }

    [Theory]
    [InlineData("deactivate object", false)]
    [InlineData("deactivate parent", false)]
    [InlineData("destroy object", false)]
    [InlineData("destroy behaviour", false)]
    [InlineData("stop all", false)]
    [InlineData("stop handle", false)]
    [InlineData("disable behaviour", true)]
    public void WhatStopsARoutine(string action, bool keepsRunning)
    {
        var parent = new SceneObject("P");
        var owner = SceneObject.CreateChild("A", parent.Transform).AddComponent<Idle>();
        int count = 0;
        // count is 1 after this call, since the body runs up to its first yield, and 2 after the
        // frame.
        var routine = owner.StartRoutine(Count());
        Frame();
        switch (action)
        {
            case "deactivate object": owner.SceneObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy object": owner.SceneObject.Destroy(); break;
            case "destroy behaviour": owner.DestroySelf(); break;
            case "stop all": owner.StopAllRoutines(); break;
            case "stop handle": owner.StopRoutine(routine); break;
            case "disable behaviour": owner.Enabled = false; break;
        }
        Frame(); // a destroy lands at the end of this frame
        int before = count;
        Frame(3);
        // Switching everything back on shows that a stopped routine does not resume with its
        // object.
        parent.SetActive(true);
        owner.SceneObject.SetActive(true);
        Frame();
        Assert.Equal(keepsRunning, routine.IsRunning);
        // Three frames before the reactivation and one after it make the 4 extra counts.
        Assert.Equal(keepsRunning ? before + 4 : before, count);

        IEnumerator Count()
        {
            while (true)
            {
                count++;
                yield return null;
            }
        }
    }

    [Fact]
    public void RoutineStartedOnAnotherBehaviourBelongsToIt()
    {
        var starter = Make<Idle>("starter");
        var other = Make<Idle>("other");
        Routine? inner = null;
        // The body runs inside this call, so inner is set before the starter is switched off.
        starter.StartRoutine(StartElsewhere());
        starter.SceneObject.SetActive(false);
        Frame();
        Assert.True(inner!.Value.IsRunning);
        other.SceneObject.SetActive(false);
        // No frame is needed in between: deactivating the owner ends the routine at once.
        Assert.False(inner!.Value.IsRunning);

        IEnumerator StartElsewhere()
        {
            inner = other.StartRoutine(Forever());
            yield break;
        }
    }

    private static IEnumerator Forever()
    {
        while (true) yield return null;
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void RoutineAskedForWhileTheObjectGoesAwayNeverRuns(string how)
    {
        var probe = Make<Probe>("A");
        int count = 0;
        Routine? late = null;
        // The request comes from inside OnDisable. It still returns a handle, but not even the
        // first part of the body may run.
        probe.DisableHook = () => late = probe.StartRoutine(Count());
        Frame();
        if (how == "destroy") probe.SceneObject.Destroy();
        else probe.SceneObject.SetActive(false);
        // A destroy calls OnDisable only at the end of the first of these frames; the others would
        // reveal a routine that had slipped through.
        Frame(3);
        Assert.Equal(0, count);
        Assert.False(late!.Value.IsRunning);

        IEnumerator Count()
        {
            while (true)
            {
                count++;
                yield return null;
            }
        }
    }

    [Theory]
    [InlineData("body")]
    [InlineData("condition at the yield")]
    [InlineData("condition later")]
    public void AFaultyRoutineStopsAloneWithAnError(string where)
    {
        var host = Make<Idle>("host");
        var probe = Make<Probe>("A");
        int calls = 0;
        Routine? routine = null;
        // Catches whatever leaves StartRoutine or the frames, to prove that the fault is logged
        // and not thrown at the caller.
        var ex = Record.Exception(() =>
        {
            routine = host.StartRoutine(Faulty());
            Frame(3);
        });
        Assert.Null(ex);
        Assert.False(routine!.Value.IsRunning);
        Assert.Single(Errors);
        // The probe on another object gets its Update in all 3 frames, so the fault does not cut a
        // frame short.
        Assert.Equal(3, Journal.Lines.Count(l => l == "A.Update"));

        IEnumerator Faulty()
        {
            yield return null;
            if (where == "body") throw new InvalidOperationException("boom");
            // With "condition at the yield" the first test of the condition throws. With
            // "condition later" the first test makes calls 1 and gives false, and the second makes
            // it 2 and throws.
            yield return new WaitUntil(() => where == "condition later" && ++calls < 2 ? false : throw new InvalidOperationException("boom"));
        }
    }

    // The engine runs a new routine in what an ended one left: the old handle must not reach it.
    [Theory]
    [InlineData("handle")]
    [InlineData("owner")]
    public void AnEndedRoutinesHandleStopsNothingStartedAfterIt(string how)
    {
        var host = Make<Idle>("host");
        // Ends in the first frame, so the handle is out of date before the next routine starts.
        var ended = host.StartRoutine(WaitThen(null, () => { }));
        Frame(2);
        Assert.False(ended.IsRunning);

        var now = host.StartRoutine(Forever());
        if (how == "handle") ended.Stop();
        else host.StopRoutine(ended);
        Frame();

        Assert.True(now.IsRunning);
        // Handles must compare as different even though both routines ran on the same host.
        Assert.NotEqual(ended, now);
    }
}
