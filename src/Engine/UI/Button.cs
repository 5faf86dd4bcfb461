namespace Engine.UI;

/// <summary>
/// A clickable control; a click is a press and release over it. Not interactable or disabled: no
/// clicks, though it still takes the hit (what lies behind it gets nothing either).
/// </summary>
public sealed class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private static readonly Color PressedTint = new(0.78f, 0.78f, 0.78f, 1f);
    private static readonly Color DisabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    public bool Interactable = true;
    public UiEvent OnClick = new();
    /// <summary>The graphic that tints when pressed or disabled; null: the graphic on the button's own object.</summary>
    public Graphic? TargetGraphic;
    [NotCopied] private bool _pressed;

    /// <summary>
    /// Real seconds a button that came on screen at a tap (or just after one) waits before a press on
    /// it counts. A player tapping on as one screen gives way to the next would otherwise buy or
    /// decline on the new one with a tap meant for the old.
    /// </summary>
    public const float ArmSeconds = 0.2f;
    [NotCopied] private double _armedAt;
    [NotCopied] private bool _pressCounts;

    /// <summary>True between a press on the button and its release (or the drag that took it over).</summary>
    public bool IsPressed => _pressed;

    /// <summary>The tint its target graphic is drawn with now.</summary>
    public Color CurrentTint => !Interactable ? DisabledTint : _pressed ? PressedTint : Color.White;

    void IPointerDownHandler.OnPointerDown(PointerEvent e)
    {
        _pressCounts = Interactable && Time.RealTimeSinceStartPrecise >= _armedAt;
        if (_pressCounts) _pressed = true;
    }
    void IPointerUpHandler.OnPointerUp(PointerEvent e) => _pressed = false;

    void IPointerClickHandler.OnPointerClick(PointerEvent e)
    {
        bool counts = _pressCounts;
        _pressCounts = false;
        if (counts && Interactable && IsActiveAndEnabled) OnClick.Invoke();
    }

    protected override void OnEnable()
    {
        double now = Time.RealTimeSinceStartPrecise;
        bool afterTap = World.Current != null && now - World.Current.Ui.LastReleaseAt < ArmSeconds;
        _armedAt = afterTap ? now + ArmSeconds : 0d;
    }
    protected override void OnDisable() => _pressed = _pressCounts = false;
}
