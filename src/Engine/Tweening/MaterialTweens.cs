using System.Numerics;
using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>
/// Colour and alpha tweens of a material; the material is their target. A material belongs to no
/// object, so pass the component that holds it (its renderer) as <c>owner</c>: the tween then dies
/// with that component and is killed with its scene object. Without an owner the tween lives until it
/// ends or is killed.
/// </summary>
public static class MaterialTweens
{
    public static Tween DoColor(this Material m, Color to, float duration, Component? owner = null) =>
        Make(m, TweenKind.MaterialColor, new Vector4(to.R, to.G, to.B, to.A), duration, owner);

    /// <summary>Tweens the alpha only, so a colour tween of the same material can run alongside.</summary>
    public static Tween DoFade(this Material m, float to, float duration, Component? owner = null) =>
        Make(m, TweenKind.MaterialAlpha, new Vector4(to, 0, 0, 0), duration, owner);

    private static Tween Make(Material m, TweenKind kind, Vector4 end, float duration, Component? owner)
    {
        ArgumentNullException.ThrowIfNull(m);
        var tw = World.Current.Tweens.Rent(kind, m, owner, duration);
        tw.subject = m;
        tw.endValue = end;
        return tw;
    }
}
