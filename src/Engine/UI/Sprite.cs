namespace Engine.UI;

/// <summary>
/// An image: RGBA pixels (row 0 at the top) made by our generators (shapes, icons, renders of
/// templates). <see cref="Version"/> changes when the pixels change so the host re-uploads them.
/// A border makes it nine-sliced when drawn larger.
/// </summary>
public sealed class Sprite : Asset
{
    public int Width, Height;
    public byte[] Pixels = Array.Empty<byte>();
    /// <summary>Nine-slice border in pixels: left, bottom, right, top.</summary>
    public System.Numerics.Vector4 Border;
    public int Version;
}
