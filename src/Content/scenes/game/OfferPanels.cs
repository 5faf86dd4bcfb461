namespace Content.Scenes.Game;

/// <summary>
/// The offer panels the builder made, for the UI state machine (the panel objects, the skin offer)
/// and the rewarded buttons (the claim buttons) to be wired to.
/// </summary>
public sealed class OfferPanels
{
    public required RareItemOfferManager RareOffer { get; init; }
    /// <summary>The UI manager's rareItemOfferUI.</summary>
    public required SceneObject RareOfferPanel { get; init; }
    /// <summary>Carries the rare-item rewarded button.</summary>
    public required Button RareClaimButton { get; init; }
    /// <summary>Bound to the UI manager's rare-item decline.</summary>
    public required Button RareDeclineButton { get; init; }

    public required WeaponSkinOffer SkinOffer { get; init; }
    /// <summary>The UI manager's skinWeaponOfferUI: the progress area, holding the claim panel.</summary>
    public required SceneObject SkinOfferPanel { get; init; }
    /// <summary>The UI manager's claimWeaponSkinUI.</summary>
    public required SceneObject SkinClaimPanel { get; init; }
    /// <summary>Carries the skin-set rewarded button, whose reward is the offer's claim.</summary>
    public required Button SkinClaimButton { get; init; }
    /// <summary>Bound to the UI manager's skin-offer decline; shows late.</summary>
    public required Button SkinDeclineButton { get; init; }
}
