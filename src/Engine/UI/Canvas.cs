using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The root of a UI tree, drawn over the 3D scene. Its reference resolution (1080x1920) is scaled
/// to the window, matching width and height by <see cref="MatchWidthOrHeight"/> (0 width, 1 height).
/// Canvases draw by <see cref="SortOrder"/>; within one, sibling order is draw order and hit order.
/// </summary>
public sealed class Canvas : Behaviour
{
    public Vector2 ReferenceResolution = new(1080, 1920);
    public float MatchWidthOrHeight = 0.5f;
    public int SortOrder;

    /// <summary>Window pixels per canvas unit for the current window size.</summary>
    public float ScaleFactor => throw new NotImplementedException();
    /// <summary>The canvas size in canvas units for the current window (one side stretches when the aspect differs).</summary>
    public Vector2 Size => throw new NotImplementedException();
}
