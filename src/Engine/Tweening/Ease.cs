namespace Engine.Tweening;

/// <summary>The standard ease set. <see cref="Unset"/> means the default, <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Unset, Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>How a looping tween starts each new loop.</summary>
public enum LoopType { Restart, Yoyo, Incremental }

/// <summary>How a rotation tween reaches its end value.</summary>
public enum RotateMode
{
    /// <summary>Shortest path, never beyond 360 degrees.</summary>
    Fast,
    /// <summary>Full turns: 720 means two whole turns.</summary>
    FastBeyond360,
    /// <summary>Adds the angles about world axes.</summary>
    WorldAxisAdd,
    /// <summary>Adds the angles about local axes.</summary>
    LocalAxisAdd,
}
