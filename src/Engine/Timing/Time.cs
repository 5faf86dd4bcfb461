namespace Engine;

/// <summary>
/// The one time source. Every timed thing chooses scaled time (game time, stopped at time scale 0)
/// or real time. Inside a fixed step, <see cref="DeltaTime"/> answers the fixed step.
/// </summary>
public static class Time
{
    private static TimeState S => World.Current.TimeState;

    /// <summary>Scaled seconds of this frame (the fixed step while one runs).</summary>
    public static float DeltaTime => S.inFixedStep ? S.fixedDeltaTime * (S.timeScale > 0 ? 1 : 0) : S.deltaTime;
    public static float UnscaledDeltaTime => S.unscaledDeltaTime;
    /// <summary>Scaled seconds since the world started.</summary>
    public static float TimeSinceStart => (float)S.time;
    /// <summary>Real seconds since the world started.</summary>
    public static float RealTimeSinceStart => (float)S.realTime;
    public static double TimeSinceStartPrecise => S.time;
    public static double RealTimeSinceStartPrecise => S.realTime;
    public static int FrameCount => S.frameCount;

    /// <summary>Multiplier of real time into game time; 0 stops waits, tweens, invokes and physics.</summary>
    public static float TimeScale
    {
        get => S.timeScale;
        set => S.timeScale = value < 0 ? 0 : value;
    }

    /// <summary>Length of one physics step in seconds (0.02 by default).</summary>
    public static float FixedDeltaTime
    {
        get => S.fixedDeltaTime;
        set => S.fixedDeltaTime = value <= 0 ? 0.02f : value;
    }

    /// <summary>The longest real frame the clock accepts; longer frames are cut to it.</summary>
    public static float MaximumDeltaTime
    {
        get => S.maxDelta;
        set => S.maxDelta = value <= 0 ? 0.1f : value;
    }
}

/// <summary>Clock values of one world.</summary>
internal sealed class TimeState
{
    /// <summary>
    /// Slack of every "is this moment due" test. Clock time is a sum of float frame lengths, so
    /// five frames of 0.02 s fall a few nanoseconds short of a 0.1 s wait; without slack such a
    /// wait would take a sixth frame. Ten microseconds is far below any frame length.
    /// </summary>
    public const double DueSlack = 1e-5;

    public float deltaTime, unscaledDeltaTime;
    public double time, realTime;
    public int frameCount;
    public float timeScale = 1f;
    public float fixedDeltaTime = 0.02f;
    public float maxDelta = 0.1f;
    public double fixedAccumulator;
    public bool inFixedStep;
    public int maxFixedStepsPerFrame = 5;
}
