namespace Engine.Tests.Core;

/// <summary>Worlds on different threads (tests running side by side) keep to themselves.</summary>
public sealed class WorldPerThreadTests : EngineTest
{
    private sealed record Seen(bool Same, int Frames, bool HeardOwnLine, bool HeardOtherLine, int Draw);

    // A second world made, ticked and logged from on its own thread.
    private static Seen OnAnotherThread(Func<World> make, int frames)
    {
        Seen? seen = null;
        var thread = new Thread(() =>
        {
            var log = Log.StartCapture();
            var world = make();
            world.Run(frames, Step);
            Log.Info("other thread");
            seen = new Seen(ReferenceEquals(world, World.Current), Time.FrameCount,
                Log.Captured("other thread"), Log.Captured("this thread"), Rand.Range(0, 1_000_000));
            Log.StopCapture();
        });
        thread.Start();
        thread.Join();
        return seen!;
    }

    [Fact]
    public void Each_thread_has_its_own_current_world_clock_log_capture_and_random_numbers()
    {
        Log.Info("this thread");
        World.Run(3, Step);
        int expectedDraw = new WorldOptions().Seed is int seed ? new Random(seed).Next(0, 1_000_000) : -1;

        var other = OnAnotherThread(() => new World(new WorldOptions { SaveToDisk = false }), 5);

        Assert.Equal(new Seen(true, 5, true, false, expectedDraw), other);
        Assert.Equal(3, Time.FrameCount);
        Assert.True(Log.Captured("this thread"));
        Assert.False(Log.Captured("other thread"));
    }

    [Fact]
    public void A_released_world_is_no_longer_current_and_the_start_up_hooks_reset_what_it_left()
    {
        // Hooks stay registered for good and run for every world, on every thread: count this thread's.
        int resets = 0, me = Environment.CurrentManagedThreadId;
        EngineStartup.Register(() => { if (Environment.CurrentManagedThreadId == me) resets++; });

        World.ReleaseCurrent();

        Assert.False(World.HasCurrent);
        Assert.Throws<InvalidOperationException>(() => World.Current);
        Assert.Equal(1, resets);
    }
}
