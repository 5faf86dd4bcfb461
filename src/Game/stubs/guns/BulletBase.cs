using System.Numerics;
using Engine;
using Engine.Audio;

namespace Tovask.Bullet;

// Temporary stand-in until the projectiles land on main: the members the spawners write and call.
public class BulletBase : Behaviour
{
    public bool isFront;
    public Vector3 bulletDirection;
    public AudioClip? bulletSound;
    public float bulletSoundVolume = 1f;

    public virtual void AddForce() { }
}
