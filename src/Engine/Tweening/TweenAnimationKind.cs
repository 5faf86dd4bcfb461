namespace Engine.Tweening;

/// <summary>What a <see cref="TweenAnimation"/> animates.</summary>
public enum TweenAnimationKind
{
    Move, LocalMove, Scale, Rotate, LocalRotate,
    PunchPosition, PunchScale, PunchRotation,
    /// <summary>Alpha of the object's image or text, or of its shape renderer's material.</summary>
    Fade,
    /// <summary>Colour of the object's image or text, or of its shape renderer's material.</summary>
    Color,
    FillAmount, AnchorPos, SizeDelta,
}
