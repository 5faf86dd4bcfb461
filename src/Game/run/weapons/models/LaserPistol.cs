/// <summary>The laser pistol: its rare look glows with its own burst instead of the muzzle flash.</summary>
public class LaserPistol : WeaponBase
{
    public ParticleEmitter? rareParticle;

    public override void PlayParticles()
    {
        if (RareLookOn) rareParticle?.Play();
        else explosionFire?.Play();
    }
}
