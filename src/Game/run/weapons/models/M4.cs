/// <summary>The M4: a case and a flash, or its rare look's own muzzle effect alone.</summary>
public class M4 : WeaponBase
{
    public ParticleEmitter? shellCaseParticle;
    public ParticleEmitter? rareMuzzleFX;

    public override void PlayParticles()
    {
        if (RareLookOn) rareMuzzleFX?.Play();
        else PlayShellAndFire(shellCaseParticle);
    }
}
