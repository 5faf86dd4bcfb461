/*
 * Pins down when a destroyed object really goes: it lives through the rest of the frame, then gets
 * its disable and destroy callbacks and can no longer be found. Probes write their callbacks into
 * the shared journal, where Frame marks each frame's start with "|", so the order can be compared
 * as text. Hooks on the probes let a test act or look in the middle of a frame.
 */
namespace Engine.Tests.Core;

public sealed class DestroyTests : EngineTest
{
    [Fact]
    public void DestroyedObjectStaysReadableUntilTheEndOfTheFrame()
    {
        var doomed = Make<Probe>("A");
        doomed.Label = "doomed";
        var watcher = Make<Probe>("B");
        doomed.UpdateHook = () => doomed.SceneObject.Destroy();
        string? seenLate = null;
        // The ??= keeps what the first late update saw, in the frame of the destruction; the
        // second frame would otherwise overwrite it.
        watcher.LateHook = () => seenLate ??= $"{doomed.IsAlive} {doomed.SceneObject.IsAlive} {doomed.Label} {World.FindFirst<Probe>()?.Label}";
        Frame(2);
        Assert.Equal("True True doomed doomed", seenLate);
        Assert.False(doomed.IsAlive);
        Assert.False(doomed.SceneObject.IsAlive);
        Assert.Same(watcher, World.FindFirst<Probe>());
        Assert.Null(World.FindByName("A"));
    }

    [Fact]
    public void AnObjectCannotComeBackFromItsOwnDestruction()
    {
        var probe = Make<Probe>("A");
        // Runs while the object is being destroyed and tries each way back: the object's active
        // switch and the behaviour's own Enabled.
        probe.DisableHook = () =>
        {
            probe.SceneObject.SetActive(false);
            probe.SceneObject.SetActive(true);
            probe.Enabled = true;
        };
        Frame();
        probe.SceneObject.Destroy();
        Frame(2);
        // Destroyed between frames, A still gets one whole frame. No Enable follows its Disable,
        // and the closing "|" is the second frame, in which nothing of A ran.
        Assert.EndsWith("A.Update A.Late A.Disable A.Destroy |", Journal.Text);
        Assert.False(probe.IsActiveAndEnabled);
    }

    // Delay 0.1 s, frames of 0.02 s: due on the fifth frame of scaled time.
    [Theory]
    [InlineData(1f, true, 4, true)]
    [InlineData(1f, true, 5, false)]
    [InlineData(1f, false, 5, false)]
    [InlineData(0.5f, true, 9, true)]
    [InlineData(0.5f, false, 10, false)]
    [InlineData(0f, true, 100, true)]
    public void DelayedDestroyCountsScaledTimeEvenWhileInactive(float timeScale, bool active, int frames, bool aliveAfter)
    {
        var o = Make<Probe>("A").SceneObject;
        o.SetActive(active);
        Time.TimeScale = timeScale;
        o.Destroy(0.1f);
        // At scale 0.5 a frame adds 0.01 s, so the object is alive after nine frames and gone
        // after ten; at scale 0 the delay never runs out.
        World.Run(frames, Step);
        Assert.Equal(aliveAfter, o.IsAlive);
    }

    [Fact]
    public void DestroyingAnObjectTakesItsChildrenAndDetachesItFromItsParent()
    {
        var parent = new SceneObject("P");
        var mid = SceneObject.CreateChild("M", parent.Transform);
        var leaf = SceneObject.CreateChild("L", mid.Transform);
        leaf.AddComponent<Probe>();
        mid.Destroy();
        Frame();
        Assert.False(leaf.IsAlive);
        Assert.Equal(0, parent.Transform.ChildCount);
        Assert.Equal(1, World.ObjectCount);
        // Only the leaf carries a probe, so this shows that a grandchild of the destroyed object's
        // parent gets the full frame and both closing callbacks.
        Assert.Equal("L.Awake L.Enable | L.Start L.Fixed L.Update L.Late L.Disable L.Destroy", Journal.Text);
    }

    [Fact]
    public void FindFirstSkipsInactiveAndDestroyedObjectsInCreationOrder()
    {
        var hidden = Make<Probe>("hidden");
        hidden.SceneObject.SetActive(false);
        var gone = Make<Probe>("gone");
        var first = Make<Probe>("first");
        var second = Make<Probe>("second");
        gone.SceneObject.Destroy();
        first.SceneObject.DontDestroyOnLoad(); // the persistent scene is searched too, in creation order
        Frame();
        Assert.Same(first, World.FindFirst<Probe>());
        Assert.Equal(new[] { first, second }, World.FindAll<Probe>());
        Assert.Equal(new[] { hidden, first, second }, World.FindAll<Probe>(includeInactive: true));
        // A search by base type finds subclasses and keeps the same order.
        Assert.Same(first, World.FindFirst<Behaviour>());
    }
}
