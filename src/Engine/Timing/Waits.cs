namespace Engine;

/// <summary>Base of the things a routine can yield to wait on.</summary>
public abstract class WaitInstruction { }

/// <summary>Waits scaled seconds (stands still at time scale 0). Reusable: the time is read at each yield.</summary>
public sealed class WaitSeconds : WaitInstruction
{
    public float Seconds;
    public WaitSeconds(float seconds) { Seconds = seconds; }
}

/// <summary>Waits real seconds, whatever the time scale.</summary>
public sealed class WaitRealSeconds : WaitInstruction
{
    public float Seconds;
    public WaitRealSeconds(float seconds) { Seconds = seconds; }
}

/// <summary>Waits a number of frames (at least one).</summary>
public sealed class WaitFrames : WaitInstruction
{
    public int Frames;
    public WaitFrames(int frames) { Frames = frames; }
}

/// <summary>Waits until the condition is true (tested once per frame).</summary>
public sealed class WaitUntil : WaitInstruction
{
    public readonly Func<bool> Condition;
    public WaitUntil(Func<bool> condition) { Condition = condition; }
}

/// <summary>Waits while the condition is true (tested once per frame).</summary>
public sealed class WaitWhile : WaitInstruction
{
    public readonly Func<bool> Condition;
    public WaitWhile(Func<bool> condition) { Condition = condition; }
}

/// <summary>Waits for the end of the frame, after late update and drawing.</summary>
public sealed class WaitEndOfFrame : WaitInstruction
{
    internal WaitEndOfFrame() { }
}

/// <summary>Waits for the next fixed (physics) step.</summary>
public sealed class WaitFixedStep : WaitInstruction
{
    internal WaitFixedStep() { }
}

/// <summary>Shared wait instances. Yielding null waits for the next frame.</summary>
public static class Wait
{
    public static readonly WaitEndOfFrame EndOfFrame = new();
    public static readonly WaitFixedStep FixedStep = new();
    public static WaitSeconds Seconds(float s) => new(s);
    public static WaitRealSeconds RealSeconds(float s) => new(s);
    public static WaitFrames Frames(int n) => new(n);
    public static WaitUntil Until(Func<bool> c) => new(c);
    public static WaitWhile While(Func<bool> c) => new(c);
}
