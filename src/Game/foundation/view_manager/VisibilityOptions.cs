namespace Vantrel.UIViewManager;

/// <summary>Which view types to show and which to hide in one call; an absent list means none.</summary>
public sealed class VisibilityOptions
{
    public List<Type>? viewsToShow;
    public List<Type>? viewsToHide;

    public VisibilityOptions()
    {
        viewsToShow = new List<Type>();
        viewsToHide = new List<Type>();
    }

    public static VisibilityOptions New(List<Type> viewsToShow, List<Type> viewsToHide) =>
        new() { viewsToShow = viewsToShow, viewsToHide = viewsToHide };

    /// <summary>Only views to show; the hide list is absent rather than empty.</summary>
    public static VisibilityOptions New(List<Type> viewsToShow) =>
        new() { viewsToShow = viewsToShow, viewsToHide = null };
}
