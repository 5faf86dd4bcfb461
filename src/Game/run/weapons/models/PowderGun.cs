/// <summary>The powder gun: the muzzle flashes at each shot.</summary>
public class PowderGun : WeaponBase
{
    public override void PlayParticles() => explosionFire?.Play();
}
