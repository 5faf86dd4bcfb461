/// <summary>The shotgun: a spent case flies out, then the muzzle flashes.</summary>
public class Shotgun : WeaponBase
{
    public ParticleEmitter? shellCaseParticle;

    public override void PlayParticles() => PlayShellAndFire(shellCaseParticle);
}
