using Tovask.Player;

/// <summary>One weapon's shared data: its projectiles, the timing and size of its recoil, its shop keys.</summary>
public class WeaponSO : Asset
{
    public SceneObject? weaponPrefab;
    public SceneObject? bulletPrefab;
    public SceneObject? rareBulletPrefab;
    /// <summary>Seconds from the start of the fire animation to the shot.</summary>
    public float fireDelay;
    public float fireAnimUpDuration;
    public float fireAnimDownDuration;
    public Ease upEase;
    public Ease downEase;
    public float recoilPosition;
    public float xAngle;
    public WeaponSkinKey weaponSkinKey;
    public WeaponRareKey weaponRareKey;

    /// <summary>
    /// Seconds the firing loop waits after a shot: the recoil's length less the run's fire-rate boost,
    /// never below the player's fire-rate floor.
    /// </summary>
    public float GetAnimationDuration()
    {
        var player = PlayerActor.I;
        float d = fireAnimUpDuration + fireAnimDownDuration - player.fireRateBoost;
        return player.fireRateBoundary > d ? player.fireRateBoundary : d;
    }
}
