using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Input of the current frame, sampled once per tick from <see cref="Source"/>: fingers, the
/// primary pointer, the pointer's horizontal axis ("Mouse X") and typed text.
///
/// Finger 0 is the pointer: it appears with <see cref="Finger.Down"/> and <see cref="Finger.Set"/> on
/// the frame the pointer is pressed, keeps <see cref="Finger.Set"/> while held, shows
/// <see cref="Finger.Up"/> (and no longer Set) on the release frame, and is gone from
/// <see cref="Fingers"/> the frame after. Sampling allocates nothing (typed text aside).
/// Backspace and Enter reach text fields inside <see cref="TypedText"/> as '\b' and '\n'.
/// </summary>
public sealed class InputState
{
    /// <summary>Axis units per window pixel of pointer movement ("Mouse X").</summary>
    public const float MouseAxisScale = 0.1f;

    private readonly Finger _pointer = new() { Index = 0 };
    private readonly List<Finger> _fingers = new(4);
    private readonly HashSet<string> _unknownAxes = new();
    private bool _pressed, _wasPressed, _sampledOnce;
    private Vector2 _position, _lastPosition;
    private string _typed = "";

    /// <summary>Where raw input comes from; null means no input.</summary>
    public IInputSource? Source { get; set; }

    /// <summary>Fingers on the screen this frame, plus those that went up this frame.</summary>
    public IReadOnlyList<Finger> Fingers => _fingers;

    /// <summary>The pointer was pressed this frame.</summary>
    public bool PointerDown => _pressed && !_wasPressed;

    /// <summary>The pointer is pressed this frame (also true in the frame it went down).</summary>
    public bool PointerHeld => _pressed;

    /// <summary>The pointer was released this frame.</summary>
    public bool PointerUp => !_pressed && _wasPressed;

    /// <summary>Where the pointer is, in window pixels (y down); the mouse position even when not pressed.</summary>
    public Vector2 PointerPosition => _position;

    /// <summary>Window size in pixels, as the source last reported it.</summary>
    public Vector2 ScreenSize { get; private set; } = new(540, 960);

    /// <summary>Characters typed this frame, with '\b' for Backspace and '\n' for Enter (empty when none).</summary>
    public string TypedText => _typed;

    /// <summary>
    /// The named axis. "Mouse X" is the pointer's horizontal movement this frame in window pixels
    /// times <see cref="MouseAxisScale"/> (0.1), positive to the right; a press that lands somewhere
    /// new is not movement, so the frame the pointer goes down answers 0. Unknown names answer 0 and
    /// log an error once.
    /// </summary>
    public float GetAxis(string name)
    {
        if (name == "Mouse X") return PointerDown || !_sampledOnce ? 0f : (_position.X - _lastPosition.X) * MouseAxisScale;
        if (_unknownAxes.Add(name)) Log.Error($"Input axis \"{name}\" is not set up.");
        return 0f;
    }

    internal void Sample()
    {
        // A finger that went up last frame leaves the list now.
        if (_pointer.Up) { _fingers.Remove(_pointer); _pointer.Up = false; }

        _wasPressed = _pressed;
        _lastPosition = _position;
        _typed = "";
        if (Source != null)
        {
            var raw = Source.Read();
            _pressed = raw.PointerPressed;
            _position = raw.PointerPosition;
            if (raw.ScreenSize.X > 0 && raw.ScreenSize.Y > 0) ScreenSize = raw.ScreenSize;
            _typed = raw.TypedText ?? "";
            if (raw.Backspace) _typed += "\b";
            if (raw.Enter) _typed += "\n";
        }
        else _pressed = false;
        if (!_sampledOnce) _lastPosition = _position;
        _sampledOnce = true;
        UpdatePointerFinger();
    }

    private void UpdatePointerFinger()
    {
        var f = _pointer;
        if (PointerDown)
        {
            f.Down = true;
            f.Set = true;
            f.Up = false;
            f.StartScreenPosition = f.LastScreenPosition = f.ScreenPosition = _position;
            f.Age = 0f;
            _fingers.Add(f);
            return;
        }
        if (!_wasPressed) return;
        f.Down = false;
        f.LastScreenPosition = f.ScreenPosition;
        f.ScreenPosition = _position;
        f.Age += Time.UnscaledDeltaTime;
        if (!_pressed) { f.Set = false; f.Up = true; }
    }
}
