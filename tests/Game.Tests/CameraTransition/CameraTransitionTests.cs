/*
 * Checks a switcher that turns cameras on and off by id, together with the trigger that drives it
 * and the rig that blends the main camera. Build makes the main camera, six list entries and the
 * switcher, while Virtual and Plain record each camera object they create. Most tests then switch
 * by id and compare the names returned by Active. Those about blending and far clip also tick the
 * world, because the rig moves the main camera over time.
 */
using System.Numerics;
using System.Reflection;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Vantrel.CameraTransition;

namespace Game.Tests.CameraTransition;

public class CameraTransitionTests
{
    private const float Dt = 1f / 60f;
    private readonly World _world = new(new WorldOptions { SaveToDisk = false });
    /// <summary>
    /// Kept in order of creation, which is also the order in which Active joins the names.
    /// </summary>
    private readonly List<SceneObject> _cameraObjects = new();
    private Camera _main = null!;
    private CameraRig _rig = null!;

    private Vantrel.CameraTransition.CameraTransition Build(string initialCameraId)
    {
        Vantrel.CameraTransition.CameraTransition switcher = null!;
        // The batch lets the list and the initial id be filled in before the switcher wakes, since
        // it makes its first switch at that point.
        _world.Batch(() =>
        {
            var mainObject = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
            _main = mainObject.AddComponent<Camera>();
            _rig = mainObject.AddComponent<CameraRig>();

            // Tests use positions in this list: index 1 is the first "game", index 5 its
            // duplicate, and cameras added later start at index 6. The "both" entry holds a plain
            // and a virtual camera under one id. Reordering or adding entries breaks those tests.
            var cameras = new List<VantrelCamera>
            {
                new(Virtual("Init", new Vector3(0, 10, -20)), "Init"),
                new(Virtual("game", new Vector3(0, 6, -8)), "game"),
                new(Virtual("fail", new Vector3(5, 3, 5)), "fail"),
                new(Plain("plain"), "plain"),
                new(Plain("both-plain"), "both") { virtualCamera = Virtual("both-virtual", Vector3.Zero) },
                new(Virtual("game-dup", Vector3.One), "game"),
            };
            var o = new SceneObject("CameraTransition");
            switcher = o.AddComponent<Vantrel.CameraTransition.CameraTransition>();
            switcher.cameras = cameras;
            switcher.initialCameraId = initialCameraId;
        });
        return switcher;
    }

