using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Creating and controlling tweens of the current world. Tween objects are recycled: do not keep a
/// handle after the tween completed or was killed.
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

    /// <summary>Kills the tweens of a target (an object, its transform or components, a material, image or text); answers how many.</summary>
    public static int Kill(object target, bool complete = false) => R.Kill(target, complete);
    public static int KillById(object id, bool complete = false) => R.KillById(id, complete);
    public static int KillAll(bool complete = false) => R.KillAll(complete);
    public static int Complete(object target) => R.Complete(target);
    public static bool IsTweening(object target) => R.IsTweening(target);
    public static int PlayingCount => R.PlayingCount;
}
