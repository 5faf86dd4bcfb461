/*
 * Holds fixed colours as static values, each parsed from its hex literal once, when the class is
 * initialised. Glass and Smoke also pass through WithAlpha, since their six-digit literals carry
 * no opacity. No entry refers to another palette, so a colour that also appears elsewhere has to
 * be changed in both places.
 */
namespace Content.Models;

/// <summary>The colours of the obstacles and hazards, beside the shared palette.</summary>
public static class ObstaclePalette
{
    public static readonly Color Steel = Color.Hex("#7D8597");
    public static readonly Color SteelDark = Color.Hex("#4A4E69");
    public static readonly Color Spike = Color.Hex("#C9D1DC");
    public static readonly Color Target = Color.Hex("#FF4D4D");
    public static readonly Color Hazard = Color.Hex("#FFC300");
    public static readonly Color Vault = Color.Hex("#8E5CF7");
    /// <summary>
    /// A different green from HitsPalette.Cash (#52B788), so code that uses both palettes must name
    /// the one it means.
    /// </summary>
    public static readonly Color Cash = Color.Hex("#4CC96B");
    public static readonly Color Wood = Color.Hex("#A0673C");
    public static readonly Color WoodDark = Color.Hex("#7A4B2A");
    public static readonly Color Brick = Color.Hex("#D9534F");
    public static readonly Color BrickDark = Color.Hex("#B03A36");
    /// <summary>
    /// At 0.45 this is the fainter of the two see-through entries; Smoke, at 0.8, covers much more
    /// of what lies behind it.
    /// </summary>
    public static readonly Color Glass = Color.Hex("#9BE7FF").WithAlpha(0.45f);
    /// <summary>
    /// The same red, green and blue as Palette.GateBlue, but without that colour's 0.55 alpha.
    /// </summary>
    public static readonly Color Pedestal = Color.Hex("#3FA9F5");
    public static readonly Color Tower = Color.Hex("#FF9F1C");
    public static readonly Color TowerTop = Color.Hex("#FFBF69");
    public static readonly Color Bonus = Color.Hex("#2EC4B6");
    public static readonly Color MoneyGun = Color.Hex("#1B9E4B");
    public static readonly Color Concrete = Color.Hex("#B7B7A4");
    public static readonly Color ConcreteDark = Color.Hex("#8D8D7A");
    public static readonly Color BarrelRed = Color.Hex("#E63946");
    public static readonly Color Smoke = Color.Hex("#9A9A9A").WithAlpha(0.8f);
    public static readonly Color Flame = Color.Hex("#FF7B00");
    public static readonly Color FlameCore = Color.Hex("#FFD000");
    public static readonly Color Gem = Color.Hex("#00E5FF");

    /// <summary>Body colours of the weapon models a weapon obstacle shows, one per weapon level, cycled.</summary>
    public static readonly Color[] WeaponBodies =
    {
        Color.Hex("#3A3F4B"), Color.Hex("#5E548E"), Color.Hex("#2F80ED"), Color.Hex("#27AE60"),
        Color.Hex("#E67E22"), Color.Hex("#C0392B"), Color.Hex("#8E44AD"), Color.Hex("#16A085"),
        Color.Hex("#D4AC0D"),
    };
}
