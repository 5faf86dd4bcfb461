/*
 * Covers four small behaviours: a preview that turns about a chosen axis, a handler that records
 * and restores active flags, a hint that hides on a press, and a swap of two positions. Each test
 * makes a WidgetWorld first, even when it never ticks it, and then builds its scene objects.
 * Time-driven behaviours are checked after running the world, while the handler and the swap act
 * within the call.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Widgets;

public class SmallBehaviourTests
{
    /// <summary>
    /// A quaternion and its negative stand for the same rotation, hence the absolute value. The
    /// limit allows a difference of about half a degree.
    /// </summary>
    private static bool SameRotation(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.99999f;

    /// <summary>
    /// Builds the preview inactive, so its axis and speed are in place before it wakes.
    /// </summary>
    private static RotatingMenuAsset Turntable(RotateTo axis, float speed)
    {
        var o = new SceneObject("preview");
        o.SetActive(false);
        var r = o.AddComponent<RotatingMenuAsset>();
        r.rotateAroundAxis = axis;
        r.rotateSpeed = speed;
        o.SetActive(true);
        return r;
    }

    /// <summary>
    /// Back and Left point along negative Z and X, so a positive speed gives a negative angle
    /// there. Zero speed must leave the pose untouched.
    /// </summary>
    [Theory]
    [InlineData(RotateTo.Back, 20f, 0f, 0f, -20f)]
    [InlineData(RotateTo.Forward, 20f, 0f, 0f, 20f)]
    [InlineData(RotateTo.Up, 45f, 0f, 45f, 0f)]
    [InlineData(RotateTo.Left, 30f, -30f, 0f, 0f)]
    [InlineData(RotateTo.Back, 0f, 0f, 0f, 0f)]
    public void A_preview_turns_by_its_speed_about_its_local_axis_each_scaled_second(RotateTo axis, float speed, float x, float y, float z)
    {
        var w = new WidgetWorld();
        var r = Turntable(axis, speed);
        // A quarter turn about Y makes the local and world Z axes differ, so a turn in world space
        // would fail the checks below.
        var tilted = MathX.Euler(0, 90, 0);
        r.Transform.LocalRotation = tilted;

        w.Run(1f);

        // Turning in local space: the preview's own axis stays where it pointed.
        var before = Vector3.Transform(r.rotateVector, tilted);
        var after = r.Transform.TransformDirection(r.rotateVector);
        Assert.True(Vector3.Distance(before, after) < 1e-4f, after.ToString());
        // The product applies its right-hand side first, which places the expected turn in the
        // preview's own space.
        Assert.True(SameRotation(tilted * MathX.Euler(x, y, z), r.Transform.LocalRotation), r.Transform.LocalEulerAngles.ToString());
    }

    [Fact]
    public void A_preview_stands_still_at_time_scale_zero_and_follows_an_axis_change_next_frame()
    {
        var w = new WidgetWorld();
        var r = Turntable(RotateTo.Back, 20f);
        Time.TimeScale = 0f;
        w.Run(2f);
        Assert.True(SameRotation(Quaternion.Identity, r.Transform.LocalRotation));

        Time.TimeScale = 1f;
        // Changed while the preview is live; rotateVector must be worked out again from it, not
        // just once on waking.
        r.rotateAroundAxis = RotateTo.Up;
        w.Run(1f);
        Assert.Equal(new Vector3(0, 1, 0), r.rotateVector);
        // Twenty degrees is one second's turn, all of it about the new axis.
        Assert.True(SameRotation(MathX.Euler(0, 20, 0), r.Transform.LocalRotation));
    }

    [Fact]
    public void Reset_puts_a_preview_parent_back_at_its_local_origin_unturned()
    {
        var w = new WidgetWorld();
        var r = Turntable(RotateTo.Back, 20f);
        r.Transform.LocalPosition = new Vector3(1, 2, 3);
        w.Run(1f);

        // Position and rotation are reset by separate calls, so both are needed for the full rest
        // pose.
        r.ResetRotateParentPosition();
        r.ResetRotateParentRotation();

        Assert.Equal(Vector3.Zero, r.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, r.Transform.LocalRotation);
    }

    [Fact]
    public void The_active_handler_records_own_flags_and_restores_them()
    {
        _ = new WidgetWorld();
        var parent = new SceneObject("parent");
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        var c = SceneObject.CreateChild("c", parent.Transform);
        b.SetActive(false);
        // Switching off the parent makes c inactive in the hierarchy while its own flag stays
        // true, and that own flag is what must be recorded.
        parent.SetActive(false);
        var h = new SceneObject("handler").AddComponent<TovaskSetActiveHandler>();
        h.commonUsedObjects.AddRange(new[] { a, b, c });

        h.GetCurrentStates();
        Assert.Equal(new[] { true, false, true }, h.activeStates);

        // Flips all three flags, so each one has to be restored.
        a.SetActive(false); b.SetActive(true); c.SetActive(false);
        h.SetActiveStates();
        Assert.Equal(new[] { true, false, true }, new[] { a.ActiveSelf, b.ActiveSelf, c.ActiveSelf });
    }

    [Fact]
    public void Restoring_with_nothing_recorded_changes_nothing()
    {
        _ = new WidgetWorld();
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        b.SetActive(false);
        var h = new SceneObject("handler").AddComponent<TovaskSetActiveHandler>();
        h.commonUsedObjects.AddRange(new[] { a, b });

        // GetCurrentStates was not called, so there is no flag for either object and both must
        // stay as they are.
        h.SetActiveStates();

        Assert.True(a.ActiveSelf);
        Assert.False(b.ActiveSelf);
    }

    [Fact]
    public void A_press_anywhere_hides_the_object_and_a_held_press_does_not_hide_it_again()
    {
        var w = new WidgetWorld();
        var hint = new SceneObject("hint");
        hint.AddComponent<SetActiveFalseOnGlobalMouseClick>();
        // Without a press the hint must stay, however many frames go by.
        w.Run(0.5f);
        Assert.True(hint.ActiveSelf);

        w.Input.Press(new Vector2(10, 900));
        w.World.Tick(WidgetWorld.Step);
        Assert.False(hint.ActiveSelf);

        // The press has not been released, so this tells a new press from a held one: reading the
        // held state would hide the hint at once.
        hint.SetActive(true);
        w.Run(0.5f);
        Assert.True(hint.ActiveSelf);
    }

    [Fact]
    public void Swap_exchanges_world_positions_across_parents()
    {
        _ = new WidgetWorld();
        var holder = new SceneObject("holder");
        // The parent's offset separates world from local positions. A swap of local positions
        // would put mine at x = 10 - 5 = 5 instead of -5.
        holder.Transform.Position = new Vector3(10, 0, 0);
        var mine = SceneObject.CreateChild("mine", holder.Transform);
        mine.Transform.Position = new Vector3(11, 1, 0);
        var other = new SceneObject("other");
        other.Transform.Position = new Vector3(-5, 2, 3);
        var swap = mine.AddComponent<SwapPositionWithOther>();
        swap.otherTransform = other.Transform;

        swap.Swap();

        Assert.Equal(new Vector3(-5, 2, 3), mine.Transform.Position);
        Assert.Equal(new Vector3(11, 1, 0), other.Transform.Position);
    }
}
