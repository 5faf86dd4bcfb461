using Managers;

/// <summary>The weapon level-up offer at the start of a level; its close returns to the start screen.</summary>
public class OfferUpgradeWeaponLevelStartView : OfferPopupView
{
    protected override UIState NextState() => UIState.Init;
}
