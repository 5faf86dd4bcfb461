/// <summary>
/// Closes the settings drop-down when the player presses anywhere but on it: the press still goes
/// to whatever is under it (START starts the run at once). When the screen goes away with the items
/// out, they are put back on the button at once, so the next start screen opens closed.
/// </summary>
public sealed class DropDownCloser : Behaviour
{
    public DropDownMenuButton? dropDown;
    /// <summary>Presses on these (the button, its items, the debug panel) leave the drop-down as it is.</summary>
    public List<Transform> keepOpenOn = new();
    /// <summary>Raised after the closer closed the drop-down.</summary>
    public readonly UiEvent Closed = new();

    protected override void Update()
    {
        var input = World.Current.Input;
        if (dropDown == null || !dropDown.isItemsDropped || !input.PointerDown) return;
        if (PressedOnDropDown(World.Current.Ui.HitTest(input.PointerPosition))) return;
        dropDown.DropItemOnClick();
        Closed.Invoke();
    }

    protected override void OnDisable()
    {
        if (dropDown == null || !dropDown.isItemsDropped) return;
        dropDown.CloseAtOnce();
        Closed.Invoke();
    }

    private bool PressedOnDropDown(Graphic? hit)
    {
        for (var t = hit?.Transform; t != null; t = t.Parent)
            if (keepOpenOn.Contains(t)) return true;
        return false;
    }
}
