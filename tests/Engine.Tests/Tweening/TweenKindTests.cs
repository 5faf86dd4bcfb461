/*
 * Runs rotation, punch, jump, colour, UI rect and plain value tweens in a simulated world and
 * checks the path they take as well as where they stop. A test makes its world first, because the
 * objects and tweens that follow are created without being handed one. It then starts the tweens
 * and steps time with Seconds, in frames of 1/60 second. Runs go a little past the duration, so
 * end values are read once the tween is over.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using static Engine.Tests.Tweening.TweenTestKit;

namespace Engine.Tests.Tweening;

public class TweenKindTests
{
    /// <summary>
    /// Adds up the yaw change frame by frame, because the end pose cannot tell two full turns from
    /// none: 720 degrees is the identity either way. Three modes must total 720, while Fast takes
    /// the nearest way to an equal angle and so stays at 0.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.FastBeyond360, 720f)]
    [InlineData(RotateMode.WorldAxisAdd, 720f)]
    [InlineData(RotateMode.LocalAxisAdd, 720f)]
    [InlineData(RotateMode.Fast, 0f)]
    public void YawTurnsOfARotation(RotateMode mode, float expectedTurn)
    {
        var w = NewWorld();
        var t = Obj("a");
        float turned = 0f, last = 0f;
        t.DoRotate(new Vector3(0, 720, 0), 1f, mode).SetEase(Ease.Linear).OnUpdate(() =>
        {
            float yaw = t.EulerAngles.Y;
            // A linear 720 degrees over 60 frames is 12 degrees a frame, far below the 180 at
            // which Wrap180 would mistake the direction. Wrapping also absorbs a jump in the
            // reading between 360 and 0.
            turned += MathX.Wrap180(yaw - last);
            last = yaw;
        });
        w.Seconds(1.1f);
        Assert.Equal(expectedTurn, turned, 1);
        Assert.True(MathX.Angle(Quaternion.Identity, t.Rotation) < 0.01f);
    }

    /// <summary>
    /// From 350 to 10 degrees the short way is 20 degrees up through 360, so the yaw is 0 at half
    /// time. The long way down would be at 180 by then.
    /// </summary>
    [Fact]
    public void FastRotationTakesTheShortWayRound()
    {
        var w = NewWorld();
        var t = Obj("a");
        t.Rotation = MathX.Euler(0, 350, 0);
        t.DoRotate(new Vector3(0, 10, 0), 1f).SetEase(Ease.Linear);
        w.Seconds(0.5f);
        Assert.Equal(0f, MathX.Wrap180(t.EulerAngles.Y), 1);
        w.Seconds(0.6f);
        Assert.Equal(10f, t.EulerAngles.Y, 1);
    }

    /// <summary>
    /// The child's local 45 degrees adds to its parent's 90, so a world yaw of 135 shows that the
    /// tween drives the local rotation. The look object stands at the origin, so a target on the x
    /// axis must turn its forward to UnitX.
    /// </summary>
    [Fact]
    public void LocalRotateAndQuaternionAndLookAtReachTheirEnds()
    {
        var w = NewWorld();
        var parent = Obj("p");
        parent.Rotation = MathX.Euler(0, 90, 0);
        var child = SceneObject.CreateChild("c", parent).Transform;
        var q = Obj("q");
        var look = Obj("look", new Vector3(0, 0, 0));
        child.DoLocalRotate(new Vector3(0, 45, 0), 0.5f);
        q.DoRotateQuaternion(MathX.Euler(30, 0, 0), 0.5f);
        look.DoLookAt(new Vector3(10, 0, 0), 0.5f);
        w.Seconds(0.6f);
        Assert.Equal(45f, child.LocalEulerAngles.Y, 1);
        Assert.Equal(135f, child.EulerAngles.Y, 1);
        Assert.True(MathX.Angle(MathX.Euler(30, 0, 0), q.Rotation) < 0.01f);
        Assert.Equal(1f, Vector3.Dot(look.Forward, Vector3.UnitX), 3);
    }

    public enum PunchKind { Position, Scale, Rotation }

    [Theory]
    [InlineData(PunchKind.Position)]
    [InlineData(PunchKind.Scale)]
    [InlineData(PunchKind.Rotation)]
    public void PunchSwingsAndEndsAtItsStart(PunchKind kind)
    {
        var w = NewWorld();
        var t = Obj("a", new Vector3(1, 2, 3));
        t.LocalScale = new Vector3(2, 2, 2);
        t.LocalRotation = MathX.Euler(0, 30, 0);
        // Taken before the tween starts, as both the zero point for the swing and the pose to
        // return to.
        var (pos, scale, rot) = (t.LocalPosition, t.LocalScale, t.LocalRotation);
        var punch = new Vector3(0, 1, 0);
        float farthest = 0f;
        Tween tween = kind switch
        {
            PunchKind.Position => t.DoPunchPosition(punch, 0.5f, 6, 0.5f),
            PunchKind.Scale => t.DoPunchScale(punch, 0.5f, 6, 0.5f),
            _ => t.DoPunchRotation(punch * 20f, 0.5f, 6, 0.5f),
        };
        // Measures the swing in units of the punch, so one threshold serves all three kinds: the
        // rotation punch is 20 degrees, hence the division by 20.
        tween.OnUpdate(() => farthest = MathF.Max(farthest, kind switch
        {
            PunchKind.Position => (t.LocalPosition - pos).Length(),
            PunchKind.Scale => (t.LocalScale - scale).Length(),
            _ => MathX.Angle(rot, t.LocalRotation) / 20f,
        }));
        w.Seconds(0.6f);
        // Without this check a tween that did nothing would pass, since a punch ends where it
        // began.
        Assert.True(farthest > 0.7f, $"punch reached only {farthest}");
        Assert.Equal(pos, t.LocalPosition);
        Assert.Equal(scale, t.LocalScale);
        Assert.True(MathX.Angle(rot, t.LocalRotation) < 1e-3f);
    }

    /// <summary>
    /// Start and end are both at y 1, so a height of 3 must peak at 4. Two jumps in one second give
    /// two separate peaks.
    /// </summary>
    [Fact]
    public void JumpEndsAtItsPointAndPeaksAtTheHeight()
    {
        var w = NewWorld();
        var t = Obj("a", new Vector3(0, 1, 0));
        var end = new Vector3(10, 1, 4);
        float top = float.MinValue;
        int peaks = 0;
        float prevY = 1f, prevRise = 0f;
        var jump = t.DoJump(end, 3f, 2, 1f).OnUpdate(() =>
        {
            float y = t.Position.Y, rise = y - prevY;
            // A peak is the frame where a rise turns into a fall or a standstill; the landing
            // between jumps goes the other way and is not counted.
            if (prevRise > 0f && rise <= 0f) peaks++;
            top = MathF.Max(top, y);
            (prevY, prevRise) = (y, rise);
        });
        Assert.Same(t, jump.Target);
        w.Seconds(1.1f);
        Assert.True(Vector3.Distance(end, t.Position) < 1e-4f);
        Assert.Equal(4f, top, 1);
        Assert.Equal(2, peaks);
    }

    [Fact]
    public void ColourFadeFillAndRectTweensReachTheirEnds()
    {
        var w = NewWorld();
        var ui = SceneObject.Create<RectTransform>("ui");
        var image = ui.AddComponent<Image>();
        image.Color = new Color(1, 0, 0, 1);
        image.FillAmount = 0f;
        var textObj = SceneObject.Create<RectTransform>("label");
        var text = textObj.AddComponent<UiText>();
        var rect = (RectTransform)ui.Transform;
        var material = new Material(Color.White);

        image.DoFade(0.25f, 0.5f);
        // The target lies above the full amount, and the fill is expected to stop at 1.
        image.DoFillAmount(1.5f, 0.5f);
        text.DoColor(Color.Blue, 0.5f);
        // Two tweens share one vector here, so each must write its own axis and leave the other's
        // progress alone.
        rect.DoAnchorPosX(100f, 0.5f);
        rect.DoAnchorPosY(-50f, 0.5f);
        rect.DoSizeDelta(new Vector2(300, 20), 0.5f);
        material.DoColor(Color.Green, 0.5f);
        w.Seconds(0.25f);
        // Half way, green must hold near 1 while red is still falling, which shows a blend and not
        // a switch at the end.
        Assert.InRange(material.Color.G, 0.99f, 1f);
        Assert.InRange(material.Color.R, 0.2f, 0.8f);
        w.Seconds(0.3f);

        Assert.Equal(new Color(1, 0, 0, 0.25f), image.Color);
        Assert.Equal(1f, image.FillAmount);
        Assert.Equal(Color.Blue, text.Color);
        Assert.Equal(new Vector2(100, -50), rect.AnchoredPosition);
        Assert.Equal(new Vector2(300, 20), rect.SizeDelta);
        Assert.Equal(Color.Green, material.Color);
    }

    [Fact]
    public void ValueTweensGoThroughGetterAndSetter()
    {
        var w = NewWorld();
        int score = 0;
        var colour = Color.Black;
        var v2 = Vector2.Zero;
        Tweens.To(() => score, x => score = x, 100, 1f).SetEase(Ease.Linear);
        Tweens.To(() => colour, x => colour = x, Color.White, 1f).SetEase(Ease.Linear);
        Tweens.To(() => v2, x => v2 = x, new Vector2(2, 4), 1f).SetEase(Ease.Linear);
        w.Seconds(0.5f);
        // An int can only hold whole steps, and summed frame times may land just beside one half,
        // so one point either way is allowed.
        Assert.InRange(score, 49, 51);
        Assert.Equal(0.5f, colour.G, 2);
        Assert.Equal(2f, v2.Y, 2);
        w.Seconds(0.6f);
        Assert.Equal(100, score);
        Assert.Equal(Color.White, colour);
    }
}
