/*
 * Checks the enemy that starts running when the player reaches its trigger and blows up when it
 * meets the player. Rig lays the scene out along z: the player at 0, the trigger at 10, the runner
 * at 20 and a standing enemy close to the runner. Each test builds a Rig, places the player with
 * RunPlayerTo and then reads the runner, trigger, neighbour, level events or log. Where the player
 * is put decides whether the trigger or the runner itself is touched.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Game.Tests.Hits;
using Tovask.Player;

namespace Game.Tests.Enemies;

public class MovingEnemyTests
{
    private sealed class Rig
    {
        public readonly HitsWorld W = new();
        public MovingEnemy Enemy = null!;
        public MovingEnemyTrigger Trigger = null!;
        public Enemy Neighbour = null!;
        public Transform Player = null!;

        /// <summary>A moving enemy at z = 20 facing the gun (-z), its trigger at z = 10, a standing enemy beside it.</summary>
        public Rig(bool canMove = true)
        {
            W.World.Batch(() =>
            {
                var o = new SceneObject("Runner") { Tag = "Enemy" };
                o.Transform.Position = new Vector3(0, 0, 20);
                // Half a turn about the vertical axis points the runner's forward axis at negative
                // z, and it moves along that axis.
                o.Transform.Rotation = MathX.Euler(0, 180, 0);
                var c = o.AddComponent<SphereCollider>();
                c.Radius = 0.5f;
                c.IsTrigger = true;
                o.AddComponent<Animator>();
                var h = o.AddComponent<Health>();
                h.health = h.maxHealth = 3f;
                Enemy = o.AddComponent<MovingEnemy>();
                Enemy.canMove = canMove;
                Enemy.moveSpeed = 10f;
                Enemy.money = 5;
                Enemy.explosionRadius = 4f;
                Enemy.explosionDamage = 10f;
                Enemy.explosionFX = SceneObject.CreateChild("Blast", o.Transform).AddComponent<ParticleEmitter>();
                // Kept from playing by itself, so that a playing emitter later proves that the
                // blast happened.
                Enemy.explosionFX.PlayOnAwake = false;

                var t = new SceneObject("RunnerTrigger");
                t.Transform.Position = new Vector3(0, 0, 10);
                var box = t.AddComponent<BoxCollider>();
                box.Size = new Vector3(10, 4, 1);
                box.IsTrigger = true;
                Trigger = t.AddComponent<MovingEnemyTrigger>();
                Trigger.enemy = Enemy;

                var p = new SceneObject("Player") { Tag = "Player" };
                var body = p.AddComponent<Rigidbody>();
                body.IsKinematic = true;
                var pc = p.AddComponent<SphereCollider>();
                pc.Radius = 0.5f;
                pc.IsTrigger = true;
                Player = p.Transform;
            });
            // From (0, 20) to (2, 17) in x and z is about 3.6 units, just inside the blast radius
            // of 4. Its 2 points are far below the blast's 10 damage, so an explosion at the
            // runner's place kills it.
            Neighbour = W.Enemy(hp: 2f, new Vector3(2, 0, 17), money: 3);
            W.Frames(1);
        }

        public void RunPlayerTo(float z, float seconds)
        {
            // The player jumps to z without passing the places between, so only what it overlaps
            // there is touched. At 10 that is the trigger box, which spans 9.5 to 10.5.
            Player.Position = new Vector3(0, 0, z);
            W.Seconds(seconds);
        }
    }

    [Fact]
    public void Passing_the_trigger_starts_the_run_toward_the_gun_and_the_trigger_fires_once()
    {
        var r = new Rig();
        r.RunPlayerTo(10f, 0.5f);

        Assert.False(r.Trigger.SceneObject.ActiveSelf);
        Assert.True(r.Enemy.animator!.GetTrigger("Run"));
        // 10 units a second along its own forward axis, which faces the gun.
        Assert.InRange(r.Enemy.Transform.Position.Z, 14.5f, 15.7f);
    }

    [Fact]
    public void A_trigger_reached_while_the_enemy_cannot_move_switches_off_and_the_enemy_stands()
    {
        var r = new Rig(canMove: false);
        r.RunPlayerTo(10f, 0.5f);

        // The trigger is used up even though nothing started, so the enemy would not run on a
        // later pass either.
        Assert.False(r.Trigger.SceneObject.ActiveSelf);
        Assert.False(r.Enemy.animator!.GetTrigger("Run"));
        Assert.Equal(20f, r.Enemy.Transform.Position.Z, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reaching_the_gun_blows_up_once_hurts_what_is_near_and_loses_the_run_unless_god_mode(bool godMode)
    {
        var r = new Rig();
        PlayerActor.godMode = godMode;
        LevelSystem.IsPlaying = true;
        var stops = new List<bool>();
        // Each stop adds its argument to the list, so one comparison checks both that the level
        // stopped once and that it was reported as false, a loss.
        LevelSystem.OnLevelStopped += stops.Add;
        var log = Log.StartCapture();

        // Lands beyond the trigger box and 0.4 units from the runner. Two radii of 0.5 make them
        // overlap, so the contact happens without a run.
        r.RunPlayerTo(19.6f, 0.2f);
        Log.StopCapture();

        if (godMode)
        {
            // In god mode the contact has no effect: no stop, the collider stays on and the
            // neighbour lives.
            Assert.Empty(stops);
            Assert.True(r.Enemy.collider!.Enabled);
            Assert.False(r.Neighbour.isDead);
            return;
        }
        Assert.Equal(new[] { false }, stops);
        Assert.Single(log, e => e.Message == "FUNC");
        Assert.False(r.Enemy.canMove);
        Assert.False(r.Enemy.collider!.Enabled);
        Assert.True(r.Enemy.explosionFX!.IsPlaying);
        // The runner does not lose points to its own blast, and the total of 3 below is the
        // neighbour's money alone, without the runner's 5.
        Assert.Equal(3f, r.Enemy.Health!.health);
        // The blast killed the standing enemy beside it, which still pays.
        Assert.True(r.Neighbour.isDead);
        Assert.Equal(3, r.W.Money);
    }
}
