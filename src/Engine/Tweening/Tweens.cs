using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Creating and controlling tweens of the current world. Tween objects are recycled: do not use a
/// <see cref="Tween"/> reference after the tween completed or was killed; keep a
/// <see cref="TweenHandle"/> when the reference must outlive the tween.
/// </summary>
public static class Tweens
{
    private static TweenRunner R => World.Current.Tweens;

    public static Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) => R.To(getter, setter, endValue, duration);
    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) => R.To(getter, setter, endValue, duration);
    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) => R.To(getter, setter, endValue, duration);
    public static Tween To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) => R.To(getter, setter, endValue, duration);
    public static Tween To(Func<int> getter, Action<int> setter, int endValue, float duration) => R.To(getter, setter, endValue, duration);
    public static Sequence Sequence() => R.NewSequence();
    /// <summary>Calls <paramref name="callback"/> after <paramref name="delay"/> seconds (real time with <paramref name="ignoreTimeScale"/>).</summary>
    public static Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale = false) => R.DelayedCall(delay, callback, ignoreTimeScale);

    /// <summary>
    /// Kills the tweens of a target given at creation (a scene object, transform, component, material,
    /// image or text); a scene object also stands for its transform, its components and the materials
    /// tweened on its behalf. With <paramref name="complete"/> each first jumps to its end and fires
    /// complete. Answers how many died. Nested tweens go with their sequence, never alone.
    /// </summary>
    public static int Kill(object target, bool complete = false) => R.Kill(target, complete);
    public static int KillById(object id, bool complete = false) => R.KillById(id, complete);
    public static int KillAll(bool complete = false) => R.KillAll(complete);
    public static int Complete(object target) => R.Complete(target);
    /// <summary>True while a tween of the target (as for <see cref="Kill"/>) is alive and not complete.</summary>
    public static bool IsTweening(object target) => R.IsTweening(target);
    /// <summary>Top-level tweens alive, playing and not complete.</summary>
    public static int PlayingCount => R.PlayingCount;
    /// <summary>Top-level tweens alive, paused and delayed ones included.</summary>
    public static int ActiveCount => R.ActiveCount;
}
