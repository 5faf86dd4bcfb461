using System.Numerics;

namespace Engine.UI;

/// <summary>How an image fills its rectangle.</summary>
public enum ImageType { Simple, Sliced, Filled }

/// <summary>Direction of a filled image.</summary>
public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// A sprite (or a plain colour when none) drawn in its rectangle. A filled image shows only
/// <see cref="FillAmount"/> of itself: horizontally from the left (origin 0) or the right (1);
/// vertically from the bottom (0) or the top (1); radially from the top (origin 0, then 1 right,
/// 2 bottom, 3 left), clockwise unless <see cref="FillClockwise"/> is false.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;
    public ImageType Type = ImageType.Simple;
    public FillMethod FillMethod = FillMethod.Horizontal;
    public int FillOrigin;
    public bool FillClockwise = true;
    public float FillAmount = 1f;
    public bool PreserveAspect;

    private bool Filled => Type == ImageType.Filled;
    private float Amount => MathX.Clamp01(FillAmount);

    /// <summary>
    /// The part of the rectangle a linear fill shows, as fractions of its width and height measured
    /// from the top-left (y down, as window pixels and sprite rows): use it both on the window rectangle
    /// (<see cref="UiRect.Part"/>) and on the sprite. Whole for unfilled and radial images.
    /// </summary>
    public UiRect VisibleFraction
    {
        get
        {
            if (!Filled || FillMethod == FillMethod.Radial360) return new UiRect(0, 0, 1, 1);
            float a = Amount;
            if (FillMethod == FillMethod.Horizontal)
                return FillOrigin == 1 ? new UiRect(1 - a, 0, a, 1) : new UiRect(0, 0, a, 1);
            return FillOrigin == 1 ? new UiRect(0, 0, 1, a) : new UiRect(0, 1 - a, 1, a);
        }
    }

    /// <summary>Where a radial fill begins: degrees clockwise from the top (12 o'clock) as seen on screen.</summary>
    public float RadialStartAngle => (((FillOrigin % 4) + 4) % 4) * 90f;

    /// <summary>Degrees a radial fill covers from its start: positive clockwise, negative counter-clockwise on screen.</summary>
    public float RadialSweep => (Filled && FillMethod == FillMethod.Radial360 ? Amount : 1f) * 360f * (FillClockwise ? 1f : -1f);

    /// <summary>
    /// True when the image shows the point at <paramref name="fraction"/> of its rectangle (from the
    /// top-left, y down, 0..1 each axis).
    /// </summary>
    public bool IsFilledAt(Vector2 fraction)
    {
        if (!Filled) return true;
        if (FillMethod != FillMethod.Radial360)
        {
            var f = VisibleFraction;
            return fraction.X >= f.X && fraction.X <= f.X + f.Width && fraction.Y >= f.Y && fraction.Y <= f.Y + f.Height;
        }
        float a = Amount;
        if (a >= 1f) return true;
        if (a <= 0f) return false;
        // Clockwise on screen from 12 o'clock: atan2 of (right, up).
        float dx = fraction.X - 0.5f, up = 0.5f - fraction.Y;
        float angle = MathF.Atan2(dx, up) / MathX.Deg2Rad;
        float from = FillClockwise ? angle - RadialStartAngle : RadialStartAngle - angle;
        from = ((from % 360f) + 360f) % 360f;
        return from <= a * 360f;
    }

    /// <summary>The rectangle the sprite takes inside <paramref name="rect"/>: centred and fitted when <see cref="PreserveAspect"/>.</summary>
    public UiRect AspectRect(UiRect rect)
    {
        if (!PreserveAspect || Sprite == null || Sprite.Width <= 0 || Sprite.Height <= 0 || rect.Width <= 0 || rect.Height <= 0) return rect;
        float spriteAspect = (float)Sprite.Width / Sprite.Height;
        float w = rect.Width, h = rect.Height;
        if (w / h > spriteAspect) w = h * spriteAspect; else h = w / spriteAspect;
        return new UiRect(rect.X + (rect.Width - w) / 2, rect.Y + (rect.Height - h) / 2, w, h);
    }
}
