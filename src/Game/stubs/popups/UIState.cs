namespace Managers;

// TEMPORARY stand-in for the UI states; removed when the real one lands.
public enum UIState
{
    Init, Playing, Won, Lost, Shop, RareItemOffer, WeaponUpgradeOffer, WeaponSkinOffer, BonusLevelOffer,
    BonusLevelInit, BonusLeveLost,
}
