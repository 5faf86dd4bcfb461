using AdIntegration;

namespace Content.Scenes.Game;

/// <summary>The offer pop-ups, the revive panel and the settings corner, for the builders that wire them to the UI.</summary>
public sealed class PopupPanels
{
    public BonusLevelOfferView BonusOffer { get; init; } = null!;
    public OfferUpgradeWeaponLevelStartView WeaponOfferStart { get; init; } = null!;
    public OfferUpgradeWeaponLevelEndView WeaponOfferEnd { get; init; } = null!;
    public Image WeaponImageStart { get; init; } = null!;
    public Image WeaponImageEnd { get; init; } = null!;
    /// <summary>The current and next weapon level on the weapon offer the configuration uses.</summary>
    public UiText PrevLevelText { get; init; } = null!;
    public UiText NextLevelText { get; init; } = null!;
    public BonusLevelUIController Revive { get; init; } = null!;
    public BonusLevelTryAgainRewardedButton ReviveButton { get; init; } = null!;
    public SceneObject SettingsCorner { get; init; } = null!;
    public DropDownMenuButton SettingsButton { get; init; } = null!;
    public SpecialSettingsManager DebugPanel { get; init; } = null!;
}
