/*
 * Maps each upgrade kind to its colour, words and level list, so that gates and crates take them
 * from one place. A kind named in a level goes through Kind first to become an UpgradeType, and
 * the other lookups start from that type.
 */
using Tovask.Gate;

namespace Content.Templates;

/// <summary>The colour, title and level asset of each kind of upgrade gate and crate.</summary>
public static class GateLook
{
    /// <summary>
    /// Keep in step with Kind: a name listed here without a case there would throw when the item is
    /// placed.
    /// </summary>
    public static readonly string[] KindNames = { "damage", "fireRate", "weapon" };

    public static UpgradeType Kind(string name) => name switch
    {
        "damage" => UpgradeType.DamageBoost,
        "fireRate" => UpgradeType.FireRate,
        "weapon" => UpgradeType.Upgrade,
        _ => throw new ArgumentException($"No gate kind named {name}.", nameof(name)),
    };

    /// <summary>
    /// The last arm covers Upgrade and any type added later, so a new type would quietly get the
    /// weapon's look until it has its own arm. The same holds for Title, Feedback and Levels.
    /// </summary>
    public static Color Colour(UpgradeType type) => type switch
    {
        UpgradeType.DamageBoost => Color.Hex("#FF5E5B"),
        UpgradeType.FireRate => Color.Hex("#3FA9F5"),
        _ => Color.Hex("#3DDC97"),
    };

    public static string Title(UpgradeType type) => type switch
    {
        UpgradeType.DamageBoost => "DAMAGE",
        UpgradeType.FireRate => "FIRE RATE",
        _ => "WEAPON",
    };

    /// <summary>What the floating text says when a gate or crate of this kind upgrades the gun.</summary>
    public static string Feedback(UpgradeType type) => type switch
    {
        UpgradeType.DamageBoost => "+DAMAGE",
        UpgradeType.FireRate => "+FIRE RATE",
        _ => "NEW GUN!",
    };

    public static UpgradeList Levels(UpgradeType type) => type switch
    {
        UpgradeType.DamageBoost => Tuning.GateTuning.DamageLevels(),
        UpgradeType.FireRate => Tuning.GateTuning.FireRateLevels(),
        _ => Tuning.GateTuning.WeaponLevels(),
    };

    /// <summary>
    /// The cast drops the fraction, so 0.5 gives 127. Channels must lie in 0 to 1 to fit a byte.
    /// </summary>
    public static Rgba32 Bytes(Color c) =>
        new((byte)(c.R * 255f), (byte)(c.G * 255f), (byte)(c.B * 255f), (byte)(c.A * 255f));

    /// <summary>
    /// Moves 35% of the way to white: with white at 1, a channel of 0.2 becomes 0.48.
    /// </summary>
    public static Color Light(Color c) => Color.Lerp(c, Palette.White, 0.35f);
}
