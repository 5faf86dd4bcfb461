/// <summary>The MP5: a spent case flies out, then the muzzle flashes.</summary>
public class MP5 : WeaponBase
{
    public ParticleEmitter? shellCaseParticle;

    public override void PlayParticles() => PlayShellAndFire(shellCaseParticle);
}
