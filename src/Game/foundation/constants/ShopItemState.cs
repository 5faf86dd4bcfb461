/// <summary>The saved state of one shop item; a missing key means locked.</summary>
public enum ShopItemState { Locked, Equipped, Unequipped }
