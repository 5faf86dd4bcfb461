using Engine;
using Engine.UI;
using Managers;
using Tovask.Player;

namespace Game.Tests.Loop;

/// <summary>
/// What the test player presses when no run is under way: on the start screen the upgrades it can
/// pay for (the cheapest first, damage on a tie), then START; on every other screen the button that
/// declines or moves on (no thanks, decline, continue, close), never one that asks for an ad.
/// Only buttons that are shown, enabled and not covered at their middle count.
/// </summary>
public sealed class Screens
{
    private static readonly string[] MoveOnNames = { "NoThanks", "Decline", "Continue", "Close", "Skip", "Back" };

    private readonly World _world;

    public Screens(World world) => _world = world;

    /// <summary>Upgrades bought so far.</summary>
    public int Bought { get; private set; }

    /// <summary>Whether the player buys upgrades on the start screen.</summary>
    public bool BuyUpgrades { get; set; } = true;

    /// <summary>The button to press now, or null to wait.</summary>
    public Button? Next()
    {
        var ui = _world.FindFirst<UIManager>();
        if (ui == null) return null;
        if (PlayerActor.currentState == PlayerState.Idle && ui.state == UIState.Init)
        {
            var upgrade = BuyUpgrades ? AffordableUpgrade() : null;
            if (upgrade != null)
            {
                Bought++;
                return upgrade;
            }
            var start = PlayerActor.I.startBtn?.GetComponent<Button>();
            if (start != null && Reachable(start)) return start;
        }
        foreach (var name in MoveOnNames)
            foreach (var button in _world.FindAll<Button>())
                if (button.SceneObject.Name.Contains(name, StringComparison.Ordinal) && Reachable(button))
                    return button;
        return null;
    }

    private Button? AffordableUpgrade()
    {
        int money = Score.I.score;
        Button? best = null;
        int bestPrice = int.MaxValue;
        // In this order, so a tie goes to damage.
        UpgradeViewBase?[] views = { _world.FindFirst<DamageUpgradeView>(), _world.FindFirst<FireRateUpgradeView>(), _world.FindFirst<WeaponUpgradeView>() };
        foreach (var view in views)
        {
            var button = view?.upgradeButtonGO?.GetComponent<Button>();
            if (view == null || button == null || !Reachable(button)) continue;
            int price = view.GetUpgradePrice();
            if (price <= money && price < bestPrice)
            {
                best = button;
                bestPrice = price;
            }
        }
        return best;
    }

    /// <summary>Shown, enabled, and the top-most control at its middle.</summary>
    public bool Reachable(Button button)
    {
        if (!button.IsActiveAndEnabled || !button.Interactable) return false;
        var at = _world.Ui.ScreenRect((RectTransform)button.Transform).Center;
        var size = _world.Input.ScreenSize;
        if (at.X < 0 || at.Y < 0 || at.X > size.X || at.Y > size.Y) return false;
        return _world.Ui.HitTest(at)?.SceneObject.GetComponentInParent<Button>() == button;
    }
}
