using Managers;
using Tovask.Gate;
using Tovask.Player;
using Tovask.Upgrade;
using Vantrel.UIViewManager;

/// <summary>
/// One upgrade's pair of buttons: the paying one, or the rewarded-video one once the player has
/// upgraded anything and cannot afford this upgrade. A player who never upgraded always sees the
/// paying buttons.
/// </summary>
public abstract class UpgradeViewBase : ViewBase
{
    public SceneObject? upgradeButtonGO;
    public SceneObject? upgradeButtonRewardedGO;

    public abstract int GetUpgradeLevel();

    public abstract int GetUpgradePrice();

    /// <summary>True when this upgrade can go no further, so no video is offered for it.</summary>
    protected virtual bool IsUpgradeClosed() => false;

    protected override void Start()
    {
        Refresh();
        UpgradeManager.onUpgrade += OnUpgrade;
        LevelSystem.OnLevelLoaded += Refresh;
    }

    protected override void OnDestroy()
    {
        UpgradeManager.onUpgrade -= OnUpgrade;
        LevelSystem.OnLevelLoaded -= Refresh;
    }

    public static bool AnyUpgradeHappened()
    {
        var upgrades = UpgradeManager.I;
        return upgrades.damageLevel > 0 || upgrades.fireRateLevel > 0 || upgrades.weaponLevel > 0;
    }

    /// <summary>Shows exactly one of the two buttons.</summary>
    public void Refresh()
    {
        bool rewarded = !IsUpgradeClosed() && !UIManager.I.CanPay(GetUpgradePrice()) && AnyUpgradeHappened();
        upgradeButtonRewardedGO?.SetActive(rewarded);
        upgradeButtonGO?.SetActive(!rewarded);
    }

    private void OnUpgrade(UpgradeType type) => Refresh();
}
