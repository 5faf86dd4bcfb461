namespace Engine.Tweening;

/// <summary>Chain setters shared by tweens and sequences; each answers the tween itself.</summary>
public static class TweenChain
{
    /// <summary>Seconds before the first loop (the from values are captured after it).</summary>
    public static T SetDelay<T>(this T t, float delay) where T : Tween { t.Delay = MathF.Max(0, delay); return t; }
    public static T SetEase<T>(this T t, Ease ease) where T : Tween { t.Ease = ease; t.EaseCurve = null; return t; }
    /// <summary>A keyframed ease: maps time 0..1 to progress 0..1.</summary>
    public static T SetEase<T>(this T t, Curve curve) where T : Tween { t.EaseCurve = curve; return t; }
    /// <summary>Loop count; -1 loops forever.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType type = LoopType.Restart) where T : Tween { t.Loops = loops == 0 ? 1 : loops < 0 ? -1 : loops; t.LoopType = type; return t; }
    /// <summary>The end value becomes start + value (the start is taken when the tween starts).</summary>
    public static T SetRelative<T>(this T t, bool relative = true) where T : Tween { t.IsRelative = relative; return t; }
    /// <summary>With true the tween runs in real time, also at time scale 0.</summary>
    public static T SetUpdate<T>(this T t, bool ignoreTimeScale) where T : Tween { t.IgnoreTimeScale = ignoreTimeScale; return t; }
    /// <summary>With false the tween stays alive (paused at its end) after completing, for rewinds and restarts.</summary>
    public static T SetAutoKill<T>(this T t, bool autoKill = true) where T : Tween { t.AutoKill = autoKill; return t; }
    public static T SetTarget<T>(this T t, object target) where T : Tween { t.Target = target; return t; }
    public static T SetId<T>(this T t, object id) where T : Tween { t.Id = id; return t; }
    public static T OnStart<T>(this T t, Action a) where T : Tween { t.onStart = a; return t; }
    public static T OnUpdate<T>(this T t, Action a) where T : Tween { t.onUpdate = a; return t; }
    public static T OnComplete<T>(this T t, Action a) where T : Tween { t.onComplete = a; return t; }
    /// <summary>Runs when the tween is killed or completes with auto-kill; not when its target was destroyed.</summary>
    public static T OnKill<T>(this T t, Action a) where T : Tween { t.onKill = a; return t; }
}
