namespace Engine.Tweening;

/// <summary>What a <see cref="Tweener"/> animates; it picks the apply branch without any closure.</summary>
internal enum TweenKind
{
    Call,
    Float, Int, Vector2, Vector3, Color,
    Move, MoveAxis, Scale,
    /// <summary>Euler angles as given; resolved at start into one of the three rotation paths below.</summary>
    Rotate,
    RotateEuler, RotateTurn, RotateAdd,
    RotateQuaternion, LookAt,
    PunchPosition, PunchScale, PunchRotation,
    Jump,
    MaterialColor, MaterialAlpha, GraphicColor, GraphicAlpha, FillAmount,
    AnchorPos, AnchorPosAxis, SizeDelta,
}
