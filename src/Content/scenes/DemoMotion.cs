/*
 * Animates the demo from elapsed time in Update; DemoScene fills the fields, and a null one is
 * skipped.
 */
namespace Content.Scenes;

/// <summary>Keeps the demo scene alive: the gun sways, crates spin, the bars fill and the coins count.</summary>
public sealed class DemoMotion : Behaviour
{
    public Transform? Gun;
    public List<Transform> Crates = new();
    public Image? Progress, Gauge;
    public UiText? Coins;
    private int _shownCoins = -1;

    protected override void Update()
    {
        float t = Time.TimeSinceStart;
        if (Gun != null) Gun.Position = new System.Numerics.Vector3(MathF.Sin(t * 1.5f) * 1.8f, Gun.Position.Y, Gun.Position.Z);
        foreach (var c in Crates) c.Rotate(0, 60f * Time.DeltaTime, 0);
        // Climbs from 0.35 towards 1 in about 6.7 seconds, then jumps back.
        if (Progress != null) Progress.FillAmount = 0.35f + 0.65f * (t * 0.15f % 1f);
        if (Gauge != null) Gauge.FillAmount = 0.15f + 0.85f * (0.5f + 0.5f * MathF.Sin(t));
        int coins = 1250 + (int)(t * 10);
        // Rewrites the text only when the whole number changes, about ten times a second.
        if (Coins != null && coins != _shownCoins) { _shownCoins = coins; Coins.Text = Fmt.Num(coins); }
    }
}
