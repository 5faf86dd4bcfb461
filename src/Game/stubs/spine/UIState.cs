namespace Managers;

// TEMPORARY stand-in for the UI state enumeration; removed when the real one lands.
public enum UIState
{
    Init = 0,
    Playing = 1,
    Won = 2,
    Lost = 3,
    Shop = 4,
    RareItemOffer = 5,
    WeaponUpgradeOffer = 6,
    WeaponSkinOffer = 7,
    BonusLevelOffer = 8,
    BonusLevelInit = 9,
    BonusLeveLost = 10,
}
