using Vantrel.Core;

namespace Vantrel.UIViewManager;

/// <summary>
/// Shows and hides the scene's views by type. Type lookups take subclasses too, except
/// <see cref="SetVisibilityOptions"/>, which matches exact types. Only a hide through the manager
/// tells the view <see cref="ViewBase.OnHidden"/>.
/// </summary>
public class ViewManager : Singleton<ViewManager>
{
    /// <summary>Every view the manager reaches, in order (set by the scene).</summary>
    public List<ViewBase> views = new();
    /// <summary>Views shown when the manager starts (set by the scene).</summary>
    public List<ViewBase> initialViews = new();

    protected override void Start()
    {
        for (int i = 0; i < initialViews.Count; i++) initialViews[i]?.Show();
    }

    public void Show(ViewBase view) => view.Show();

    public void Hide(ViewBase view)
    {
        view.Hide();
        view.OnHidden();
    }

    public void Show<T>() where T : ViewBase
    {
        for (int i = 0; i < views.Count; i++)
            if (views[i] is T) Show(views[i]);
    }

    public void Hide<T>() where T : ViewBase
    {
        for (int i = 0; i < views.Count; i++)
            if (views[i] is T) Hide(views[i]);
    }

    /// <summary>The first view in <see cref="views"/> that is a T, or null.</summary>
    public T? GetView<T>() where T : ViewBase
    {
        for (int i = 0; i < views.Count; i++)
            if (views[i] is T t) return t;
        return null;
    }

    public void SetVisibility<T>(bool isVisible) where T : ViewBase
    {
        for (int i = 0; i < views.Count; i++)
        {
            if (views[i] is not T) continue;
            if (isVisible) views[i].Show(); else views[i].Hide();
        }
    }

    public void SetVisibilityOptions(VisibilityOptions options)
    {
        var show = options.viewsToShow;
        var hide = options.viewsToHide;
        for (int i = 0; i < views.Count; i++)
        {
            var view = views[i];
            if (view == null) continue;
            var type = view.GetType();
            if (show != null && show.Count > 0 && show.Contains(type)) view.Show();
            if (hide != null && hide.Count > 0 && hide.Contains(type)) view.Hide();
        }
    }
}
