/// <summary>The plasma gun: the muzzle flashes at each shot.</summary>
public class PlasmaGun : WeaponBase
{
    public override void PlayParticles() => explosionFire?.Play();
}
