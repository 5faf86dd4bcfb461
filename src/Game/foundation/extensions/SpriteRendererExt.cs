namespace VantrelExtensionMethods;

// Sprites are drawn by UI images in this game.
public static class SpriteRendererExt
{
    public static void SetAlpha(this Image sprite, float alpha) => sprite.Color = sprite.Color.WithAlpha(alpha);
}
