using Engine;

// TEMPORARY stand-in for a shop tab: the kind and the cards it lists.
public class ShopTabHandler : Behaviour
{
    public ShopItemType shopItemType;
    public List<ShopItemContainer> tabContainerItems = new();
}
