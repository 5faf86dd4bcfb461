/*
 * Checks delayed calls made with Invoke, both by method name and with an action. Each test
 * requests calls on a Caller, runs the world for a number of frames and compares the journal,
 * where an entry such as Ping@5 gives the frame the call ran in. Together they cover timing,
 * cancelling, what ends a pending call, and calls made after others are over.
 */
namespace Engine.Tests.Core;

public sealed class InvokeTests : EngineTest
{
    /// <summary>
    /// Any text but "action" is taken as the name of a method on the caller. The action is
    /// registered as "Action", which is the name that IsInvoking and CancelInvoke must be given.
    /// </summary>
    private void Request(Caller c, string how, float delay)
    {
        switch (how)
        {
            case "action": c.Invoke(() => Journal.Add("Action@" + Time.FrameCount), delay, "Action"); break;
            default: c.Invoke(how, delay); break;
        }
    }

    // Frame the call runs in; 0 means not within 200 frames.
    [Theory]
    [InlineData("Ping", 0.1f, 1f, 5)]
    [InlineData("Pong", 0.1f, 1f, 5)]
    [InlineData("Reload", 0.1f, 1f, 5)]
    [InlineData("action", 0.1f, 1f, 5)]
    [InlineData("action", 0f, 1f, 1)]
    [InlineData("action", 0.1f, 0.5f, 10)]
    [InlineData("Ping", 0.1f, 0f, 0)]
    [InlineData("action", 0.1f, 0f, 0)]
    public void DelayedCallRunsAfterScaledSeconds(string how, float delay, float timeScale, int frame)
    {
        var c = Make<Caller>("A");
        // Delays count scaled time: 0.1 seconds takes 5 frames at scale 1, 10 at scale 0.5, and
        // never passes at scale 0.
        Time.TimeScale = timeScale;
        Request(c, how, delay);
        World.Run(200, Step);
        var name = how == "action" ? "Action" : how;
        Assert.Equal(frame == 0 ? "" : $"{name}@{frame}", Journal.Text);
        // A call that has not run must still be pending, and one that has run must not be.
        Assert.Equal(frame == 0, c.IsInvoking(name));
    }

    [Theory]
    [InlineData("Ping", "Pong@5 Action@5")]
    [InlineData("Action", "Ping@5 Pong@5")]
    [InlineData(null, "")]
    public void CancelByNameOrAll(string? cancel, string expected)
    {
        var c = Make<Caller>("A");
        // All three fall due in the same frame, so the expected text also fixes their order: the
        // order in which they were asked for.
        Request(c, "Ping", 0.1f);
        Request(c, "Pong", 0.1f);
        Request(c, "action", 0.1f);
        Assert.True(c.IsInvoking("Ping"));
        if (cancel == null) c.CancelInvoke();
        else c.CancelInvoke(cancel);
        World.Run(10, Step);
        Assert.Equal(expected, Journal.Text);
    }

    [Theory]
    [InlineData("deactivate object", true)]
    [InlineData("disable behaviour", true)]
    [InlineData("destroy object", false)]
    [InlineData("destroy behaviour", false)]
    public void DelayedCallsSurviveDeactivationAndDieWithTheBehaviour(string action, bool runs)
    {
        var c = Make<Caller>("A");
        Request(c, "Ping", 0.1f);
        Request(c, "action", 0.1f);
        switch (action)
        {
            case "deactivate object": c.SceneObject.SetActive(false); break;
            case "disable behaviour": c.Enabled = false; break;
            case "destroy object": c.SceneObject.Destroy(); break;
            case "destroy behaviour": c.DestroySelf(); break;
        }
        // The run goes past frame 5, when both calls fall due, so an empty journal means they were
        // dropped and not just late.
        World.Run(10, Step);
        Assert.Equal(runs ? "Ping@5 Action@5" : "", Journal.Text);
    }

    [Fact]
    public void UnknownMethodIsAWarningNotAFault()
    {
        var c = Make<Caller>("A");
        c.Invoke("Missing", 0f);
        World.Run(2, Step);
        Assert.Contains(Warnings, w => w.Contains("Missing"));
        Assert.False(c.IsInvoking("Missing"));
    }

    [Fact]
    public void A_call_made_after_cancelled_and_finished_ones_runs_alone_and_once()
    {
        // Finished and cancelled calls are reused for later ones: none of them may come back.
        var c = Make<Caller>("A");
        c.Invoke(() => Journal.Add("cancelled"), 0.1f, "Gone");
        c.Invoke(() => Journal.Add("done"), 0f);
        // Cancelled before any frame runs, so only "done" reaches the journal in the first batch.
        c.CancelInvoke("Gone");
        World.Run(20, Step);
        c.Invoke(() => Journal.Add("later"), 0.1f, "Later");
        c.Invoke(() => Journal.Add("also later"), 0.1f);
        World.Run(20, Step);

        Assert.Equal(new[] { "done", "later", "also later" }, Journal.Lines);
        Assert.False(c.IsInvoking("Later"));
    }
}
