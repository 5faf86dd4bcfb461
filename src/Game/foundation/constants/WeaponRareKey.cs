/// <summary>The rare weapons, also the order of the weapon models; a member's name is its save key.</summary>
public enum WeaponRareKey
{
    SlingshotRareKey, BlowgunRareKey, BowRareKey, CrossbowRareKey, PowderGunRareKey, PistolRareKey,
    ShotgunRareKey, ThompsonRareKey, SilencedPistolRareKey, Mp5RareKey, Ak47RareKey, M4RareKey,
    AugRareKey, MachineGunRareKey, AwpRareKey, JavelinRareKey, LaserPistolRareKey, PlasmaGunRareKey,
}
