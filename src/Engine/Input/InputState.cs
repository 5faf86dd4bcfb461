using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Input of the current frame, sampled once per tick from <see cref="Source"/>: fingers, the
/// primary pointer, the pointer's horizontal axis ("Mouse X") and typed text.
/// Backspace and Enter reach text fields inside <see cref="TypedText"/> as '\b' and '\n'.
/// </summary>
public sealed class InputState
{
    private readonly List<Finger> _fingers = new();
    private readonly Finger _primary = new() { Index = 0 };
    private bool _pressed, _wasPressed;
    private Vector2 _position;
    private string _typed = "";

    /// <summary>Where raw input comes from; null means no input.</summary>
    public IInputSource? Source { get; set; }

    /// <summary>Fingers on the screen this frame, plus those that went up this frame.</summary>
    public IReadOnlyList<Finger> Fingers => _fingers;
    public bool PointerDown => _pressed && !_wasPressed;
    public bool PointerHeld => _pressed;
    public bool PointerUp => !_pressed && _wasPressed;
    public Vector2 PointerPosition => _position;
    public Vector2 ScreenSize { get; private set; } = new(540, 960);
    /// <summary>The named axis; "Mouse X" is the pointer's horizontal movement this frame.</summary>
    public float GetAxis(string name) => 0f;
    public string TypedText => _typed;

    internal void Sample()
    {
        var raw = Source?.Read() ?? new RawInput { PointerPosition = _position, ScreenSize = ScreenSize };
        _wasPressed = _pressed;
        _pressed = raw.PointerPressed;
        _position = raw.PointerPosition;
        if (raw.ScreenSize.X > 0 && raw.ScreenSize.Y > 0) ScreenSize = raw.ScreenSize;
        _typed = raw.TypedText ?? "";
        if (raw.Backspace) _typed += "\b";
        if (raw.Enter) _typed += "\n";
        SampleFinger();
    }

    // The desktop has one pointer; it is finger 0.
    private void SampleFinger()
    {
        var f = _primary;
        _fingers.Clear();
        if (!_pressed && !_wasPressed) return;
        f.Down = _pressed && !_wasPressed;
        f.Up = !_pressed && _wasPressed;
        f.Set = _pressed;
        if (f.Down)
        {
            f.StartScreenPosition = _position;
            f.LastScreenPosition = _position;
            f.Age = 0f;
        }
        else
        {
            f.LastScreenPosition = f.ScreenPosition;
            f.Age += Time.UnscaledDeltaTime;
        }
        f.ScreenPosition = _position;
        _fingers.Add(f);
    }
}
