/// <summary>The AK-47: a spent case flies out, then the muzzle flashes.</summary>
public class AK47 : WeaponBase
{
    public ParticleEmitter? shellCaseParticle;

    public override void PlayParticles() => PlayShellAndFire(shellCaseParticle);
}
