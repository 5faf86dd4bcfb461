using Vantrel.CameraTransition;
using CameraSwitcher = Vantrel.CameraTransition.CameraTransition;

namespace Content.Scenes.Game;

/// <summary>
/// The main camera with its rig and sky, and the switchable virtual cameras. The run goes toward -z,
/// so the cameras sit behind the runner (higher z) and look down the track.
/// </summary>
public static class CameraBuilder
{
    /// <summary>The run's view; the gate pairs' closer view; the level end's long view over the arena.</summary>
    public const string Run = "game", Gates = "gates", LevelEnd = "levelEnd";
    /// <summary>The views a layout's camera trigger may switch to.</summary>
    public static readonly string[] TrackViews = { Run, Gates, LevelEnd };

    public static void Build(GameSceneContext ctx)
    {
        var main = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        ctx.MainCamera = main.AddComponent<Camera>();
        ctx.MainCamera.FieldOfView = 60f;
        ctx.MainCamera.FarClip = ViewDistances.RunFarClip;
        ctx.CameraRig = main.AddComponent<CameraRig>();
        ctx.CameraRig.DefaultBlendTime = 0f;
        ctx.Sky = main.AddComponent<GradientSky>();
        ctx.Sky.Top = Palette.Sky;
        ctx.Sky.Bottom = Palette.SkyLow;

        var rig = new SceneObject("Virtual Cameras");
        // Follow targets are set once the player rig exists.
        // The start screen: the gun stands in the strip of road between START and the upgrade cards.
        Add(ctx, rig.Transform, "Init", new Vector3(0f, 7.5f, 11.5f), new Vector3(0f, 0f, -4.5f), 60f);
        // The gun stands well above the ad banner along the bottom edge in every view of the run.
        Add(ctx, rig.Transform, Run, new Vector3(0f, 11f, 13f), new Vector3(0f, 0f, -14f), 62f);
        // Lower and nearer as a gate pair comes up, so its labels and levels read at a glance.
        Add(ctx, rig.Transform, Gates, new Vector3(0f, 7.5f, 11f), new Vector3(0f, 2.5f, -14.5f), 60f);
        // Behind and over the gun in the level end's arena, with a long lens: a stickman reads a
        // finger tall where the wave comes in, the arena's whole width is in the picture there, and
        // the gun stands near the foot of it.
        Add(ctx, rig.Transform, LevelEnd, new Vector3(0f, 11f, 24f), new Vector3(0f, 1f, -24f), 44f, ViewDistances.LevelEndFarClip);
        Add(ctx, rig.Transform, "bonusLevel", new Vector3(0f, 12f, 14f), new Vector3(0f, 0f, -14f), 62f);
        // The run's end view, over the gun's shoulder and never ahead of it (a gun that ends at a
        // closed safe stands right in front of the vault, and a camera ahead would look at the
        // vault's back): the gun in front, and down the road what it beat or what beat it.
        Add(ctx, rig.Transform, "fail", new Vector3(2.5f, 3.5f, 7f), new Vector3(0f, 1f, -6f), 55f);

        var switcher = new SceneObject("CameraTransition").AddComponent<CameraSwitcher>();
        switcher.cameras = ctx.VirtualCameras.Select(p => new VantrelCamera(p.Value, p.Key)).ToList();
        switcher.initialCameraId = "Init";
        switcher.cameraSpeed = 1f;
        ctx.Cameras = switcher;
    }

    private static void Add(GameSceneContext ctx, Transform parent, string id, Vector3 followOffset, Vector3 lookAtOffset, float fov,
        float farClip = ViewDistances.RunFarClip)
    {
        var o = SceneObject.CreateChild("VCam " + id, parent);
        var cam = o.AddComponent<VirtualCamera>();
        cam.FollowOffset = followOffset;
        cam.LookAtOffset = lookAtOffset;
        cam.FieldOfView = fov;
        cam.FarClip = farClip;
        ctx.VirtualCameras.Add(id, cam);
    }

    /// <summary>Points every virtual camera at the runner.</summary>
    public static void Follow(GameSceneContext ctx, Transform target)
    {
        foreach (var cam in ctx.VirtualCameras.Values)
        {
            cam.Follow = target;
            cam.LookAt = target;
        }
    }
}
