using Engine.Tweening;

namespace Content.Tuning;

/// <summary>
/// Every weapon's timing and recoil. A shot takes fireDelay + max(up + down - boost, floor) seconds,
/// so the list runs from the slingshot down to guns that fire at the fire-rate floor. Even the
/// slingshot fires more than twice a second: slower, the first level's enemies reach a newcomer
/// who misses one shot.
/// </summary>
public static class WeaponTuning
{
    /// <summary>Seconds after the shot starts before a bolt slides back.</summary>
    public const float boltAnimDelay = 0.02f;
    /// <summary>How far a bolt slides back, in the gun's hand-size units.</summary>
    public const float boltMovePosition = 0.09f;

    /// <summary>Fills the timing and recoil of <paramref name="key"/>'s weapon data.</summary>
    public static void Apply(WeaponSO so, WeaponRareKey key)
    {
        so.weaponRareKey = key;
        so.weaponSkinKey = (WeaponSkinKey)(int)key;
        switch (key)
        {
            case WeaponRareKey.SlingshotRareKey: Set(so, 0.06f, 0.14f, 0.22f, 0.06f, 12f, Ease.OutBack, Ease.InOutQuad); break;
            case WeaponRareKey.BlowgunRareKey: Set(so, 0.05f, 0.13f, 0.22f, 0.03f, 4f, Ease.OutQuad, Ease.InQuad); break;
            case WeaponRareKey.BowRareKey: Set(so, 0.06f, 0.13f, 0.20f, 0.04f, 6f, Ease.OutQuad, Ease.OutElastic); break;
            case WeaponRareKey.CrossbowRareKey: Set(so, 0.05f, 0.12f, 0.20f, 0.05f, 8f, Ease.OutQuad, Ease.OutBack); break;
            case WeaponRareKey.PowderGunRareKey: Set(so, 0.06f, 0.11f, 0.21f, 0.14f, 20f, Ease.OutQuad, Ease.Linear); break;
            case WeaponRareKey.PistolRareKey: Set(so, 0.04f, 0.10f, 0.20f, 0.08f, 14f, Ease.OutQuad, Ease.Linear); break;
            case WeaponRareKey.ShotgunRareKey: Set(so, 0.05f, 0.11f, 0.20f, 0.12f, 16f, Ease.OutQuad, Ease.Linear); break;
            case WeaponRareKey.ThompsonRareKey: Set(so, 0.04f, 0.08f, 0.19f, 0.06f, 8f, Ease.OutQuad, Ease.Linear); break;
            case WeaponRareKey.SilencedPistolRareKey: Set(so, 0.04f, 0.09f, 0.19f, 0.05f, 8f, Ease.OutQuad, Ease.Linear); break;
            case WeaponRareKey.Mp5RareKey: Set(so, 0.03f, 0.07f, 0.20f, 0.05f, 6f, Ease.OutQuad, Ease.Linear); break;
            case WeaponRareKey.Ak47RareKey: Set(so, 0.03f, 0.07f, 0.19f, 0.07f, 9f, Ease.OutQuad, Ease.Linear); break;
            case WeaponRareKey.M4RareKey: Set(so, 0.03f, 0.06f, 0.18f, 0.06f, 7f, Ease.OutQuad, Ease.Linear); break;
            case WeaponRareKey.AugRareKey: Set(so, 0.03f, 0.06f, 0.17f, 0.05f, 6f, Ease.OutQuad, Ease.Linear); break;
            case WeaponRareKey.MachineGunRareKey: Set(so, 0.02f, 0.05f, 0.15f, 0.04f, 5f, Ease.OutQuad, Ease.Linear); break;
            case WeaponRareKey.AwpRareKey: Set(so, 0.02f, 0.05f, 0.14f, 0.10f, 12f, Ease.OutQuad, Ease.Linear); break;
            case WeaponRareKey.JavelinRareKey: Set(so, 0.02f, 0.05f, 0.13f, 0.12f, 10f, Ease.OutQuad, Ease.Linear); break;
            case WeaponRareKey.LaserPistolRareKey: Set(so, 0.02f, 0.04f, 0.12f, 0.04f, 5f, Ease.OutQuad, Ease.Linear); break;
            case WeaponRareKey.PlasmaGunRareKey: Set(so, 0.02f, 0.04f, 0.10f, 0.05f, 6f, Ease.OutQuad, Ease.Linear); break;
        }
    }

    /// <summary>The money gun of the bonus levels: quick, since bonus levels lift the fire-rate floor.</summary>
    public static void ApplyMoneyGun(WeaponSO so) => Set(so, 0.02f, 0.06f, 0.12f, 0.05f, 6f, Ease.OutQuad, Ease.Linear);

    private static void Set(WeaponSO so, float fireDelay, float up, float down, float recoilPosition, float xAngle, Ease upEase, Ease downEase)
    {
        so.fireDelay = fireDelay;
        so.fireAnimUpDuration = up;
        so.fireAnimDownDuration = down;
        so.recoilPosition = recoilPosition;
        so.xAngle = xAngle;
        so.upEase = upEase;
        so.downEase = downEase;
    }
}
