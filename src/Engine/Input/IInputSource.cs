using System.Numerics;

namespace Engine.Input;

/// <summary>What the host (or a test script) reports once per frame.</summary>
public struct RawInput
{
    /// <summary>The pointer is pressed (left mouse button / finger 0).</summary>
    public bool PointerPressed;
    public Vector2 PointerPosition;
    /// <summary>Window size in pixels.</summary>
    public Vector2 ScreenSize;
    /// <summary>Characters typed this frame.</summary>
    public string? TypedText;
    /// <summary>Backspace pressed this frame (for text fields).</summary>
    public bool Backspace;
    /// <summary>Enter pressed this frame (for text fields).</summary>
    public bool Enter;
}

/// <summary>A source of raw input, read once per frame: the desktop host or a test script.</summary>
public interface IInputSource
{
    RawInput Read();
}
