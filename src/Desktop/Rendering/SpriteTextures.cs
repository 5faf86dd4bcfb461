using Engine.UI;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// GPU copies of sprites, uploaded on first use and again only when a sprite's
/// <see cref="Sprite.Version"/> changes.
/// </summary>
internal sealed unsafe class SpriteTextures : IDisposable
{
    private readonly Dictionary<Sprite, (Texture2D Texture, int Version)> _cache = new(ReferenceEqualityComparer.Instance);

    /// <summary>The texture of a sprite, or null when it has no usable pixels.</summary>
    public Texture2D? Get(Sprite sprite)
    {
        if (sprite.Width <= 0 || sprite.Height <= 0 || sprite.Pixels.Length < sprite.Width * sprite.Height * 4) return null;
        if (_cache.TryGetValue(sprite, out var entry))
        {
            if (entry.Version == sprite.Version) return entry.Texture;
            if (entry.Texture.Width == sprite.Width && entry.Texture.Height == sprite.Height)
            {
                fixed (byte* px = sprite.Pixels) Raylib.UpdateTexture(entry.Texture, px);
                _cache[sprite] = (entry.Texture, sprite.Version);
                return entry.Texture;
            }
            Raylib.UnloadTexture(entry.Texture);
        }
        Texture2D tex;
        fixed (byte* px = sprite.Pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = px,
                Width = sprite.Width,
                Height = sprite.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            tex = Raylib.LoadTextureFromImage(image); // copies the pixels to the GPU
        }
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        _cache[sprite] = (tex, sprite.Version);
        return tex;
    }

    public void Dispose()
    {
        foreach (var (tex, _) in _cache.Values) Raylib.UnloadTexture(tex);
        _cache.Clear();
    }
}
