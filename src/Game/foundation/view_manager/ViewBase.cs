namespace Vantrel.UIViewManager;

/// <summary>
/// A screen part shown and hidden by type through the view manager. Showing and hiding switch its
/// object on and off; a subclass may animate instead.
/// </summary>
public abstract class ViewBase : Behaviour
{
    /// <summary>Told after the view manager hid this view.</summary>
    public virtual void OnHidden() { }

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void Show() => SceneObject.SetActive(true);
}
