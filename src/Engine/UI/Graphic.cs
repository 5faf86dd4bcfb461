namespace Engine.UI;

/// <summary>Base of what a canvas draws. A raycast target takes pointer hits (and blocks what lies below).</summary>
public abstract class Graphic : Behaviour
{
    public Color Color = Color.White;
    public bool RaycastTarget = true;

    public RectTransform Rect => (RectTransform)Transform;
}
