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
    /// Real seconds after a tap before a press on another button counts. A player tapping on as one
    /// screen gives way to the next would otherwise buy or decline on the new one with taps meant for
    /// the old; each refused tap starts the wait again. Quick taps on one button all count.
    /// </summary>
    public const float ArmSeconds = 0.2f;
    /// <summary>
    /// This button's wait, in place of <see cref="ArmSeconds"/>, when it came up under the finger: it
    /// lies where the last click was taken and the button that took it has left the screen, or it came
    /// on screen after the last tap, where that tap landed (a steering tap as a screen opens). The taps
    /// that follow were most likely meant for what was there before. Set longer on a button whose click spends
    /// what is the player's (money, the time of a video). Elsewhere the usual wait holds, so quick
    /// deliberate taps from one button to the next still count.
    /// </summary>
    public float SettleSeconds = ArmSeconds;
    [NotCopied] private bool _pressCounts;
    [NotCopied] private double _shownAt = double.NegativeInfinity;
    // Came on screen where the tap before it landed; holds through refused taps until a press counts.
    [NotCopied] private bool _shownUnderFinger;

    /// <summary>True between a press on the button and its release (or the drag that took it over).</summary>
    public bool IsPressed => _pressed;

    /// <summary>The tint its target graphic is drawn with now.</summary>
    public Color CurrentTint => !Interactable ? DisabledTint : _pressed ? PressedTint : Color.White;

    void IPointerDownHandler.OnPointerDown(PointerEvent e)
    {
        var ui = World.Current.Ui;
        double now = Time.RealTimeSinceStartPrecise;
        var last = ui.LastClicked;
        var rect = Transform as RectTransform;
        _shownUnderFinger |= rect != null && _shownAt >= ui.LastReleaseAt && ui.ScreenRect(rect).Contains(ui.LastReleasePosition);
        bool cameUnderFinger = _shownUnderFinger
            || rect != null && last != null && !last.ActiveInHierarchy && ui.ScreenRect(rect).Contains(ui.LastClickPosition);
        float wait = cameUnderFinger ? SettleSeconds : ArmSeconds;
        bool settled = now >= ui.PressesRefusedUntil && (last == SceneObject || now - ui.LastReleaseAt >= wait);
        _pressCounts = Interactable && settled;
        if (_pressCounts)
        {
            _pressed = true;
            _shownUnderFinger = false;
        }
    }
    void IPointerUpHandler.OnPointerUp(PointerEvent e) => _pressed = false;

    void IPointerClickHandler.OnPointerClick(PointerEvent e)
    {
        bool counts = _pressCounts;
        _pressCounts = false;
        if (!counts || !Interactable || !IsActiveAndEnabled) return;
        var ui = World.Current.Ui;
        ui.LastClicked = SceneObject;
        ui.LastClickPosition = e.ScreenPosition;
        OnClick.Invoke();
    }

    protected override void OnEnable()
    {
        _shownAt = Time.RealTimeSinceStartPrecise;
        _shownUnderFinger = false;
    }

    protected override void OnDisable() => _pressed = _pressCounts = false;
}
