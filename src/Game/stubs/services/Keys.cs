// TEMPORARY stand-in for the foundation's constants; removed when the real one lands.
public static class Keys
{
    /// <summary>
    /// Constants are compiled into the code that uses them, so a changed value reaches another
    /// assembly only when that assembly is rebuilt.
    /// </summary>
    public const string SOUNDS_ENABLED = "SoundsEnabled";
    /// <summary>
    /// The text has the plural "Vibrations" while the constant's name is singular, so refer to the
    /// constant instead of retyping it.
    /// </summary>
    public const string VIBRATION_ENABLED = "VibrationsEnabled";
    public const string DAMAGE_UPGRADE = "damage_upgraded";
    public const string FIRERATE_UPGRADE = "fireRate_upgraded";
    public const string WEAPON_UPGRADE = "weapon_upgraded";
    public const string BUY_RARE_WEAPON_FROM_STORE = "Buy_Rare_Weapon_From_Store";
    public const string BUY_RARE_CHARM_FROM_STORE = "Buy_Rare_Charm_From_Store";
    public const string BUY_RARE_PET_FROM_STORE = "Buy_Rare_Pet_From_Store";
    public const string BUY_SKIN_FROM_STORE = "Buy_Skin_From_Store";
    public const string BUY_RARE_PET_FROM_OFFER = "Buy_Rare_Pet_From_Offer";
    public const string BUY_RARE_CHARM_FROM_OFFER = "Buy_Rare_Charm_From_Offer";
    public const string BUY_RARE_WEAPON_FROM_OFFER = "Buy_Rare_Weapon_From_Offer";
    /// <summary>
    /// The text ends in upper-case "OFFER", unlike the other offer values, which matters wherever
    /// strings are compared case-sensitively.
    /// </summary>
    public const string BUY_SKIN_FROM_OFFER = "Buy_Skin_From_OFFER";
    public const string LEVEL_END_SCORE = "LevelEndScore";
}
