/// <summary>How a <see cref="UIObjectTransition"/> shows or hides its object.</summary>
public enum TransitionType
{
    Scale = 0,
    Fade = 1,
    Slide = 2,
}
