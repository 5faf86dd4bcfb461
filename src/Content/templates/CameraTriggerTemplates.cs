using Content.Levels;
using Content.Scenes.Game;
using Vantrel.CameraTransition;

namespace Content.Templates;

/// <summary>
/// The volumes across the track that switch the view as the gun runs through them: the layouts put
/// one before each gate pair (a lower view that reads the gates' labels) and one after it (back to
/// the run's view); the level end carries its own at the finish line.
/// </summary>
public static class CameraTriggerTemplates
{
    public const string Name = "CameraTrigger";
    private const float Height = 6f;

    public static void Register(TemplateLibrary templates, LevelItemKinds kinds)
    {
        templates.Add(Name, Volume(Name, CameraBuilder.Run));
        kinds.Add(new LevelItemKind(Name)
            .Text("camera", CameraBuilder.Run, CameraBuilder.TrackViews)
            .OnPlace((o, v) => o.GetComponent<CameraTransitionTrigger>()!.camID = v.Text("camera")));
    }

    /// <summary>A volume across the whole track (and the arena beside it) that switches to <paramref name="camera"/>.</summary>
    public static SceneObject Volume(string name, string camera)
    {
        var root = SceneObject.CreateTemplate(name);
        root.Layer = LayerSetup.Pickup;
        Trigger.Box(root, new Vector3(LevelEndTuning.ArenaWidth, Height, 1f), new Vector3(0f, Height / 2f, 0f));
        root.AddComponent<CameraTransitionTrigger>().camID = camera;
        return root;
    }
}
