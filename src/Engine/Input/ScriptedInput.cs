/*
 * Keeps one raw input state that the methods edit and Read hands out. Pointer and screen size
 * persist between reads, while text and keys last for one.
 */
using System.Numerics;

namespace Engine.Input;

/// <summary>Input for tests: press, move and release the pointer by hand between ticks.</summary>
public sealed class ScriptedInput : IInputSource
{
    private RawInput _state = new() { ScreenSize = new Vector2(540, 960) };

    public void Press(Vector2 at) { _state.PointerPressed = true; _state.PointerPosition = at; }
    public void MoveTo(Vector2 at) => _state.PointerPosition = at;
    public void Release() => _state.PointerPressed = false;
    /// <summary>
    /// Appends, so several calls before a read arrive as one string.
    /// </summary>
    public void Type(string text) => _state.TypedText = (_state.TypedText ?? "") + text;
    public void PressBackspace() => _state.Backspace = true;
    public void PressEnter() => _state.Enter = true;
    public void SetScreenSize(Vector2 size) => _state.ScreenSize = size;

    public RawInput Read()
    {
        // RawInput is a struct, so this copy keeps the values cleared below.
        var s = _state;
        _state.TypedText = null;
        _state.Backspace = false;
        _state.Enter = false;
        return s;
    }
}
