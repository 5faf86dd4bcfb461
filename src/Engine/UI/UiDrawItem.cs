using System.Numerics;

namespace Engine.UI;

/// <summary>
/// One graphic to draw this frame, in window pixels (y down), as <see cref="UiSystem.CollectDrawList"/>
/// lists them in draw order. Rotation turns the rectangle about its centre.
/// </summary>
public readonly struct UiDrawItem
{
    public Graphic Graphic { get; init; }
    public Canvas Canvas { get; init; }
    /// <summary>The rectangle in window pixels (y down), scales applied, before rotation.</summary>
    public UiRect ScreenRect { get; init; }
    /// <summary>Degrees, counter-clockwise as seen on screen (the sum of the z rotations).</summary>
    public float Rotation { get; init; }
    /// <summary>Window pixels per canvas unit for this element (canvas scale times its scales); font sizes,
    /// outlines and nine-slice borders (one sprite pixel = one canvas unit) multiply by it.</summary>
    public Vector2 PixelScale { get; init; }
    /// <summary>When <see cref="HasClip"/>, only this window rectangle shows (a scroll view's viewport).</summary>
    public UiRect Clip { get; init; }
    public bool HasClip { get; init; }
    /// <summary>The graphic's colour with its button's pressed or disabled tint.</summary>
    public Color Color { get; init; }

    /// <summary>True when a window point lies on this item and inside its clip.</summary>
    public bool Contains(Vector2 screenPoint) => ScreenRect.Contains(screenPoint) && (!HasClip || Clip.Contains(screenPoint));
}
