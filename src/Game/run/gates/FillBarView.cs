/// <summary>
/// Shows a world-space image's fill amount as a bar that grows from its left end: the game scene
/// has no world-space canvas, so the gate's fill picture is drawn this way.
/// </summary>
public sealed class FillBarView : Behaviour
{
    public Image? fill;
    public Transform? bar;
    public float width = 1f;

    protected override void LateUpdate()
    {
        if (fill == null || bar == null) return;
        float w = MathF.Max(0.001f, width * Math.Clamp(fill.FillAmount, 0f, 1f));
        bar.LocalScale = bar.LocalScale with { X = w };
        bar.LocalPosition = bar.LocalPosition with { X = (w - width) / 2f };
    }
}
