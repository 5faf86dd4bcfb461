/*
 * Holds fixed colours, each parsed from hex text once when the class is initialised and then
 * shared by its readers, so editing an entry recolours whatever reads it. The fields are readonly
 * and no method here changes them.
 */
namespace Content.Models;

/// <summary>The colours of the guns and their projectiles.</summary>
public static class WeaponPalette
{
    public static readonly Color Wood = Color.Hex("#A0522D");
    /// <summary>
    /// Roughly two thirds of Wood in each channel (107, 58, 30 against 160, 82, 45), so change both
    /// together to keep the shading matched.
    /// </summary>
    public static readonly Color DarkWood = Color.Hex("#6B3A1E");
    public static readonly Color Steel = Color.Hex("#5C6370");
    public static readonly Color Black = Color.Hex("#2B2D33");
    public static readonly Color Olive = Color.Hex("#6B7F3A");
    public static readonly Color Sand = Color.Hex("#C8B27A");
    public static readonly Color Bamboo = Color.Hex("#9BC53D");
    public static readonly Color Rubber = Color.Hex("#FF5D8F");
    public static readonly Color Brass = Color.Hex("#E0B040");
    public static readonly Color SciFiWhite = Color.Hex("#EEF2F7");
    public static readonly Color Laser = Color.Hex("#3BF4FB");
    public static readonly Color Plasma = Color.Hex("#C04BFF");
    public static readonly Color Money = Color.Hex("#3DBE5A");
    public static readonly Color BulletGold = Color.Hex("#FFE34D");
    public static readonly Color RareGlow = Color.Hex("#FF4DD8");
    public static readonly Color Grenade = Color.Hex("#3E6B2F");
    public static readonly Color Stone = Color.Hex("#9A9A9A");
}
