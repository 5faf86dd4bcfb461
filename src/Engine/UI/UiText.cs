using Engine.Rendering;

namespace Engine.UI;

/// <summary>Vertical alignment of UI text.</summary>
public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>
/// Text drawn in its rectangle; with <see cref="AutoSize"/> it shrinks to fit. A label that shows a
/// changing number (a balance) takes it through <see cref="SetNumber"/>, which writes the digits into
/// a buffer of the label instead of making a string at every change.
/// </summary>
public sealed class UiText : Graphic
{
    private string _text = "";
    private char[] _chars = Array.Empty<char>();
    // Characters of _chars that hold the text, or -1 when _text holds it.
    private int _charCount = -1;

    /// <summary>The text; after <see cref="SetNumber"/> the string is made when first read.</summary>
    public string Text
    {
        get
        {
            if (_charCount >= 0)
            {
                _text = new string(_chars, 0, _charCount);
                _charCount = -1;
            }
            return _text;
        }
        set
        {
            _text = value;
            _charCount = -1;
        }
    }

    /// <summary>The text as the host draws it, without making a string.</summary>
    public ReadOnlySpan<char> Chars => _charCount >= 0 ? _chars.AsSpan(0, _charCount) : _text.AsSpan();

    /// <summary>Shows <paramref name="prefix"/> then <paramref name="value"/> in the invariant form of <see cref="Fmt.Num(long)"/>.</summary>
    public void SetNumber(string prefix, long value)
    {
        int need = prefix.Length + 20;
        if (_chars.Length < need) _chars = new char[need];
        prefix.CopyTo(_chars);
        value.TryFormat(_chars.AsSpan(prefix.Length), out int written, default, System.Globalization.CultureInfo.InvariantCulture);
        _charCount = prefix.Length + written;
    }

    public float FontSize = 48f;
    public TextAlign Align = TextAlign.Center;
    public VerticalAlign VerticalAlign = VerticalAlign.Middle;
    public bool Bold;
    public bool AutoSize;
    public float MinFontSize = 12f;
    public Color OutlineColor = Color.Clear;
    public float Outline;

    public UiText() { RaycastTarget = false; }
}
