/// <summary>The AUG: the muzzle flashes at each shot.</summary>
public class AUG : WeaponBase
{
    public override void PlayParticles() => explosionFire?.Play();
}
