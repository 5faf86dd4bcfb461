/// <summary>The weapon skins, in the order of the rare weapons; a member's name is its save key.</summary>
public enum WeaponSkinKey
{
    SlingshotSkinKey, BlowgunSkinKey, BowSkinKey, CrossbowSkinKey, PowderGunSkinKey, PistolSkinKey,
    ShotgunSkinKey, ThompsonSkinKey, SilencedPistolSkinKey, Mp5SkinKey, Ak47SkinKey, M4SkinKey,
    AugSkinKey, MachineGunSkinKey, AwpSkinKey, JavelinSkinKey, LaserPistolSkinKey, PlasmaGunSkinKey,
}
