/*
 * Holds the shared colours as static values, parsed once when the class is initialised.
 * StickmanModel takes its head and eye colours from here, while its caller passes the body colour
 * in. The gate colours and PanelDark get their opacity from WithAlpha.
 */
namespace Content.Models;

/// <summary>The game's bright palette, in one place so every model shares it.</summary>
public static class Palette
{
    public static readonly Color Track = Color.Hex("#F2E6D0");
    public static readonly Color TrackEdge = Color.Hex("#E0A458");
    public static readonly Color Grass = Color.Hex("#7ED957");
    public static readonly Color Sky = Color.Hex("#6EC6FF");
    public static readonly Color SkyLow = Color.Hex("#D6F0FF");
    public static readonly Color Gun = Color.Hex("#3A3F4B");
    public static readonly Color GunAccent = Color.Hex("#FFB400");
    /// <summary>
    /// Equal to the third entry of HitsPalette.Tiers but written separately, so changing one leaves
    /// the other as it was.
    /// </summary>
    public static readonly Color Enemy = Color.Hex("#E84A5F");
    public static readonly Color EnemyDark = Color.Hex("#A8324A");
    /// <summary>
    /// A stickman's head has its own material in this colour, so recolouring the material shared by
    /// body and limbs leaves the face alone.
    /// </summary>
    public static readonly Color Skin = Color.Hex("#FFD3B6");
    public static readonly Color Helmet = Color.Hex("#8D99AE");
    /// <summary>
    /// The three gate colours repeat the same 0.55 alpha; change them together or one gate colour
    /// will look more solid than the others.
    /// </summary>
    public static readonly Color GateBlue = Color.Hex("#3FA9F5").WithAlpha(0.55f);
    public static readonly Color GateRed = Color.Hex("#FF5E5B").WithAlpha(0.55f);
    public static readonly Color GateGreen = Color.Hex("#3DDC97").WithAlpha(0.55f);
    public static readonly Color Coin = Color.Hex("#FFD23F");
    public static readonly Color Crate = Color.Hex("#C68642");
    public static readonly Color Building = Color.Hex("#B8C4D6");
    public static readonly Color BuildingAlt = Color.Hex("#9AA9C2");
    public static readonly Color White = Color.Hex("#FFFFFF");
    public static readonly Color Ink = Color.Hex("#22223B");
    public static readonly Color ButtonGreen = Color.Hex("#2BC16B");
    public static readonly Color ButtonOrange = Color.Hex("#FF8C1A");
    public static readonly Color ButtonBlue = Color.Hex("#2F80ED");
    public static readonly Color PanelDark = Color.Hex("#1B1F3B").WithAlpha(0.85f);
}
