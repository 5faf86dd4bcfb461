/// <summary>The Thompson: a spent case flies out, then the muzzle flashes.</summary>
public class Thompson : WeaponBase
{
    public ParticleEmitter? shellCaseParticle;

    public override void PlayParticles() => PlayShellAndFire(shellCaseParticle);
}
