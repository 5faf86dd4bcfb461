/*
 * Replaces a graphic's whole colour with a copy that differs in alpha.
 */
namespace VantrelExtensionMethods;

public static class GraphicExt
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);
}
