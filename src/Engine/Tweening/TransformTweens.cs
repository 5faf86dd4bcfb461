using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Tweens of a transform; the transform is their target. Single-axis tweens write only their axis,
/// so tweens of different axes can run together. Scale tweens work on the local scale, punches on the
/// local values.
/// </summary>
public static class TransformTweens
{
    private static TweenRunner R => World.Current.Tweens;

    public static Tween DoMove(this Transform t, Vector3 to, float duration) => Make(t, TweenKind.Move, new Vector4(to, 0), duration);
    public static Tween DoMoveX(this Transform t, float to, float duration) => Axis(t, TweenKind.MoveAxis, 0, to, duration);
    public static Tween DoMoveY(this Transform t, float to, float duration) => Axis(t, TweenKind.MoveAxis, 1, to, duration);
    public static Tween DoMoveZ(this Transform t, float to, float duration) => Axis(t, TweenKind.MoveAxis, 2, to, duration);
    public static Tween DoLocalMove(this Transform t, Vector3 to, float duration) => Make(t, TweenKind.Move, new Vector4(to, 0), duration, local: true);
    public static Tween DoLocalMoveX(this Transform t, float to, float duration) => Axis(t, TweenKind.MoveAxis, 0, to, duration, local: true);
    public static Tween DoLocalMoveY(this Transform t, float to, float duration) => Axis(t, TweenKind.MoveAxis, 1, to, duration, local: true);
    public static Tween DoLocalMoveZ(this Transform t, float to, float duration) => Axis(t, TweenKind.MoveAxis, 2, to, duration, local: true);
    public static Tween DoScale(this Transform t, Vector3 to, float duration) => Make(t, TweenKind.Scale, new Vector4(to, 0), duration);
    public static Tween DoScale(this Transform t, float to, float duration) => Make(t, TweenKind.Scale, new Vector4(to, to, to, 0), duration);

    /// <summary>
    /// World rotation to Euler angles in degrees. <see cref="RotateMode.Fast"/> takes the shortest
    /// turn; <see cref="RotateMode.FastBeyond360"/> (and any relative rotation) interpolates the angles
    /// themselves, so 720 is two turns; the axis-add modes turn by the angles about world or local axes.
    /// </summary>
    public static Tween DoRotate(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(t, euler, duration, mode, local: false);
    public static Tween DoLocalRotate(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(t, euler, duration, mode, local: true);

    /// <summary>Shortest turn to a world rotation; relative, the end is start * <paramref name="to"/>.</summary>
    public static Tween DoRotateQuaternion(this Transform t, Quaternion to, float duration) => Quat(t, to, duration, local: false);
    public static Tween DoLocalRotateQuaternion(this Transform t, Quaternion to, float duration) => Quat(t, to, duration, local: true);

    /// <summary>Turns the forward axis toward a world point (the direction is taken when the tween starts).</summary>
    public static Tween DoLookAt(this Transform t, Vector3 worldPoint, float duration) => Make(t, TweenKind.LookAt, new Vector4(worldPoint, 0), duration);

    /// <summary>
    /// Shakes the local position toward <paramref name="punch"/> and back in <paramref name="vibrato"/>
    /// half swings that fade out; <paramref name="elasticity"/> (0..1) scales the swings past the start.
    /// Ends exactly at the start value.
    /// </summary>
    public static Tween DoPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(t, TweenKind.PunchPosition, punch, duration, vibrato, elasticity);
    public static Tween DoPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(t, TweenKind.PunchScale, punch, duration, vibrato, elasticity);
    /// <summary>Shakes the local rotation by Euler angles in degrees, as <see cref="DoPunchPosition"/>.</summary>
    public static Tween DoPunchRotation(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(t, TweenKind.PunchRotation, punch, duration, vibrato, elasticity);

    /// <summary>Jumps to a world point in <paramref name="jumps"/> arcs of <paramref name="power"/> height; a sequence.</summary>
    public static Sequence DoJump(this Transform t, Vector3 to, float power, int jumps, float duration)
    {
        var arc = Make(t, TweenKind.Jump, new Vector4(to, 0), duration);
        arc.count = Math.Max(1, jumps);
        arc.amount = power;
        arc.Ease = Ease.Linear;
        var s = R.NewSequence();
        s.Append(arc);
        s.Target = t;
        return s;
    }

    /// <summary>Kills the tweens of this transform (and, through <c>Tweens.Kill(sceneObject)</c>, of its object).</summary>
    public static int DoKill(this Transform t, bool complete = false) => Tweens.Kill(t, complete);
    public static int DoKill(this Component c, bool complete = false) => Tweens.Kill(c, complete);

    private static Tweener Make(Transform t, TweenKind kind, Vector4 end, float duration, bool local = false)
    {
        ArgumentNullException.ThrowIfNull(t);
        var tw = R.Rent(kind, t, null, duration);
        tw.subject = t;
        tw.endValue = end;
        tw.local = local;
        return tw;
    }

    private static Tween Axis(Transform t, TweenKind kind, int axis, float to, float duration, bool local = false)
    {
        var tw = Make(t, kind, new Vector4(to, 0, 0, 0), duration, local);
        tw.axis = axis;
        return tw;
    }

    private static Tween Rotate(Transform t, Vector3 euler, float duration, RotateMode mode, bool local)
    {
        var tw = Make(t, TweenKind.Rotate, new Vector4(euler, 0), duration, local);
        tw.rotateMode = mode;
        return tw;
    }

    private static Tween Quat(Transform t, Quaternion to, float duration, bool local)
    {
        var tw = Make(t, TweenKind.RotateQuaternion, default, duration, local);
        tw.endRotation = Quaternion.Normalize(to);
        return tw;
    }

    private static Tween Punch(Transform t, TweenKind kind, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var tw = Make(t, kind, new Vector4(punch, 0), duration, local: true);
        tw.count = Math.Max(1, vibrato);
        tw.amount = MathX.Clamp01(elasticity);
        return tw;
    }
}
