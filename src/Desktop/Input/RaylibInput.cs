using System.Numerics;
using System.Text;
using Engine.Input;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>
/// Reads the window's mouse and keyboard once per frame: the left button is finger 0. Positions
/// and the screen size are those of the play area (<see cref="PlayArea"/>), so the game never
/// sees the border around it. Quick clicks that fall between two frames are kept (see
/// <see cref="PressTimeline"/>), heard through the X server where there is one.
/// </summary>
internal sealed class RaylibInput : IInputSource, IDisposable
{
    private readonly StringBuilder _typed = new();
    private readonly X11ButtonWatch? _watch = X11ButtonWatch.TryOpen();
    private readonly PressTimeline _timeline = new();
    private readonly List<bool> _edges = new(8);
    private RawInput _frame;
    private bool _wasPressed;

    /// <summary>While true the game sees no pointer press (an ad or a dialog covers the screen).</summary>
    public bool Blocked { get; set; }

    /// <summary>The play area the last <see cref="Sample"/> mapped the pointer into.</summary>
    public PlayArea Area { get; private set; }

    /// <summary>The pointer, in play-area pixels, as sampled this frame.</summary>
    public Vector2 Position => _frame.PointerPosition;

    /// <summary>The button is down this frame (before any blocking).</summary>
    public bool Pressed => _frame.PointerPressed;

    /// <summary>The button came up this frame (before any blocking).</summary>
    public bool Released => !_frame.PointerPressed && _wasPressed;

    /// <summary>Reads the window's input for this frame; the host calls it once, before the tick.</summary>
    public void Sample(PlayArea area)
    {
        Area = area;
        _wasPressed = _frame.PointerPressed;
        var live = Raylib.GetMousePosition();
        var heard = live;
        _edges.Clear();
        if (_watch != null)
        {
            _watch.Drain(_edges);
            if (_edges.Count > 0)
            {
                // The events came after Raylib's last look at the pointer, so ask where it is now.
                if (_watch.PointerOnScreen() is Vector2 screen) heard = screen - Raylib.GetWindowPosition();
                if (!InWindow(heard)) _edges.Clear();
            }
        }
        var (pressed, at) = _timeline.Next(_edges, heard, Raylib.IsMouseButtonDown(MouseButton.Left), live);

        _typed.Clear();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 32) _typed.Append(char.ConvertFromUtf32(c));
        _frame = new RawInput
        {
            PointerPressed = pressed,
            PointerPosition = area.FromWindow(at),
            ScreenSize = new Vector2(area.Width, area.Height),
            TypedText = _typed.Length == 0 ? null : _typed.ToString(),
            Backspace = Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace),
            Enter = Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter),
        };
    }

    private static bool InWindow(Vector2 p) =>
        p.X >= 0 && p.Y >= 0 && p.X < Raylib.GetScreenWidth() && p.Y < Raylib.GetScreenHeight();

    public RawInput Read()
    {
        var raw = _frame;
        if (Blocked) raw.PointerPressed = false;
        return raw;
    }

    public void Dispose() => _watch?.Dispose();
}
