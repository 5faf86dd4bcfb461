using Engine.Audio;
using Vantrel.Core;

namespace Tovask.GunUpgrade;

// Temporary stand-in until the weapon manager lands on main: the spread flag the bullets read.
public class WeaponManager : Singleton<WeaponManager>
{
    public bool spread;

    public void PlayBulletSound(AudioClip clip, float volume) { }
}
