namespace Content.Scenes.Game;

/// <summary>The shop screen as the builder made it at the panel's first showing.</summary>
public sealed class ShopScreen
{
    public required ShopManager Shop { get; init; }
    /// <summary>The UI manager's shopUI, hidden until the UI state Shop shows it.</summary>
    public required SceneObject Panel { get; init; }
    /// <summary>Carries the shop's rewarded unlock button, whose reward equips the selected card.</summary>
    public required Button UnlockButton { get; init; }
    /// <summary>Bound to the UI manager's shop close.</summary>
    public required Button CloseButton { get; init; }
    public required Button EquipButton { get; init; }
    public required Button UnequipButton { get; init; }
    public required IReadOnlyDictionary<ShopItemType, ShopTabHandler> Tabs { get; init; }
}
