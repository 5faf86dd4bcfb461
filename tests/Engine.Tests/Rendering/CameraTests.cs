/*
 * Covers which camera counts as main, which virtual camera is live, the pose a virtual camera asks
 * for, and the projection of world points to the screen. Main and LiveVirtualCamera answer
 * straight after a component is enabled or its object activated, so those tests mostly need no
 * tick. The pose test reads State directly, while the damping test needs a CameraRig and ticks,
 * because lag only shows over time.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    private readonly World _world = new(new WorldOptions { SaveToDisk = false });

    private static Camera NewCamera(string name, string tag = "Untagged")
    {
        var o = new SceneObject(name) { Tag = tag };
        return o.AddComponent<Camera>();
    }

    private static VirtualCamera NewVirtual(string name, Vector3 position)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        return o.AddComponent<VirtualCamera>();
    }

    [Fact]
    public void Main_prefers_the_tagged_camera_and_follows_enable_changes()
    {
        var plain = NewCamera("plain");
        Assert.Same(plain, Camera.Main);

        var tagged = NewCamera("tagged", Camera.MainCameraTag);
        var second = NewCamera("second", Camera.MainCameraTag);
        // Of two tagged cameras the one made first wins, and both go before the untagged one even
        // though that is older.
        Assert.Same(tagged, Camera.Main);

        tagged.Enabled = false;
        Assert.Same(second, Camera.Main);
        // Switching off the object counts the same as disabling the component.
        second.SceneObject.SetActive(false);
        Assert.Same(plain, Camera.Main);

        tagged.Enabled = true;
        Assert.Same(tagged, Camera.Main);
    }

    [Fact]
    public void Main_is_null_without_an_enabled_camera()
    {
        NewCamera("off").Enabled = false;
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void The_most_recently_activated_virtual_camera_is_live()
    {
        var graphics = _world.Graphics;
        var a = NewVirtual("a", Vector3.Zero);
        var b = NewVirtual("b", Vector3.One);
        Assert.Same(b, graphics.LiveVirtualCamera);

        // Re-activating an older camera puts it on top.
        a.SceneObject.SetActive(false);
        a.SceneObject.SetActive(true);
        Assert.Same(a, graphics.LiveVirtualCamera);

        // Losing the live one falls back to the one activated before it.
        a.Enabled = false;
        Assert.Same(b, graphics.LiveVirtualCamera);
        b.SceneObject.SetActive(false);
        Assert.Null(graphics.LiveVirtualCamera);
    }

    [Fact]
    public void A_destroyed_virtual_camera_stops_being_live()
    {
        var a = NewVirtual("a", Vector3.Zero);
        var b = NewVirtual("b", Vector3.One);
        b.SceneObject.Destroy();
        // The check waits for a tick so that the destroy has gone through.
        _world.Tick(1f / 60f);
        Assert.Same(a, _world.Graphics.LiveVirtualCamera);
    }

    [Fact]
    public void State_follows_with_offset_and_looks_at_the_target()
    {
        var target = new SceneObject("target").Transform;
        target.Position = new Vector3(2, 0, 10);
        var vcam = NewVirtual("v", new Vector3(50, 50, 50));
        vcam.Follow = target;
        vcam.FollowOffset = new Vector3(0, 5, -10);
        vcam.LookAt = target;
        vcam.LookAtOffset = new Vector3(0, 5, 0);

        // The position is target plus offset, (2, 5, 0), and the camera's own place at 50 is
        // ignored. The point looked at is (2, 5, 10), straight ahead along z, which gives a dot
        // product of 1.
        var (pos, rot) = vcam.State;
        Assert.Equal(new Vector3(2, 5, 0), pos);
        var forward = Vector3.Transform(MathX.Forward, rot);
        Assert.Equal(1f, Vector3.Dot(forward, MathX.Forward), 4);
    }

    [Fact]
    public void State_without_targets_is_the_own_transform()
    {
        var vcam = NewVirtual("v", new Vector3(1, 2, 3));
        vcam.Transform.Rotation = MathX.Euler(10, 20, 0);
        var (pos, rot) = vcam.State;
        Assert.Equal(new Vector3(1, 2, 3), pos);
        // Compared by angle, since a quaternion and its negative are the same rotation.
        Assert.True(MathX.Angle(vcam.Transform.Rotation, rot) < 0.01f);
    }

    [Fact]
    public void A_damped_follow_lags_then_catches_up()
    {
        var target = new SceneObject("target").Transform;
        var cam = NewCamera("cam", Camera.MainCameraTag);
        cam.SceneObject.AddComponent<CameraRig>();
        var vcam = NewVirtual("v", Vector3.Zero);
        vcam.Follow = target;
        vcam.FollowOffset = Vector3.Zero;
        vcam.Damping = 0.2f;
        // Lets the rig settle on the target at the origin, so that the lag below is measured from
        // rest.
        _world.Tick(1f / 60f);

        target.Position = new Vector3(0, 0, 10);
        _world.Tick(1f / 60f);
        float lagging = cam.Transform.Position.Z;
        // One tick must move the camera some way, but not the whole 10 units.
        Assert.InRange(lagging, 0.1f, 9f);

        // Three seconds is fifteen times the damping, ample for the camera to close the gap to two
        // decimals.
        _world.RunSeconds(3f);
        Assert.Equal(10f, cam.Transform.Position.Z, 2);
    }

    [Fact]
    public void WorldToScreenPoint_puts_a_point_ahead_in_the_middle()
    {
        var cam = NewCamera("cam");
        // The camera stands at the origin looking along positive z, so this point is dead centre
        // and the result's Z is its distance ahead, 5.
        var p = cam.WorldToScreenPoint(new Vector3(0, 0, 5));
        Assert.Equal(Screen.Width / 2f, p.X, 3);
        Assert.Equal(Screen.Height / 2f, p.Y, 3);
        Assert.Equal(5f, p.Z, 4);
        // Screen y grows downward, so a higher point gets a smaller y.
        Assert.True(cam.WorldToScreenPoint(new Vector3(0, 1, 5)).Y < Screen.Height / 2f, "up is toward the top");
    }
}
