/// <summary>The pistol: a spent case flies out, then the muzzle flashes.</summary>
public class Pistol : WeaponBase
{
    public ParticleEmitter? shellCaseParticle;

    public override void PlayParticles() => PlayShellAndFire(shellCaseParticle);
}
