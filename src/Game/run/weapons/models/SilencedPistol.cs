/// <summary>The silenced pistol: a case and a flash, or only its rare look's own case.</summary>
public class SilencedPistol : WeaponBase
{
    public ParticleEmitter? shellCaseParticle;
    public ParticleEmitter? rareShellCaseParticle;

    public override void PlayParticles()
    {
        if (RareLookOn) rareShellCaseParticle?.Play();
        else PlayShellAndFire(shellCaseParticle);
    }
}
