using Vantrel.UIViewManager;

/// <summary>
/// The weapon level-up offer after the level-end multiplier. Its buttons go through the UI manager,
/// which loads the next level; the start screen's panel switch hides it.
/// </summary>
public class OfferUpgradeWeaponLevelEndView : ViewBase
{
}
