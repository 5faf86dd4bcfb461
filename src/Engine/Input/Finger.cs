using System.Numerics;

namespace Engine.Input;

/// <summary>
/// One finger on the screen (the desktop maps the left mouse button to finger 0). Screen positions
/// are window pixels with y growing downward.
/// </summary>
public sealed class Finger
{
    public int Index { get; internal set; }
    public Vector2 ScreenPosition { get; internal set; }
    public Vector2 StartScreenPosition { get; internal set; }
    public Vector2 LastScreenPosition { get; internal set; }
    /// <summary>Movement since last frame.</summary>
    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;
    /// <summary>Went down this frame.</summary>
    public bool Down { get; internal set; }
    /// <summary>Is on the screen this frame (also true in the frame it went down).</summary>
    public bool Set { get; internal set; }
    /// <summary>Left the screen this frame.</summary>
    public bool Up { get; internal set; }
    /// <summary>Seconds since it went down (real time).</summary>
    public float Age { get; internal set; }
}
