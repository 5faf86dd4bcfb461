/*
 * Holds one running tween: the creating code fills in the subject, kind and end values, OnStartup
 * reads the subject's current state as the start, and Render writes the value for a given loop and
 * time. OnStartup has to run before Render, because it fills the start and goal values and swaps
 * the Rotate kind for one that Render can draw. Render works from those stored values rather than
 * adding to the last frame, so a tween can be drawn at any time without drift. ResetKind clears
 * the fields so that the object can serve another tween.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>
/// The one tween class behind every kind: the pooled object stores its subject, kind and values and
/// applies them through a switch, so a running tween needs no closure of its own.
/// Values of every kind travel as a <see cref="Vector4"/> (x for one float, xyz for a vector, rgba
/// for a colour); rotations along a path use a start quaternion and an axis-angle turn.
/// </summary>
internal sealed class Tweener : Tween
{
    /// <summary>
    /// Not fixed for the tween's life: StartEulerRotation replaces Rotate with RotateAdd,
    /// RotateEuler or RotateTurn.
    /// </summary>
    internal TweenKind kind;
    /// <summary>The transform, material, graphic, image or rect the kind writes to.</summary>
    internal object? subject;
    /// <summary>
    /// Their real delegate types must fit the kind, such as Func&lt;int&gt; and Action&lt;int&gt;
    /// for Int, or the casts in OnStartup and Render throw.
    /// </summary>
    internal Delegate? getter, setter;
    internal Vector4 endValue, from, to;
    internal Quaternion endRotation, fromRotation;
    internal Vector3 turnAxis;
    /// <summary>
    /// In radians; exactly 0 means there is no turn, and Render then writes fromRotation unchanged.
    /// </summary>
    internal float turnAngle;
    /// <summary>
    /// 0 is x and 1 is y; Move kinds take other values as z, anchor kinds take anything but 0 as y.
    /// </summary>
    internal int axis;
    internal bool local;
    internal RotateMode rotateMode;
    /// <summary>Vibrato of a punch, number of jumps.</summary>
    internal int count;
    /// <summary>Elasticity of a punch, height of a jump.</summary>
    internal float amount;

    private Transform Tr => (Transform)subject!;

    /// <summary>
    /// Cases that break go on to the shared goal calculation at the end; cases that return have no
    /// goal vector or have already set their own.
    /// </summary>
    internal override void OnStartup()
    {
        switch (kind)
        {
            case TweenKind.Call: return;
            case TweenKind.Float: from = new Vector4(((Func<float>)getter!)(), 0, 0, 0); break;
            case TweenKind.Int: from = new Vector4(((Func<int>)getter!)(), 0, 0, 0); break;
            case TweenKind.Vector2: from = new Vector4(((Func<Vector2>)getter!)(), 0, 0); break;
            case TweenKind.Vector3: from = new Vector4(((Func<Vector3>)getter!)(), 0); break;
            case TweenKind.Color: from = ToV4(((Func<Color>)getter!)()); break;
            case TweenKind.Move: case TweenKind.Jump: from = new Vector4(Position, 0); break;
            case TweenKind.MoveAxis: from = new Vector4(Axis(Position, axis), 0, 0, 0); break;
            case TweenKind.Scale: from = new Vector4(Tr.LocalScale, 0); break;
            // Punches use local space whatever the local flag says, and endValue stays an offset
            // from the start, so no goal is needed.
            case TweenKind.PunchPosition: from = new Vector4(Tr.LocalPosition, 0); return;
            case TweenKind.PunchScale: from = new Vector4(Tr.LocalScale, 0); return;
            case TweenKind.PunchRotation: fromRotation = Tr.LocalRotation; return;
            case TweenKind.Rotate: StartEulerRotation(); return;
            case TweenKind.RotateQuaternion:
                fromRotation = Rotation;
                // A relative turn is multiplied on the right, so it is applied about the object's
                // own axes.
                SetTurn(fromRotation, IsRelative ? fromRotation * endRotation : endRotation);
                return;
            case TweenKind.LookAt:
            {
                fromRotation = Tr.Rotation;
                // The direction is taken once, here, so later movement of the object or the point
                // does not change the goal. Render writes through Rotation, so local must be false
                // to match the world rotation read above.
                var dir = new Vector3(endValue.X, endValue.Y, endValue.Z) - Tr.Position;
                // Closer than about 1e-6 units there is no usable direction, so the goal becomes
                // the present rotation and nothing turns.
                SetTurn(fromRotation, dir.LengthSquared() > 1e-12f ? MathX.LookRotation(dir) : fromRotation);
                return;
            }
            case TweenKind.MaterialColor: from = ToV4(((Material)subject!).Color); break;
            case TweenKind.MaterialAlpha: from = new Vector4(((Material)subject!).Color.A, 0, 0, 0); break;
            case TweenKind.GraphicColor: from = ToV4(((Graphic)subject!).Color); break;
            case TweenKind.GraphicAlpha: from = new Vector4(((Graphic)subject!).Color.A, 0, 0, 0); break;
            case TweenKind.FillAmount: from = new Vector4(((Image)subject!).FillAmount, 0, 0, 0); break;
            case TweenKind.AnchorPos: from = new Vector4(((RectTransform)subject!).AnchoredPosition, 0, 0); break;
            case TweenKind.AnchorPosAxis:
            {
                var p = ((RectTransform)subject!).AnchoredPosition;
                from = new Vector4(axis == 0 ? p.X : p.Y, 0, 0, 0);
                break;
            }
            case TweenKind.SizeDelta: from = new Vector4(((RectTransform)subject!).SizeDelta, 0, 0); break;
        }
        // Relative ends are offsets in each component: from 2 with endValue 3 gives 5. For colours
        // this adds alpha too.
        to = IsRelative ? from + endValue : endValue;
    }

    /// <summary>
    /// Picks how the Euler end value is to be read and stores the choice in kind, which Render then
    /// switches on.
    /// </summary>
    private void StartEulerRotation()
    {
        fromRotation = Rotation;
        var euler = new Vector3(endValue.X, endValue.Y, endValue.Z);
        // No goal is stored, since Render scales endValue itself and combines the result with
        // fromRotation.
        if (rotateMode is RotateMode.WorldAxisAdd or RotateMode.LocalAxisAdd) { kind = TweenKind.RotateAdd; return; }
        if (rotateMode == RotateMode.FastBeyond360 || IsRelative)
        {
            // Angles are interpolated one by one, so 720 makes two whole turns.
            kind = TweenKind.RotateEuler;
            from = new Vector4(MathX.ToEuler(fromRotation), 0);
            to = IsRelative ? from + endValue : endValue;
            return;
        }
        kind = TweenKind.RotateTurn;
        // Going through a quaternion drops whole turns and takes the short way: from 0 to 270
        // about one axis turns 90 degrees backwards.
        SetTurn(fromRotation, MathX.Euler(euler));
    }

    /// <summary>The shortest turn from <paramref name="a"/> to <paramref name="b"/>, as an axis and an angle about it.</summary>
    private void SetTurn(Quaternion a, Quaternion b)
    {
        // The turn in a's own frame, so that a * d equals b; Render must therefore multiply it on
        // the right of fromRotation.
        var d = Quaternion.Normalize(Quaternion.Inverse(a) * b);
        // d and -d are the same rotation, and a non-negative W keeps the angle at 180 degrees or
        // less.
        if (d.W < 0f) d = -d;
        // This is the sine of half the angle. For a 90-degree turn W and s are both about 0.707,
        // and the angle comes out as about 1.571. Near zero the axis is undefined, so the next
        // line avoids the division.
        float s = MathF.Sqrt(MathF.Max(0f, 1f - d.W * d.W));
        if (s < 1e-6f) { turnAxis = Vector3.UnitY; turnAngle = 0f; return; }
        turnAxis = new Vector3(d.X, d.Y, d.Z) / s;
        turnAngle = 2f * MathF.Acos(MathF.Min(1f, d.W));
    }

    internal override void Render(int loop, float time, bool quiet)
    {
        // A zero duration counts as finished, which also avoids dividing by zero.
        float u = Duration > 0f ? time / Duration : 1f;
        // Loops count from 0, so the odd ones run backwards.
        bool back = LoopType == LoopType.Yoyo && (loop & 1) == 1;
        float e = EaseAt(back ? 1f - u : u, Ease.OutQuad);
        // Incremental loops carry on past the goal. With from 2 and to 5, loop 2 at e = 0.5 gives
        // p = 2.5 and a value of 9.5.
        float p = LoopType == LoopType.Incremental ? loop + e : e;
        // Not clamped, so p above 1 extrapolates; this form gives exactly from at 0 and exactly to
        // at 1.
        var v = from * (1f - p) + to * p;
        switch (kind)
        {
            case TweenKind.Call: break;
            case TweenKind.Float: ((Action<float>)setter!)(v.X); break;
            // Rounds because a plain cast would cut 2.99 down to 2.
            case TweenKind.Int: ((Action<int>)setter!)((int)MathF.Round(v.X)); break;
            case TweenKind.Vector2: ((Action<Vector2>)setter!)(new Vector2(v.X, v.Y)); break;
            case TweenKind.Vector3: ((Action<Vector3>)setter!)(Xyz(v)); break;
            case TweenKind.Color: ((Action<Color>)setter!)(ToColor(v)); break;
            case TweenKind.Move: Position = Xyz(v); break;
            // Reads the position afresh so that the other two coordinates keep whatever else has
            // moved them.
            case TweenKind.MoveAxis: Position = WithAxis(Position, axis, v.X); break;
            case TweenKind.Scale: Tr.LocalScale = Xyz(v); break;
            case TweenKind.RotateEuler: Rotation = MathX.Euler(Xyz(v)); break;
            case TweenKind.RotateTurn:
            case TweenKind.RotateQuaternion:
            case TweenKind.LookAt:
                Rotation = turnAngle == 0f ? fromRotation : fromRotation * Quaternion.CreateFromAxisAngle(turnAxis, turnAngle * p);
                break;
            case TweenKind.RotateAdd:
            {
                var add = MathX.Euler(Xyz(endValue) * p);
                // On the left the added turn is about world axes (the parent's when local), on the
                // right about the object's own.
                Rotation = rotateMode == RotateMode.WorldAxisAdd ? add * fromRotation : fromRotation * add;
                break;
            }
            case TweenKind.PunchPosition: Tr.LocalPosition = Xyz(from) + Xyz(endValue) * Punch(e); break;
            case TweenKind.PunchScale: Tr.LocalScale = Xyz(from) + Xyz(endValue) * Punch(e); break;
            case TweenKind.PunchRotation:
            {
                float w = Punch(e);
                Tr.LocalRotation = w == 0f ? fromRotation : fromRotation * MathX.Euler(Xyz(endValue) * w);
                break;
            }
            case TweenKind.Jump:
            {
                // Arcs are parabolas over the straight line, each peaking at the jump height.
                float f = e * count;
                f -= MathF.Floor(f);
                Position = Xyz(v) + new Vector3(0f, amount * 4f * f * (1f - f), 0f);
                break;
            }
            case TweenKind.MaterialColor: ((Material)subject!).Color = ToColor(v); break;
            case TweenKind.MaterialAlpha: ((Material)subject!).Color.A = v.X; break;
            case TweenKind.GraphicColor: ((Graphic)subject!).Color = ToColor(v); break;
            case TweenKind.GraphicAlpha: ((Graphic)subject!).Color.A = v.X; break;
            // Clamped here as well, since relative ends and incremental loops can leave 0..1.
            case TweenKind.FillAmount: ((Image)subject!).FillAmount = MathX.Clamp01(v.X); break;
            case TweenKind.AnchorPos: ((RectTransform)subject!).AnchoredPosition = new Vector2(v.X, v.Y); break;
            case TweenKind.AnchorPosAxis:
            {
                var rect = (RectTransform)subject!;
                var anchored = rect.AnchoredPosition;
                if (axis == 0) anchored.X = v.X; else anchored.Y = v.X;
                rect.AnchoredPosition = anchored;
                break;
            }
            case TweenKind.SizeDelta: ((RectTransform)subject!).SizeDelta = new Vector2(v.X, v.Y); break;
        }
    }

    /// <summary>
    /// Offset factor of a punch at progress <paramref name="e"/>: <see cref="count"/> half swings that
    /// fade out linearly and end at exactly zero; swings back past the start are scaled by the elasticity.
    /// </summary>
    private float Punch(float e)
    {
        // Also covers e above 1, where the fade factor would turn negative and swing again.
        if (e >= 1f) return 0f;
        // With count 4, e = 0.125 is the first peak: 1 faded to 0.875. At e = 0.375 the sine is
        // -1, which an elasticity of 0.5 makes -0.3125.
        float w = MathF.Sin(e * MathF.Max(1, count) * MathF.PI);
        if (w < 0f) w *= amount;
        return w * (1f - e);
    }

    private Vector3 Position
    {
        get => local ? Tr.LocalPosition : Tr.Position;
        set { if (local) Tr.LocalPosition = value; else Tr.Position = value; }
    }

    private Quaternion Rotation
    {
        get => local ? Tr.LocalRotation : Tr.Rotation;
        set { if (local) Tr.LocalRotation = value; else Tr.Rotation = value; }
    }

    private static Vector3 Xyz(Vector4 v) => new(v.X, v.Y, v.Z);
    private static Vector4 ToV4(Color c) => new(c.R, c.G, c.B, c.A);
    private static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
    private static float Axis(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    private static Vector3 WithAxis(Vector3 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else if (axis == 1) v.Y = value;
        else v.Z = value;
        return v;
    }

    /// <summary>
    /// Drops the references so that an idle object keeps no subject or delegate alive. The defaults
    /// matter too: UiTweens.DoAnchorPosX sets no axis and relies on the 0 given here.
    /// </summary>
    internal override void ResetKind()
    {
        kind = TweenKind.Call;
        subject = null;
        getter = setter = null;
        endValue = from = to = default;
        endRotation = fromRotation = Quaternion.Identity;
        turnAxis = default;
        turnAngle = 0f;
        axis = 0;
        local = false;
        rotateMode = RotateMode.Fast;
        count = 0;
        amount = 0f;
    }
}
