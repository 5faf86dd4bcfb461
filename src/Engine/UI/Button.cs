namespace Engine.UI;

/// <summary>A clickable control; a click is a press and release over it. Not interactable: no clicks.</summary>
public sealed class Button : Behaviour
{
    public bool Interactable = true;
    public UiEvent OnClick = new();
    /// <summary>The graphic that takes the hits and tints when pressed or disabled.</summary>
    public Graphic? TargetGraphic;
}
