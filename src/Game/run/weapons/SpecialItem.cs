/// <summary>What a special-item gate hands out.</summary>
public enum SpecialItem
{
    Grenade = 0,
    Drone = 1,
    AddGun = 2,
    Mysterious = 3,
    Spread = 4,
}
