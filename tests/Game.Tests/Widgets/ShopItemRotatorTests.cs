/*
 * Checks a turntable that spins its listed platforms, by itself at autoRotateSpeed and by dragging
 * with the mouse. Make wires two platforms to an inactive rotator and then enables it, and the
 * tests read the platforms' yaw after whole seconds, so the yaw equals the speed times the time.
 * Yaw stays well below 360 degrees throughout, which keeps the readings free of wrap-around.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Widgets;

public class ShopItemRotatorTests
{
    private static (WidgetWorld w, ShopItemRotator r, Transform a, Transform b) Make(bool canRotate, float speed = 30f)
    {
        var w = new WidgetWorld();
        var o = new SceneObject("shop");
        o.SetActive(false);
        var r = o.AddComponent<ShopItemRotator>();
        // Set while the object is inactive, so the rotator wakes with these values;
        // constRotateSpeed then keeps the starting speed.
        r.canRotate = canRotate;
        r.autoRotateSpeed = speed;
        var a = new SceneObject("platformA").Transform;
        var b = new SceneObject("platformB").Transform;
        r.rotatingPlatforms.AddRange(new[] { a, b });
        o.SetActive(true);
        return (w, r, a, b);
    }

    private static float Yaw(Transform t) => t.LocalEulerAngles.Y;

    [Fact]
    public void Every_platform_turns_about_up_at_the_auto_speed_in_scaled_time()
    {
        var (w, r, a, b) = Make(canRotate: true);
        Assert.Equal(30f, r.constRotateSpeed);

        w.Run(2f);
        Assert.Equal(60f, Yaw(a), 3);
        Assert.Equal(60f, Yaw(b), 3);

        Time.TimeScale = 0f;
        // Two more seconds at scale zero would bring the yaw to 120 if the turn ignored the time
        // scale.
        w.Run(2f);
        Time.TimeScale = 1f;
        Assert.Equal(60f, Yaw(a), 3);
    }

    [Theory]
    [InlineData("DragEnd")]
    [InlineData("SetRotatingObject")]
    public void A_turntable_off_in_the_scene_starts_turning_at_the_first_drag_end_or_new_object(string call)
    {
        var (w, r, a, _) = Make(canRotate: false);
        w.Run(1f);
        Assert.Equal(0f, Yaw(a), 3);

        // Either call must switch the turning on by itself, as canRotate was false until now.
        if (call == "DragEnd") r.DragEnd(); else r.SetRotatingObject(a);
        w.Run(1f);

        Assert.Equal(30f, Yaw(a), 3);
    }

    [Fact]
    public void A_platform_set_twice_is_listed_once_and_turns_at_the_single_speed()
    {
        var (w, r, a, _) = Make(canRotate: false);

        r.SetRotatingObject(a);
        r.SetRotatingObject(a);
        w.Run(1f);

        // Make has already listed this platform, so neither call may add it; a second entry would
        // turn it twice per frame, to 60.
        Assert.Equal(2, r.rotatingPlatforms.Count);
        Assert.Equal(30f, Yaw(a), 3);
    }

    [Fact]
    public void A_new_speed_resets_the_platforms_and_turns_them_from_there()
    {
        var (w, r, a, b) = Make(canRotate: true);
        w.Run(1f);

        r.SetRotateSpeed(90f);
        Assert.Equal(Quaternion.Identity, a.LocalRotation);
        Assert.Equal(Quaternion.Identity, b.LocalRotation);
        w.Run(1f);

        // The yaw is 90 and not 30 + 90 = 120, because the change of speed first turned the
        // platforms back to identity.
        Assert.Equal(90f, Yaw(a), 3);
        // The starting speed stays on record when the current speed changes.
        Assert.Equal(30f, r.constRotateSpeed);
    }

    [Theory]
    [InlineData(false, 40f)]
    [InlineData(true, 70f)]
    public void A_drag_turns_every_platform_by_the_mouse_axis_on_top_of_the_auto_turn(bool canRotate, float yaw)
    {
        // 100 px to the right in one frame is 10 on the "Mouse X" axis; 4 degrees each is 40.
        var (w, r, a, b) = Make(canRotate, speed: 30f);
        r.dragRotateSpeed = 4f;
        w.Input.Press(new Vector2(300, 900));
        w.World.Tick(WidgetWorld.Step);
        w.Input.MoveTo(new Vector2(400, 900));
        w.World.Tick(WidgetWorld.Step);

        // Must follow the tick that took in the mouse move, since the axis holds that frame's
        // movement.
        r.DragUpdate();
        // Two ticks have already run, so this fills up exactly one second: 30 degrees of auto turn
        // plus 40 from the drag make 70.
        w.Run(1f - 2 * WidgetWorld.Step);

        Assert.Equal(yaw, Yaw(a), 3);
        Assert.Equal(yaw, Yaw(b), 3);
    }
}
