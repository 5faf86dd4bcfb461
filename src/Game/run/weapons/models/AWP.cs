/// <summary>The AWP sniper rifle: a spent case flies out, then the muzzle flashes.</summary>
public class AWP : WeaponBase
{
    public ParticleEmitter? shellCaseParticle;

    public override void PlayParticles() => PlayShellAndFire(shellCaseParticle);
}
