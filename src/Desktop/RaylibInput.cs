using System.Text;
using Engine.Input;
using Raylib_cs;

namespace Desktop;

/// <summary>Reads the window's mouse and keyboard once per frame: the left button is finger 0.</summary>
internal sealed class RaylibInput : IInputSource
{
    private readonly StringBuilder _typed = new();

    /// <summary>While true the game sees no pointer press (an ad covers the screen).</summary>
    public bool Blocked { get; set; }

    public RawInput Read()
    {
        _typed.Clear();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 32) _typed.Append(char.ConvertFromUtf32(c));
        return new RawInput
        {
            PointerPressed = !Blocked && Raylib.IsMouseButtonDown(MouseButton.Left),
            PointerPosition = Raylib.GetMousePosition(),
            ScreenSize = new System.Numerics.Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()),
            TypedText = _typed.Length == 0 ? null : _typed.ToString(),
            Backspace = Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace),
            Enter = Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter),
        };
    }
}
