/*
 * Holds fixed colours as static values, parsed once when the class is initialised; only Rotor and
 * Glass are given an alpha. Some names also exist in the other palettes with different colours, so
 * the class name in front of a colour matters.
 */
namespace Content.Models;

/// <summary>The colours of the pets, the pickups and their previews.</summary>
public static class PetPalette
{
    public static readonly Color Steel = Color.Hex("#5C677D");
    public static readonly Color SteelLight = Color.Hex("#C9D2E3");
    public static readonly Color Rotor = Color.Hex("#E8EEF7").WithAlpha(0.7f);
    public static readonly Color Glow = Color.Hex("#FF9F1C");
    public static readonly Color Saucer = Color.Hex("#7D8BA6");
    /// <summary>
    /// Slightly more see-through than Rotor (0.6 against 0.7), and more solid than
    /// ObstaclePalette.Glass at 0.45.
    /// </summary>
    public static readonly Color Glass = Color.Hex("#7FDBFF").WithAlpha(0.6f);
    public static readonly Color Alien = Color.Hex("#5EE06B");
    /// <summary>
    /// The same value as HitsPalette.Bomb, held as a separate literal.
    /// </summary>
    public static readonly Color Menace = Color.Hex("#2B2D42");
    public static readonly Color Eye = Color.Hex("#FF1744");
    public static readonly Color Army = Color.Hex("#6B8E23");
    public static readonly Color Rocket = Color.Hex("#F4F4F4");
    public static readonly Color RocketTip = Color.Hex("#E63946");
    public static readonly Color ToyYellow = Color.Hex("#FFD60A");
    public static readonly Color ToyRed = Color.Hex("#EF233C");
    public static readonly Color ToyBlue = Color.Hex("#3A86FF");
    public static readonly Color Pearl = Color.Hex("#F8F9FA");
    public static readonly Color Band = Color.Hex("#4361EE");
    public static readonly Color Shot = Color.Hex("#FFEA00");
    public static readonly Color Grenade = Color.Hex("#52B788");
    public static readonly Color AddGun = Color.Hex("#3FA9F5");
    public static readonly Color Spread = Color.Hex("#FF8C1A");
    public static readonly Color Mystery = Color.Hex("#9D4EDD");
    public static readonly Color Drone = Color.Hex("#00B4D8");
    public static readonly Color Rare = Color.Hex("#B5179E");
    public static readonly Color Gold = Color.Hex("#FFC300");
    /// <summary>
    /// A strong pink (247, 37, 133), unlike the pale Palette.Skin that stickman heads use; swapping
    /// one for the other changes the look completely.
    /// </summary>
    public static readonly Color Skin = Color.Hex("#F72585");
}
