using System.Numerics;

namespace Engine.Tweening;

/// <summary>Runs every tween of a world: scaled ones with game time, the others with real time.</summary>
public sealed class TweenRunner
{
    internal void Update(float scaledDelta, float realDelta) { }

    internal Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) => throw new NotImplementedException();
    internal Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) => throw new NotImplementedException();
    internal Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) => throw new NotImplementedException();
    internal Tween To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) => throw new NotImplementedException();
    internal Tween To(Func<int> getter, Action<int> setter, int endValue, float duration) => throw new NotImplementedException();
    internal Sequence NewSequence() => throw new NotImplementedException();
    internal Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale) => throw new NotImplementedException();
    internal int Kill(object target, bool complete) => 0;
    internal int KillById(object id, bool complete) => 0;
    internal int KillAll(bool complete) => 0;
    internal int Complete(object target) => 0;
    internal bool IsTweening(object target) => false;
    internal int PlayingCount => 0;
}
