namespace Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, shown left to right by a fill
/// and a handle; pressing or dragging sets it from the pointer's place along the track (the parent of
/// the handle, else of the fill, else the slider itself). The fill's anchors span 0 to the normalised
/// value (a filled fill image takes it as its fill amount instead); the handle is anchored at it.
/// </summary>
public sealed class Slider : Behaviour, IPointerDownHandler, IDragHandler, IDragsAtOnce
{
    public float MinValue;
    public float MaxValue = 1f;
    public bool WholeNumbers;
    public bool Interactable = true;
    public RectTransform? FillRect;
    public RectTransform? HandleRect;
    public UiEvent<float> OnValueChanged = new();
    private float _value;

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue
    {
        get => MathX.Approximately(MinValue, MaxValue) ? 0f : MathX.InverseLerp(MinValue, MaxValue, _value);
        set => Value = MathX.Lerp(MinValue, MaxValue, value);
    }

    /// <summary>Sets the value without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    private void Set(float value, bool notify)
    {
        float lo = MathF.Min(MinValue, MaxValue), hi = MathF.Max(MinValue, MaxValue);
        value = MathX.Clamp(value, lo, hi);
        if (WholeNumbers) value = MathF.Round(value);
        bool changed = value != _value;
        _value = value;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    protected override void OnEnable() => Set(_value, notify: false);

    private void UpdateVisuals()
    {
        float n = NormalizedValue;
        if (FillRect != null)
        {
            var image = FillRect.GetComponent<Image>();
            FillRect.AnchorMin = System.Numerics.Vector2.Zero;
            if (image != null && image.Type == ImageType.Filled && image.FillMethod == FillMethod.Horizontal)
            {
                image.FillAmount = n;
                FillRect.AnchorMax = System.Numerics.Vector2.One;
            }
            else FillRect.AnchorMax = new System.Numerics.Vector2(n, 1f);
        }
        if (HandleRect != null)
        {
            HandleRect.AnchorMin = new System.Numerics.Vector2(n, 0f);
            HandleRect.AnchorMax = new System.Numerics.Vector2(n, 1f);
        }
    }

    private void SetFromPointer(PointerEvent e)
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        var track = HandleRect?.Parent as RectTransform ?? FillRect?.Parent as RectTransform ?? Transform as RectTransform;
        if (track == null) return;
        var r = World.Current.Ui.ScreenRect(track);
        if (r.Width <= 0f) return;
        NormalizedValue = MathX.Clamp01((e.ScreenPosition.X - r.X) / r.Width);
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => SetFromPointer(e);
    void IDragHandler.OnDrag(PointerEvent e) => SetFromPointer(e);
}
