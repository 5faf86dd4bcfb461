namespace Managers;

// Temporary stand-in until the UI manager lands on main.
public enum UIState
{
    Init, Playing, Won, Lost, Shop, RareItemOffer, WeaponUpgradeOffer, WeaponSkinOffer, BonusLevelOffer, BonusLevelInit, BonusLeveLost
}
