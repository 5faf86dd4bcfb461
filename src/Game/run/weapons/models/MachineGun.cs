/// <summary>The machine gun: the muzzle flashes, except on its rare look, which fires clean.</summary>
public class MachineGun : WeaponBase
{
    public override void PlayParticles()
    {
        if (!RareLookOn) explosionFire?.Play();
    }
}
