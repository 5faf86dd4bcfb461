namespace Content.Models;

/// <summary>Colours of the enemies, props and hit effects.</summary>
public static class HitsPalette
{
    /// <summary>Enemy body colour per hit-point tier, weakest first: warmer and darker as they get tougher.</summary>
    public static readonly Color[] Tiers =
    {
        Color.Hex("#FF8FA3"), Color.Hex("#FF7A3D"), Color.Hex("#E84A5F"), Color.Hex("#9B5DE5"), Color.Hex("#3A0CA3"),
    };
    public static readonly Color Bomb = Color.Hex("#2B2D42");
    public static readonly Color Fuse = Color.Hex("#FFB703");
    public static readonly Color Blood = Color.Hex("#D00000");
    public static readonly Color Sack = Color.Hex("#D9B382");
    public static readonly Color SackTie = Color.Hex("#8C5A2B");
    public static readonly Color Cash = Color.Hex("#52B788");
    public static readonly Color CashDark = Color.Hex("#2D6A4F");
    public static readonly Color Spark = Color.Hex("#FFF3B0");
    public static readonly Color DamageRed = new(1f, 0f, 0f, 1f);
    public static readonly Color Stack = Color.Hex("#4CC9F0");
    public static readonly Color StackAlt = Color.Hex("#4361EE");
}
