namespace Engine.UI;

/// <summary>How an image fills its rectangle.</summary>
public enum ImageType { Simple, Sliced, Filled }

/// <summary>Direction of a filled image.</summary>
public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// A sprite (or a plain colour when none) drawn in its rectangle. A filled image shows only
/// <see cref="FillAmount"/> of itself: from the left/bottom (origin 0) or right/top (origin 1), or
/// radially clockwise from the top.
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
}
