using System.Numerics;

namespace Engine.Tweening;

/// <summary>Tweens of a transform; the transform is their target.</summary>
public static class TransformTweens
{
    public static Tween DoMove(this Transform t, Vector3 to, float duration) => throw new NotImplementedException();
    public static Tween DoMoveX(this Transform t, float to, float duration) => throw new NotImplementedException();
    public static Tween DoMoveY(this Transform t, float to, float duration) => throw new NotImplementedException();
    public static Tween DoMoveZ(this Transform t, float to, float duration) => throw new NotImplementedException();
    public static Tween DoLocalMove(this Transform t, Vector3 to, float duration) => throw new NotImplementedException();
    public static Tween DoLocalMoveX(this Transform t, float to, float duration) => throw new NotImplementedException();
    public static Tween DoLocalMoveY(this Transform t, float to, float duration) => throw new NotImplementedException();
    public static Tween DoLocalMoveZ(this Transform t, float to, float duration) => throw new NotImplementedException();
    public static Tween DoScale(this Transform t, Vector3 to, float duration) => throw new NotImplementedException();
    public static Tween DoScale(this Transform t, float to, float duration) => throw new NotImplementedException();
    public static Tween DoScaleX(this Transform t, float to, float duration) => throw new NotImplementedException();
    public static Tween DoScaleY(this Transform t, float to, float duration) => throw new NotImplementedException();
    public static Tween DoScaleZ(this Transform t, float to, float duration) => throw new NotImplementedException();
    /// <summary>World rotation to Euler angles in degrees.</summary>
    public static Tween DoRotate(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) => throw new NotImplementedException();
    public static Tween DoLocalRotate(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) => throw new NotImplementedException();
    public static Tween DoRotateQuaternion(this Transform t, Quaternion to, float duration) => throw new NotImplementedException();
    public static Tween DoLocalRotateQuaternion(this Transform t, Quaternion to, float duration) => throw new NotImplementedException();
    /// <summary>Turns the forward axis toward a world point.</summary>
    public static Tween DoLookAt(this Transform t, Vector3 worldPoint, float duration) => throw new NotImplementedException();
    /// <summary>Shakes the local position toward <paramref name="punch"/> and back; <paramref name="elasticity"/> 0..1.</summary>
    public static Tween DoPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) => throw new NotImplementedException();
    public static Tween DoPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) => throw new NotImplementedException();
    public static Tween DoPunchRotation(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) => throw new NotImplementedException();
    /// <summary>Jumps to a world point in <paramref name="jumps"/> arcs of <paramref name="power"/> height; a sequence.</summary>
    public static Sequence DoJump(this Transform t, Vector3 to, float power, int jumps, float duration) => throw new NotImplementedException();
    public static Sequence DoLocalJump(this Transform t, Vector3 to, float power, int jumps, float duration) => throw new NotImplementedException();

    /// <summary>Kills the tweens of this transform (and, through <c>Tweens.Kill(sceneObject)</c>, of its object).</summary>
    public static int DoKill(this Transform t, bool complete = false) => Tweens.Kill(t, complete);
    public static int DoKill(this Component c, bool complete = false) => Tweens.Kill(c, complete);
}
