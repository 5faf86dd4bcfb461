/// <summary>
/// Which control shows under the selected card. The name tells the action offered next, not the
/// item's state: an unequipped item gets <see cref="Equipped"/> (the equip button).
/// </summary>
public enum ShopClaimButtonState
{
    Claimable = 0,
    Equipped = 1,
    Unequipped = 2,
    LevelCondition = 3,
}
