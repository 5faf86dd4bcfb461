/*
 * Assembles obstacles and enemies from bare scene objects, so that the tests know each starting
 * position, scale and colour. Build creates the parts for every kind at once and the kind decides
 * which of them come into use. Both builders work on World.Current, so a test has to create its
 * world first. Enemies are not tied to an obstacle's list; the test adds them itself.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Tovask.Obstacle;
using TovaskObstacle = Tovask.Obstacle.Obstacle;

namespace Game.Tests.Obstacles;

/// <summary>
/// A hand-built breakable obstacle with every reference any kind needs, under a holder object as in
/// the templates; its trigger is a 4 x 4 x 1 box around its own position.
/// </summary>
internal static class ObstacleRig
{
    public static readonly Color PlatformColor = Color.Rgb(120, 60, 200);

    public static TovaskObstacle Build(ObstacleType kind, float health, Vector3 at, bool dynamicHealth = false,
        float healthMultiplier = 1f, int moneyAmount = 0, float duration = 0.5f)
    {
        TovaskObstacle o = null!;
        // Batch groups the construction so that the obstacle sees its fields filled in when it
        // wakes, although they are set after AddComponent.
        World.Current.Batch(() =>
        {
            var holder = new SceneObject("Holder");
            // The holder carries the position and the obstacle sits at its origin, so shots aimed
            // at this point hit the centre of the trigger.
            holder.Transform.Position = at;
            var body = SceneObject.CreateChild("Obstacle", holder.Transform);
            o = body.AddComponent<TovaskObstacle>();
            o.obstacleType = kind;
            o.health = health;
            o.dynamicHealth = dynamicHealth;
            o.healthMultiplier = healthMultiplier;
            o.moneyAmount = moneyAmount;
            // One value serves both moving walls, since a test builds one kind at a time.
            o.spikeWallDuration = o.pushingWallDuration = duration;
            o.minForceValue = 100f;
            o.maxForceWalue = 200f;

            o.collider = body.AddComponent<BoxCollider>();
            o.collider.Size = new Vector3(4f, 4f, 1f);
            o.collider.IsTrigger = true;
            o.healthText = Child("Label", body.Transform).AddComponent<WorldText>();
            o.healthText.Transform.LocalScale = new Vector3(2f);

            o.aimBoard = Child("Board", body.Transform).Transform;
            o.spikeWallLeft = Child("SpikeLeft", body.Transform).Transform;
            // Resting places of the two spike halves, mirrored around the middle; a test expects
            // them back here after the wall reopens.
            o.spikeWallLeft.LocalPosition = new Vector3(0, 0, -5.564001f);
            o.spikeWallRight = Child("SpikeRight", body.Transform).Transform;
            o.spikeWallRight.LocalPosition = new Vector3(0, 0, 5.564001f);
            o.pushingWall = Child("Pusher", body.Transform).Transform;
            o.door = Child("Door", body.Transform).Transform;

            o.platform = Child("Platform", body.Transform);
            // Scales other than one, as on the label and the bricks, make a hit animation that
            // returns to plain 1 instead of the resting scale stand out.
            o.platform.Transform.LocalScale = new Vector3(3f, 1f, 3f);
            o.platform.AddComponent<ShapeRenderer>().Material = new Material(PlatformColor);
            o.shardPlatform = Child("Wreck", body.Transform);
            // The wreck starts hidden, so a test can see the break swap it with the platform.
            o.shardPlatform.SetActive(false);
            for (int i = 0; i < 2; i++) o.shatters.Add(Piece("Shard" + i, body.Transform));

            o.brickParent = Child("Bricks", body.Transform).Transform;
            o.brickParent.LocalScale = new Vector3(2f, 2f, 1f);
            for (int i = 0; i < 2; i++) o.bricks.Add(Piece("Brick" + i, o.brickParent));

            o.weaponParent = Child("WeaponDisplay", body.Transform).Transform;
            o.moneyGunPrefab = Child("MoneyGun", body.Transform).Transform;
            o.moneyGunPrefab.LocalPosition = new Vector3(0, 2f, 0);

            for (int i = 0; i < 2; i++)
            {
                var coin = Child("Coin" + i, body.Transform);
                // High above the track, so that the fall can be measured. The coins are plain
                // children and are not entered in moneyObjects here.
                coin.Transform.LocalPosition = new Vector3(i, 8f, 0);
                coin.AddComponent<Money>();
            }
        });
        return o;
    }

    /// <summary>An enemy standing at an obstacle, with hit points and a body that falls once gravity is on.</summary>
    public static Enemy Enemy(Transform parent, float hp = 5f)
    {
        Enemy e = null!;
        World.Current.Batch(() =>
        {
            var o = Child("Enemy", parent);
            o.Tag = "Enemy";
            o.AddComponent<Health>().health = hp;
            // Gravity starts off, so a test can tell when a wall lets the enemy go.
            o.AddComponent<Rigidbody>().UseGravity = false;
            e = o.AddComponent<Enemy>();
        });
        return e;
    }

    private static SceneObject Child(string name, Transform parent) => SceneObject.CreateChild(name, parent);

    private static Rigidbody Piece(string name, Transform parent)
    {
        // Pieces hang still without gravity until a break releases them.
        var body = Child(name, parent).AddComponent<Rigidbody>();
        body.UseGravity = false;
        return body;
    }
}
