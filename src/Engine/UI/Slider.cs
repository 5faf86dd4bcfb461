namespace Engine.UI;

/// <summary>A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, shown by a fill and a handle; dragging sets it.</summary>
public sealed class Slider : Behaviour
{
    public float MinValue;
    public float MaxValue = 1f;
    public bool WholeNumbers;
    public bool Interactable = true;
    public RectTransform? FillRect;
    public RectTransform? HandleRect;
    public UiEvent<float> OnValueChanged = new();

    public float Value { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }
    public float NormalizedValue { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }
}
