namespace Managers;

/// <summary>
/// Which panels each UI state switches, in the order they are switched. The multiplier bar comes
/// before the weapon-skin progress: both start routines when enabled and the progress relies on
/// the bar being on.
/// </summary>
public static class UIStatePanels
{
    /// <summary>Column order of <see cref="For"/>.</summary>
    public enum Panel
    {
        Settings, Game, MultiplierBar, SkinWeaponOffer, WinTitle, LoseTitle, RareItemOffer, UpgradeMenu,
        Shop, ShopButton, WeaponOfferLevelEnd, BonusLevelOffer, BonusLevelLost, UpgradeButtons,
    }

    private const PanelSwitch K = PanelSwitch.Keep, I = PanelSwitch.On, O = PanelSwitch.Off;

    private static readonly Dictionary<UIState, PanelSwitch[]> Table = new()
    {
        //                                 set game bar skin win lose rare menu shop sbtn wEnd bOff bLost ubtn
        [UIState.Init] =               new[] { I, I, O, O, O, O, O, I, O, I, O, O, O, I },
        [UIState.Playing] =            new[] { I, I, O, O, O, O, O, O, O, O, O, K, K, K },
        [UIState.Won] =                new[] { O, I, I, I, I, O, O, O, O, O, O, K, K, K },
        [UIState.Lost] =               new[] { O, I, I, O, O, I, O, O, O, O, O, K, K, K },
        [UIState.Shop] =               new[] { O, O, O, O, K, K, K, O, I, O, O, K, K, K },
        [UIState.RareItemOffer] =      new[] { O, O, O, O, O, O, I, O, O, O, O, K, K, K },
        [UIState.WeaponUpgradeOffer] = new[] { O, I, O, O, O, O, O, O, O, O, K, K, K, K },
        [UIState.WeaponSkinOffer] =    new[] { O, O, I, I, O, O, K, O, O, K, O, K, K, K },
        [UIState.BonusLevelOffer] =    new[] { O, I, O, O, O, O, O, O, O, O, K, K, K, K },
        [UIState.BonusLevelInit] =     new[] { I, I, O, O, O, O, O, I, O, K, O, O, O, O },
        [UIState.BonusLeveLost] =      new[] { O, I, K, O, O, O, O, O, O, O, O, K, I, K },
    };

    /// <summary>One switch per <see cref="Panel"/>; a state outside the enumeration leaves every panel as it is.</summary>
    public static IReadOnlyList<PanelSwitch> For(UIState state) =>
        Table.TryGetValue(state, out var row) ? row : Array.Empty<PanelSwitch>();
}