    private VirtualCamera Virtual(string name, Vector3 position)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        _cameraObjects.Add(o);
        return o.AddComponent<VirtualCamera>();
    }

    private Camera Plain(string name)
    {
        var o = new SceneObject(name);
        _cameraObjects.Add(o);
        return o.AddComponent<Camera>();
    }

    /// <summary>
    /// A result without a comma means that exactly one camera object is on.
    /// </summary>
    private string Active() => string.Join(",", _cameraObjects.Where(o => o.ActiveSelf).Select(o => o.Name));

    /// <summary>
    /// Each row is a list of switches made in order. An id shared by two entries turns on just the
    /// first, "both" prefers its plain camera over its virtual one, and an unknown id leaves the
    /// previous camera on, so "game,nowhere" ends on "game".
    /// </summary>
    [Theory]
    [InlineData("game", "game")]
    [InlineData("game,game", "game")]
    [InlineData("game,fail", "fail")]
    [InlineData("both", "both-plain")]
    [InlineData("both,fail", "fail")]
    [InlineData("plain,Init", "Init")]
    [InlineData("game,nowhere", "game")]
    [InlineData("nowhere", "Init")]
    public void Exactly_one_camera_is_left_active(string switches, string expectedActive)
    {
        var switcher = Build("Init");
        Log.StartCapture();
        foreach (var id in switches.Split(',')) switcher.TransitionTo(id);
        Log.StopCapture();
        Assert.Equal(expectedActive, Active());
    }

    [Fact]
    public void An_unknown_id_warns_and_keeps_the_current_camera_live()
    {
        var switcher = Build("game");
        var log = Log.StartCapture();
        switcher.TransitionTo("nowhere");
        Log.StopCapture();
        Assert.Contains(log, e => e.Level == LogLevel.Warning && e.Message.Contains("\"nowhere\""));
        Assert.Equal("game", _world.Graphics.LiveVirtualCamera!.Name);
    }

    [Fact]
    public void Creation_switches_to_the_initial_camera()
    {
        Build("fail");
        Assert.Equal("fail", Active());
    }

    [Fact]
    public void An_empty_initial_id_leaves_the_scene_as_it_was()
    {
        Build("");
        // No switch is made for an empty id, so all seven camera objects, two of them from "both",
        // stay on as created.
        Assert.Equal(string.Join(",", _cameraObjects.Select(o => o.Name)), Active());
    }

    [Fact]
    public void TransitionToDefaultCam_goes_back_to_the_initial_camera()
    {
        var switcher = Build("Init");
        switcher.TransitionTo("fail");
        switcher.TransitionToDefaultCam();
        Assert.Equal("Init", Active());
    }

    [Fact]
    public void The_far_clip_set_on_a_camera_reaches_the_rendered_camera()
    {
        var switcher = Build("Init");
        _world.Tick(Dt);
        _rig.DefaultBlendTime = switcher.cameraSpeed;

        switcher.SetFarClipPlane(500f, "game");
        switcher.TransitionTo("game");
        // Runs for exactly the blend time, after which the main camera must have the target's
        // position and far clip, not a value in between.
        _world.RunSeconds(switcher.cameraSpeed, Dt);
        Assert.Equal(500f, _main.FarClip);
        Assert.Equal(new Vector3(0, 6, -8), _main.Transform.Position);

        // The level end opens the view while the camera stays live.
        switcher.SetFarClipPlane(1000f, "game");
        // One tick is enough here, because the camera is already live and no blend is under way.
        _world.Tick(Dt);
        Assert.Equal(1000f, _main.FarClip);
    }

    [Fact]
    public void SetFarClipPlane_changes_only_the_first_camera_with_the_id()
    {
        var switcher = Build("Init");
        switcher.SetFarClipPlane(321f, "game");
        Assert.Equal(321f, switcher.cameras[1].virtualCamera!.FarClip);
        // The duplicate "game" entry keeps its far clip of 1000.
        Assert.Equal(1000f, switcher.cameras[5].virtualCamera!.FarClip);

        var log = Log.StartCapture();
        switcher.SetFarClipPlane(5f, "plain");
        switcher.SetFarClipPlane(5f, "nowhere");
        Log.StopCapture();
        // One warning is for "plain", which exists but has no virtual camera to set, and one for
        // the id that is not in the list.
        Assert.Equal(2, log.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void Switching_virtual_cameras_blends_with_the_rig()
    {
        var switcher = Build("Init");
        _world.Tick(Dt);
        _rig.DefaultBlendTime = switcher.cameraSpeed;
        switcher.TransitionTo("fail");
        // The two one-second steps bracket cameraSpeed: the blend must still run after 1 s and be
        // over after 2 s. Moving cameraSpeed out of that range fails this test.
        _world.RunSeconds(1f, Dt);
        Assert.True(_rig.IsBlending);
        _world.RunSeconds(1f, Dt);
        Assert.False(_rig.IsBlending);
        Assert.Equal(new Vector3(5, 3, 5), _main.Transform.Position);
    }

    [Theory]
    [InlineData("Player", "fail")]
    [InlineData("Enemy", "Init")]
    [InlineData("Untagged", "Init")]
    public void A_trigger_switches_only_for_the_player(string tag, string expectedActive)
    {
        Build("Init");
        var volume = new SceneObject("volume");
        var trigger = volume.AddComponent<CameraTransitionTrigger>();
        trigger.camID = "fail";
        var other = new SceneObject("other") { Tag = tag }.AddComponent<BoxCollider>();

        // The handler is not public, so it is called by reflection, with no physics step involved.
        // Its name is a string here: renaming the method still compiles but makes GetMethod return
        // null and the test fail.
        typeof(CameraTransitionTrigger)
            .GetMethod("OnTriggerEnter", BindingFlags.Instance | BindingFlags.NonPublic)!
            .Invoke(trigger, new object[] { other });
        Assert.Equal(expectedActive, Active());
    }

    /// <summary>
    /// The base name is returned when it is free, otherwise the lowest free suffix counting from 1.
    /// With "cam" and "cam_2" taken the result is "cam_1"; with "cam" and "cam_1" taken it is
    /// "cam_2".
    /// </summary>
    [Theory]
    [InlineData("a,cam,cam_1", "cam", "cam_2")]
    [InlineData("a,b", "cam", "cam")]
    [InlineData("", "cam", "cam")]
    [InlineData("cam,cam_2", "cam", "cam_1")]
    // A suffixed id listed before its base id must not be handed out twice.
    [InlineData("cam_1,cam", "cam", "cam_2")]
    public void Preferred_names_are_free_ids(string ids, string name, string expected)
    {
        var switcher = Build("");
        // Drops the six built entries, so just the ids of the row can clash with the name.
        switcher.cameras.Clear();
        foreach (var id in ids.Split(',', StringSplitOptions.RemoveEmptyEntries))
            switcher.cameras.Add(new VantrelCamera(Plain(id), id));

        Assert.Equal(expected, switcher.GetPrefferedName(name));
    }

    [Fact]
    public void Cameras_added_under_a_preferred_name_get_that_id()
    {
        var switcher = Build("Init");
        var extra = Virtual("extra", Vector3.Zero);
        Assert.Equal("game_1", switcher.AddCameraWithPreferredName("game", extra));
        Assert.Equal("close", switcher.AddCameraWithPreferredName("close", Plain("close")));
        switcher.AddCamera(new VantrelCamera(Plain("last"), "last"));

        // Skips the six built entries. The new ones follow in the order they were added, each
        // under the id it was given.
        Assert.Equal(new[] { "game_1", "close", "last" }, switcher.cameras.Skip(6).Select(c => c.cameraID));
        Assert.Same(extra, switcher.cameras[6].virtualCamera);
        switcher.TransitionTo("game_1");
        // The added cameras were created switched on, after the initial switch to "Init". This
        // transition therefore has to turn off "close" and "last" as well, not just the previous
        // camera.
        Assert.Equal("extra", Active());
    }

    [Fact]
    public void The_switcher_is_reached_through_its_singleton()
    {
        var switcher = Build("Init");
        Assert.Same(switcher, Vantrel.CameraTransition.CameraTransition.I);
    }
}
