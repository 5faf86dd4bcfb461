using Engine.Rendering;

namespace Engine.UI;

/// <summary>Vertical alignment of UI text.</summary>
public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>Text drawn in its rectangle; with <see cref="AutoSize"/> it shrinks to fit.</summary>
public sealed class UiText : Graphic
{
    public string Text = "";
    public float FontSize = 48f;
    public TextAlign Align = TextAlign.Center;
    public VerticalAlign VerticalAlign = VerticalAlign.Middle;
    public bool Bold;
    public bool AutoSize;
    public float MinFontSize = 12f;
    public Color OutlineColor = Color.Clear;
    public float Outline;

    public UiText() { RaycastTarget = false; }
}
