namespace Engine.UI;

/// <summary>
/// An image: RGBA pixels (row 0 at the top) made by our generators (shapes, icons, renders of
/// templates). <see cref="Version"/> changes when the pixels change so the host re-uploads them
/// (the host keys its textures by sprite and version). A border makes it nine-sliced when drawn
/// larger; one sprite pixel of the border takes one canvas unit. A painted sprite
/// (<see cref="Painted"/>) makes its pixels when they are first read, so pictures that no early
/// frame shows cost nothing at start-up.
/// </summary>
public sealed class Sprite : Asset
{
    public int Width, Height;
    private byte[] _pixels = Array.Empty<byte>();
    private Lazy<byte[]>? _paint;

    /// <summary>RGBA, row 0 at the top; a painted sprite paints them here on first read.</summary>
    public byte[] Pixels
    {
        get
        {
            var paint = _paint;
            if (paint == null) return _pixels;
            _pixels = paint.Value;
            _paint = null;
            return _pixels;
        }
        set
        {
            _paint = null;
            _pixels = value;
        }
    }

    /// <summary>True while a painted sprite's pixels have not been made yet.</summary>
    public bool Unpainted => _paint != null;
    /// <summary>Nine-slice border in pixels: left, bottom, right, top.</summary>
    public System.Numerics.Vector4 Border;
    public int Version;
    /// <summary>
    /// When set, the name of a template whose picture the host renders into this sprite (a preview
    /// of a model); the pixels stay empty until the host fills them and bumps <see cref="Version"/>.
    /// </summary>
    public string? RenderOf;

    /// <summary>A blank (transparent) sprite of the given size.</summary>
    public static Sprite Create(int width, int height, string name = "") =>
        new() { Name = name, Width = width, Height = height, Pixels = new byte[width * height * 4], Version = 1 };

    /// <summary>
    /// A sprite whose pixels <paramref name="paint"/> makes (RGBA, width x height) when they are first
    /// read, or earlier on the low-priority worker of <see cref="SpritePaintQueue"/>, whichever comes
    /// first. The painter runs on any thread: it must read nothing that changes.
    /// </summary>
    public static Sprite Painted(int width, int height, string name, Func<byte[]> paint)
    {
        var sprite = new Sprite
        {
            Name = name, Width = width, Height = height, Version = 1,
            _paint = new Lazy<byte[]>(paint, LazyThreadSafetyMode.ExecutionAndPublication),
        };
        SpritePaintQueue.Add(sprite);
        return sprite;
    }

    /// <summary>Makes a painted sprite's pixels now (safe on a worker thread; a reader meanwhile waits for them).</summary>
    internal void Paint()
    {
        var paint = _paint;
        if (paint != null) _ = paint.Value;
    }

    /// <summary>A sprite the host fills with a picture of the named template.</summary>
    public static Sprite RenderOfTemplate(string templateName, int width, int height)
    {
        var s = Create(width, height, "render:" + templateName);
        s.RenderOf = templateName;
        return s;
    }

    /// <summary>Replaces the pixels (RGBA, row 0 at the top) and bumps the version.</summary>
    public void SetPixels(byte[] rgba)
    {
        if (rgba.Length != Width * Height * 4) throw new ArgumentException("pixel buffer size does not match the sprite", nameof(rgba));
        Pixels = rgba;
        Version++;
    }

    /// <summary>The colour of one pixel (x right, y down from the top row).</summary>
    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Color.Rgb(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }
}
