/*
 * Tests how a CameraRig drives the real camera from whichever virtual camera is live. The
 * constructor sets up a main camera with a rig and one virtual camera, then ticks once so the rig
 * has settled on it. Each test then brings in another virtual camera, which becomes live by being
 * activated last, and ticks the world to watch the pose and lens cut or blend across.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class CameraRigTests
{
    private const float Dt = 1f / 60f;
    private readonly World _world = new(new WorldOptions { SaveToDisk = false });
    private readonly Camera _camera;
    private readonly CameraRig _rig;
    private readonly VirtualCamera _start;

    public CameraRigTests()
    {
        var o = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        _camera = o.AddComponent<Camera>();
        _rig = o.AddComponent<CameraRig>();
        _start = NewVirtual("start", new Vector3(0, 5, -10), fov: 60f, far: 1000f);
        // The rig takes its first view here. Without this tick a test's own camera would be the
        // first one seen and would be cut to, not blended to.
        _world.Tick(Dt);
    }

    private static VirtualCamera NewVirtual(string name, Vector3 position, float fov, float far)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        o.Transform.Rotation = MathX.Euler(20, 0, 0);
        var v = o.AddComponent<VirtualCamera>();
        v.FieldOfView = fov;
        v.FarClip = far;
        return v;
    }

    [Fact]
    public void The_first_live_camera_is_cut_to()
    {
        Assert.Equal(_start.Transform.Position, _camera.Transform.Position);
        Assert.False(_rig.IsBlending);
    }

    [Fact]
    public void Blend_time_zero_cuts_to_the_new_camera_lens_included()
    {
        _rig.DefaultBlendTime = 0f;
        var next = NewVirtual("next", new Vector3(3, 8, 40), fov: 45f, far: 500f);
        _world.Tick(Dt);

        Assert.Equal(next.Transform.Position, _camera.Transform.Position);
        Assert.Equal((45f, 500f), (_camera.FieldOfView, _camera.FarClip));
        Assert.False(_rig.IsBlending);
    }

    [Fact]
    public void A_blend_eases_between_the_poses_and_ends_at_the_new_one_after_the_blend_time()
    {
        _rig.DefaultBlendTime = 2f;
        var from = _camera.Transform.Position;
        var next = NewVirtual("next", new Vector3(0, 5, 30), fov: 40f, far: 500f);
        // Turned away from the start camera so that the blend has a rotation to cover as well.
        next.Transform.Rotation = MathX.Euler(0, 90, 0);

        // Half of the blend time: the view must have left the start at z -10 without arriving at
        // 30, and the far clip must lie between 1000 and 500.
        _world.RunSeconds(1f, Dt);
        Assert.True(_rig.IsBlending);
        float z = _camera.Transform.Position.Z;
        Assert.InRange(z, from.Z + 1f, 30f - 1f);
        Assert.InRange(_camera.FarClip, 501f, 999f);

        _world.RunSeconds(1f, Dt);
        Assert.False(_rig.IsBlending);
        // The end pose is compared exactly, so the blend has to finish on the target and not
        // merely near it.
        Assert.Equal(next.Transform.Position, _camera.Transform.Position);
        Assert.True(MathX.Angle(next.Transform.Rotation, _camera.Transform.Rotation) < 0.01f);
        Assert.Equal((40f, 500f), (_camera.FieldOfView, _camera.FarClip));
    }

    [Fact]
    public void The_blend_starts_slow_as_an_ease()
    {
        _rig.DefaultBlendTime = 1f;
        NewVirtual("next", new Vector3(0, 5, 90), fov: 60f, far: 1000f);
        _world.Run(6, Dt);
        // A linear blend would have covered a tenth of the 100 units by now.
        Assert.InRange(_camera.Transform.Position.Z - -10f, 0.01f, 5f);
    }

    [Fact]
    public void Switching_in_the_same_frame_blends_from_the_old_view()
    {
        _rig.DefaultBlendTime = 1f;
        var next = NewVirtual("next", new Vector3(0, 5, 30), fov: 60f, far: 1000f);
        // Switched off before any tick, so the rig has not seen this camera yet.
        next.SceneObject.SetActive(false);

        // For a moment no virtual camera is live. The rig must still blend from the last view, so
        // after one tick z is near -10 and not at 30.
        _start.SceneObject.SetActive(false);
        next.SceneObject.SetActive(true);
        _world.Tick(Dt);

        Assert.Same(next, _rig.Live);
        Assert.True(_rig.IsBlending);
        Assert.InRange(_camera.Transform.Position.Z, -10f, 0f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void The_far_clip_of_the_live_camera_reaches_the_rendered_camera(float blendTime)
    {
        _rig.DefaultBlendTime = blendTime;
        var game = NewVirtual("game", new Vector3(0, 5, 0), fov: 60f, far: 500f);
        // The extra 0.1 seconds carries both cases past the end of the blend, and gives the zero
        // case some ticks.
        _world.RunSeconds(blendTime + 0.1f, Dt);
        Assert.Equal(500f, _camera.FarClip);

        // A lens change on the camera that stays live shows the next frame.
        game.FarClip = 1000f;
        _world.Tick(Dt);
        Assert.Equal(1000f, _camera.FarClip);
    }

    [Fact]
    public void The_blend_waits_while_time_stands_still()
    {
        _rig.DefaultBlendTime = 1f;
        NewVirtual("next", new Vector3(0, 5, 30), fov: 60f, far: 1000f);
        // Ten ticks are about 0.17 seconds, early in the one second blend.
        _world.Run(10, Dt);
        var paused = _camera.Transform.Position;
        Time.TimeScale = 0f;
        // Two seconds of unscaled ticks would finish the blend, so it has to run on scaled time.
        _world.Run(120, Dt);
        Assert.Equal(paused, _camera.Transform.Position);
        Assert.True(_rig.IsBlending);
    }
}
