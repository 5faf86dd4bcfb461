namespace Engine.Rendering;

/// <summary>A text label placed in the world (enemy health, gate values), facing the camera when asked.</summary>
public sealed class WorldText : Behaviour
{
    private string _text = "";
    // Characters of _chars that hold the text, or -1 when _text holds it.
    private char[]? _chars;
    private int _charCount = -1;

    /// <summary>The text; after <see cref="SetNumber"/> the string is made when first read.</summary>
    public string Text
    {
        get
        {
            if (_charCount >= 0)
            {
                _text = new string(_chars!, 0, _charCount);
                _charCount = -1;
            }
            return _text;
        }
        set
        {
            _text = value ?? "";
            _charCount = -1;
        }
    }

    /// <summary>The text as the host draws it, without making a string.</summary>
    public ReadOnlySpan<char> Chars => _charCount >= 0 ? _chars!.AsSpan(0, _charCount) : _text.AsSpan();

    /// <summary>
    /// Shows <paramref name="value"/> as <see cref="Fmt.Num(double)"/> writes it, in a buffer of the
    /// label: a counter that changes at every hit makes no string.
    /// </summary>
    public void SetNumber(double value)
    {
        _chars ??= new char[Fmt.MaxLength];
        _charCount = Fmt.Write(value, _chars);
    }

    public Color Color = Color.White;
    /// <summary>Height of a line in world units.</summary>
    public float Size = 1f;
    public bool FaceCamera = true;
    public TextAlign Align = TextAlign.Center;
    public Color OutlineColor = Color.Black;
    public float Outline = 0.08f;
    public bool Bold = true;
    /// <summary>Drawn wholly inside the window while any of it would show: for texts that float up from the track's edges.</summary>
    public bool KeepInView;

    protected override void OnEnable() => World.Current.Graphics.Texts.Add(this);
    protected override void OnDisable() => World.Current.Graphics.Texts.Remove(this);
}
