using System.Numerics;

namespace Engine.UI;

/// <summary>A viewport that clips and scrolls its content by dragging.</summary>
public sealed class ScrollView : Behaviour
{
    public RectTransform? Content;
    public RectTransform? Viewport;
    public bool Horizontal;
    public bool Vertical = true;
    /// <summary>0..1 along each axis (0 = left/bottom).</summary>
    public Vector2 NormalizedPosition { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }
}
