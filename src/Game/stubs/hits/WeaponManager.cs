using Engine.Audio;

namespace Tovask.GunUpgrade;

// Temporary stand-in until the weapon manager lands on main: the spread flag the bullets read
// (partial: other branches stub other members).
public partial class WeaponManager
{
    public bool spread;

    public void PlayBulletSound(AudioClip clip, float volume) { }
}
