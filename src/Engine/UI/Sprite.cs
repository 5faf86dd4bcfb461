namespace Engine.UI;

/// <summary>
/// An image: RGBA pixels (row 0 at the top) made by our generators (shapes, icons, renders of
/// templates). <see cref="Version"/> changes when the pixels change so the host re-uploads them
/// (the host keys its textures by sprite and version). A border makes it nine-sliced when drawn
/// larger; one sprite pixel of the border takes one canvas unit.
/// </summary>
public sealed class Sprite : Asset
{
    public int Width, Height;
    public byte[] Pixels = Array.Empty<byte>();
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
