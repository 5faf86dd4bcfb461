using Engine;
using Engine.UI;
using Managers;
using Tovask.Gate;
using Tovask.GunUpgrade;
using Tovask.Player;

namespace Game.Tests.Loop;

/// <summary>
/// What the test player presses when no run is under way: on the start screen the upgrades it can
/// pay for (the best value first), then START; on every other screen the button that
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

    /// <summary>Whether the player takes the bonus-level offer (it watches the ad for it).</summary>
    public bool PlayBonusLevels { get; set; }

    /// <summary>The button to press now, or null to wait.</summary>
    public Button? Next()
    {
        var ui = _world.FindFirst<UIManager>();
        if (ui == null) return null;
        if (PlayerActor.currentState == PlayerState.Idle && ui.state is UIState.Init or UIState.BonusLevelInit)
        {
            var upgrade = BuyUpgrades && ui.state == UIState.Init ? AffordableUpgrade() : null;
            if (upgrade != null)
            {
                Bought++;
                return upgrade;
            }
            var start = PlayerActor.I.startBtn?.GetComponent<Button>();
            if (start != null && Reachable(start)) return start;
        }
        if (PlayBonusLevels && ui.state == UIState.BonusLevelOffer)
        {
            var play = ui.bonusLevelOfferUI?.GetComponentsInChildren<Button>().FirstOrDefault(b => b.SceneObject.Name == "Play");
            if (play != null && Reachable(play)) return play;
        }
        foreach (var name in MoveOnNames)
            foreach (var button in _world.FindAll<Button>())
                if (button.SceneObject.Name.Contains(name, StringComparison.Ordinal) && Reachable(button))
                    return button;
        return null;
    }

    /// <summary>
    /// The affordable upgrade that adds the most per coin: the gain in damage per second plus, for the
    /// gun's speed, the gain in shots per second (the level-end wave falls to shots, not to damage).
    /// </summary>
    /// <summary>A shown button that asks for an ad (claim, watch), for a screen with no other way on.</summary>
    public Button? AdButton()
    {
        foreach (var button in _world.FindAll<Button>())
            if (button.SceneObject.Name.Contains("Claim", StringComparison.Ordinal) && Reachable(button)) return button;
        return null;
    }

    private Button? AffordableUpgrade()
    {
        int money = Score.I.score;
        Button? best = null;
        float bestValue = 0f;
        UpgradeViewBase?[] views = { _world.FindFirst<DamageUpgradeView>(), _world.FindFirst<FireRateUpgradeView>(), _world.FindFirst<WeaponUpgradeView>() };
        for (int k = 0; k < views.Length; k++)
        {
            var view = views[k];
            var button = view?.upgradeButtonGO?.GetComponent<Button>();
            if (view == null || button == null || !Reachable(button)) continue;
            int price = view.GetUpgradePrice();
            if (price > money || price <= 0) continue;
            float value = Gain((UpgradeType)k) / price;
            if (value > bestValue)
            {
                best = button;
                bestValue = value;
            }
        }
        return best;
    }

    private static float Gain(UpgradeType type)
    {
        var player = PlayerActor.I;
        var weapons = WeaponManager.I;
        var so = weapons.currentWeaponParent?.currentWeapon?.weaponSo;
        if (so == null) return type == UpgradeType.DamageBoost ? 1f : 0.1f;
        float now = Interval(so, player.fireRateBoost, player.fireRateBoundary);
        switch (type)
        {
            case UpgradeType.DamageBoost:
                return 1f / MathF.Max(1f, player.damage);
            case UpgradeType.FireRate:
                return MathF.Max(0.01f, 2f * (now / Interval(so, player.fireRateBoost + UpgradeStep, player.fireRateBoundary) - 1f));
            default:
            {
                var models = weapons.currentWeaponParent!.weapons;
                int next = weapons.upgradeLevel + 1;
                if (next >= models.Count || models[next].weaponSo == null) return 0f;
                // A new model is worth having even where the fire-rate floor keeps its speed.
                return 0.15f + MathF.Max(0f, 3f * (now / Interval(models[next].weaponSo!, player.fireRateBoost, player.fireRateBoundary) - 1f));
            }
        }
    }

    /// <summary>What one bought fire-rate level takes off the recoil.</summary>
    private const float UpgradeStep = 0.02f;

    private static float Interval(WeaponSO so, float boost, float floor) =>
        so.fireDelay + MathF.Max(floor, so.fireAnimUpDuration + so.fireAnimDownDuration - boost);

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
