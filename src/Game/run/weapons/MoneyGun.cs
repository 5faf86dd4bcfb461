/// <summary>The bonus-level gun: one bullet per shot, scattered a little sideways; it ignores the spread shot.</summary>
public class MoneyGun : WeaponBase
{
    private const float Scatter = 0.3f;

    private readonly Action _fireMoney;

    public MoneyGun() { _fireMoney = FireMoney; }

    public override void SpawnProjectile() => Tweens.DelayedCall(0f, _fireMoney, true).SetTarget(this);

    private void FireMoney()
    {
        var at = MuzzlePosition + new Vector3(Rand.Range(-Scatter, Scatter), 0f, 0f);
        FireBullet(weaponSo?.bulletPrefab, at, Vector3.Zero);
    }
}
