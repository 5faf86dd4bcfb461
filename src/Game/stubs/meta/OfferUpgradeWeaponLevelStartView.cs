using Vantrel.UIViewManager;

// TEMPORARY stand-in for an offer pop-up view.
public class OfferUpgradeWeaponLevelStartView : ViewBase
{
}
