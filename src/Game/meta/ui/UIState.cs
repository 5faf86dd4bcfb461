namespace Managers;

/// <summary>The screens around the run; the values are fixed.</summary>
public enum UIState
{
    /// <summary>Level loaded, before the start button: upgrade menu, shop button, settings.</summary>
    Init = 0,
    Playing = 1,
    Won = 2,
    Lost = 3,
    Shop = 4,
    RareItemOffer = 5,
    WeaponUpgradeOffer = 6,
    WeaponSkinOffer = 7,
    BonusLevelOffer = 8,
    /// <summary>Bonus level loaded, before the start button.</summary>
    BonusLevelInit = 9,
    /// <summary>The bonus revive panel.</summary>
    BonusLeveLost = 10,
}
