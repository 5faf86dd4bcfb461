using System.Numerics;
using Engine;
using Tovask.Bullet;

namespace Game.Tests.Weapons;

/// <summary>A projectile that only records how it was fired.</summary>
public class ProbeBullet : BulletBase
{
    public readonly record struct Shot(string Template, int Frame, float Time, Vector3 Position, Vector3 Direction, bool IsFront);

    // One list per thread: each test's world runs on its own.
    [ThreadStatic] private static List<Shot>? _shots;

    public static List<Shot> Shots => _shots ??= new List<Shot>();

    public override void AddForce() =>
        Shots.Add(new Shot(Name, Engine.Time.FrameCount, Engine.Time.TimeSinceStart, Transform.Position, bulletDirection, isFront));
}
