namespace Tovask.Gate;

/// <summary>
/// Shows a gate's bar and level labels in the world: the gate keeps them as UI fill and texts, and
/// this draws the fill as a bar growing up the gate and copies each label into the world text on
/// the same object, after every frame's updates.
/// </summary>
public class GateDisplay : Behaviour
{
    public UpgradeGate? gate;
    /// <summary>The bar, a unit-high model scaled along y from the bottom of the gate.</summary>
    public Transform? fillBar;
    public float fillBottom;
    public float fillHeight = 6f;

    [NotCopied] private WorldText?[] _labels = Array.Empty<WorldText?>();

    protected override void Start()
    {
        if (gate == null) return;
        _labels = gate.countTxt.Select(t => t.GetComponent<WorldText>()).ToArray();
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (gate == null) return;
        for (int i = 0; i < _labels.Length; i++)
        {
            var label = _labels[i];
            if (label != null) label.Text = gate.countTxt[i].Text;
        }
        if (fillBar == null || gate.fillImage == null) return;
        float h = MathX.Clamp01(gate.fillImage.FillAmount) * fillHeight;
        // A bar of no height would vanish from the renderer's view of the scale; keep a sliver.
        fillBar.LocalScale = fillBar.LocalScale with { Y = MathF.Max(h, 0.02f) };
        fillBar.LocalPosition = fillBar.LocalPosition with { Y = fillBottom + h / 2f };
    }
}
