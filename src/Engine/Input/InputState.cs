using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Input of the current frame, sampled once per tick from <see cref="Source"/>: fingers, the
/// primary pointer, the pointer's horizontal axis ("Mouse X") and typed text.
/// </summary>
public sealed class InputState
{
    /// <summary>Where raw input comes from; null means no input.</summary>
    public IInputSource? Source { get; set; }

    /// <summary>Fingers on the screen this frame, plus those that went up this frame.</summary>
    public IReadOnlyList<Finger> Fingers => throw new NotImplementedException();
    public bool PointerDown => false;
    public bool PointerHeld => false;
    public bool PointerUp => false;
    public Vector2 PointerPosition => default;
    public Vector2 ScreenSize { get; private set; } = new(540, 960);
    /// <summary>The named axis; "Mouse X" is the pointer's horizontal movement this frame.</summary>
    public float GetAxis(string name) => 0f;
    public string TypedText => "";

    internal void Sample() { }
}
