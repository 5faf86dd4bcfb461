using System.Numerics;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>Tweens of UI elements: colour and alpha of images and texts, image fill, rect position and size. The element is the target.</summary>
public static class UiTweens
{
    /// <summary>Tweens the colour of an image or a text.</summary>
    public static Tween DoColor(this Graphic g, Color to, float duration) =>
        Make(g, TweenKind.GraphicColor, new Vector4(to.R, to.G, to.B, to.A), duration);

    /// <summary>Tweens the alpha of an image or a text, leaving its colour.</summary>
    public static Tween DoFade(this Graphic g, float to, float duration) =>
        Make(g, TweenKind.GraphicAlpha, new Vector4(to, 0, 0, 0), duration);

    /// <summary>Tweens the fill amount (kept in 0..1).</summary>
    public static Tween DoFillAmount(this Image image, float to, float duration) =>
        Make(image, TweenKind.FillAmount, new Vector4(MathX.Clamp01(to), 0, 0, 0), duration);

    public static Tween DoAnchorPos(this RectTransform r, Vector2 to, float duration) =>
        Make(r, TweenKind.AnchorPos, new Vector4(to, 0, 0), duration);

    public static Tween DoAnchorPosX(this RectTransform r, float to, float duration) =>
        Make(r, TweenKind.AnchorPosAxis, new Vector4(to, 0, 0, 0), duration);

    public static Tween DoAnchorPosY(this RectTransform r, float to, float duration)
    {
        var tw = Make(r, TweenKind.AnchorPosAxis, new Vector4(to, 0, 0, 0), duration);
        tw.axis = 1;
        return tw;
    }

    public static Tween DoSizeDelta(this RectTransform r, Vector2 to, float duration) =>
        Make(r, TweenKind.SizeDelta, new Vector4(to, 0, 0), duration);

    private static Tweener Make(Component target, TweenKind kind, Vector4 end, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        var tw = World.Current.Tweens.Rent(kind, target, null, duration);
        tw.subject = target;
        tw.endValue = end;
        return tw;
    }
}
