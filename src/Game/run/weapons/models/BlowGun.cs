/// <summary>The blowgun: it puffs to full at each shot and kicks up without tilting; the muzzle flashes.</summary>
public class BlowGun : BlendShapeWeapon
{
    public BlowGun() { maxValue = 100f; }

    protected override bool Tilts => false;

    public override void PlayParticles() => explosionFire?.Play();
}
