/// <summary>
/// Holds a panel's 3D preview in front of the main camera, facing it, so a model shown on a 2D
/// panel sits where the player looks whatever the camera does. Models are drawn before the UI,
/// so the panel leaves the middle of the screen clear for it. Hovering items tween their world
/// height, so when the stage moves up or down their hover goes with it.
/// </summary>
public sealed class OfferPreviewStage : Behaviour
{
    public float distance = 6f;
    public Vector3 raise;
    /// <summary>
    /// When set, the camera's view angle the stage is laid out for: under a narrower or wider view it
    /// stands farther or nearer, so it keeps its size and place on the screen. 0 leaves it at its distance.
    /// </summary>
    public float layoutFieldOfView;

    [NotCopied] private List<ShopObjectAnimation>? _hovers;
    [NotCopied] private float _height;
    [NotCopied] private bool _placed;

    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        var cam = Camera.Main;
        if (cam == null) return;
        var view = cam.Transform;
        float k = layoutFieldOfView > 0f && cam.FieldOfView > 0f
            ? MathF.Tan(layoutFieldOfView * 0.5f * MathX.Deg2Rad) / MathF.Tan(cam.FieldOfView * 0.5f * MathX.Deg2Rad)
            : 1f;
        Transform.Position = view.Position + (view.Forward * distance + raise) * k;
        // Faces the camera, upright: its own forward points back at the viewer.
        Transform.Rotation = MathX.LookRotation(-view.Forward, Vector3.UnitY);
        float moved = Transform.Position.Y - _height;
        _height = Transform.Position.Y;
        if (_placed && MathF.Abs(moved) > 1e-4f) CarryHovers(moved);
        _placed = true;
    }

    private void CarryHovers(float moved)
    {
        _hovers ??= SceneObject.GetComponentsInChildren<ShopObjectAnimation>(includeInactive: true);
        foreach (var hover in _hovers)
        {
            // One not started yet takes its height when it starts.
            if (!Tweens.IsTweening(hover.Transform)) continue;
            // The item itself went along with the stage; only the heights its tween runs between stayed behind.
            Tweens.Kill(hover.Transform);
            hover.startY += moved;
            hover.UpDownAnim();
        }
    }
}
