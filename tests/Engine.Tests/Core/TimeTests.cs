namespace Engine.Tests.Core;

public sealed class TimeTests : EngineTest
{
    [Theory]
    [InlineData(1f, Step, 10, 0.2f, 0.2f, 10)]
    [InlineData(0.5f, Step, 10, 0.1f, 0.2f, 5)]
    [InlineData(0f, Step, 10, 0f, 0.2f, 0)]
    [InlineData(1f, 1f / 60f, 60, 1f, 1f, 50)]
    [InlineData(1f, 1f, 3, 0.3f, 0.3f, 15)] // a long frame is cut to 0.1 s: five steps each
    public void ClockFollowsScaleCapAndFixedStep(float timeScale, float delta, int frames, float scaled, float real, int steps)
    {
        var clock = Make<Clock>("clock");
        World.Tick(0f); // the clock's start; its updates run from the next frame on
        Time.TimeScale = timeScale;
        World.Run(frames, delta);
        Assert.Equal(scaled, Time.TimeSinceStart, 4);
        Assert.Equal(real, Time.RealTimeSinceStart, 4);
        Assert.Equal(frames + 1, Time.FrameCount);
        Assert.Equal(steps, clock.FixedSteps);
        float frame = Math.Min(delta, 0.1f);
        Assert.Equal(frame * timeScale, clock.UpdateDelta, 5);
        Assert.Equal(frame, clock.UnscaledDelta, 5);
        if (steps > 0) Assert.Equal(Time.FixedDeltaTime, clock.FixedDelta);
    }
}
