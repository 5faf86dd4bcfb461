/// <summary>The charms; a member's name is its save key.</summary>
public enum CharmRareKey
{
    Donut, CowBoy, Pizza, Smile, HotDog, Basketball, Star, Halloween, Cat, MagicStone, Knife, PoliceBadge,
}
