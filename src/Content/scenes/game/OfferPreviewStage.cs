using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Content.Scenes.Game;

/// <summary>
/// Holds a panel's 3D preview in front of the main camera, facing it, so a model shown on a 2D
/// panel sits where the player looks whatever the camera does. Models are drawn before the UI,
/// so the panel leaves the middle of the screen clear for it.
/// </summary>
public sealed class OfferPreviewStage : Behaviour
{
    public float distance = 6f;
    public Vector3 raise;

    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        var cam = Camera.Main;
        if (cam == null) return;
        var view = cam.Transform;
        Transform.Position = view.Position + view.Forward * distance + raise;
        // Faces the camera, upright: its own forward points back at the viewer.
        Transform.Rotation = MathX.LookRotation(-view.Forward, Vector3.UnitY);
    }
}
