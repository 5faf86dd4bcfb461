/*
 * Tests single enemies of the level end's wave: reaching the gun, being hit and being reused by
 * the pool. WaveRig supplies the controller, the gun and the multiplier counter, and SpawnRoutine
 * must run before an enemy can be fetched by index. Time is then advanced through the rig, and the
 * stops list tells whether the run was lost.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Tovask.Player;

namespace Game.Tests.LevelEnd;

public class LevelEndEnemyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_enemy_reaching_the_gun_loses_the_run_unless_god_mode(bool godMode)
    {
        var waves = new WaveRig(3, z: -60f, spawnRate: 1f);
        PlayerActor.godMode = godMode;
        // An x of 3 puts the gun off centre, so the enemy must steer sideways to end at its
        // position.
        waves.Rig.RunnerAt(3f, 0f);
        waves.Waves.SpawnRoutine();
        var enemy = waves.Enemy(0);

        waves.Rig.Seconds(3f);

        Assert.Equal(godMode ? Array.Empty<bool>() : new[] { false }, waves.Rig.Stops);
        // The health label stays on only in god mode; an enemy that ends the run has it switched
        // off.
        Assert.Equal(godMode, enemy.Health!.healthTxt!.SceneObject.ActiveSelf);
        Assert.Same(waves.Rig.Gun, enemy.target);
        if (godMode)
        {
            // It runs at (gun x, 0, gun z) and stops exactly there.
            Assert.Equal(new Vector3(3f, 0f, 0f), enemy.Transform.Position);
            return;
        }
        // The lost run stops the wave where it stands: no one runs on, no one more comes.
        var standing = waves.Waves.enemies.Select(e => e.Position).ToList();
        waves.Rig.Seconds(2f);
        // Compares with the positions copied before the wait. Sequence equality covers the count
        // too, so a late spawn would fail it as well.
        Assert.Equal(standing, waves.Waves.enemies.Select(e => e.Position));
        Assert.False(waves.Waves.canSpawn);
        Assert.Equal(new[] { false }, waves.Rig.Stops);
    }

    [Theory]
    [InlineData(false, "x2")]
    [InlineData(true, "x1")]
    public void Bullet_hits_raise_the_counter_by_a_tenth_unless_the_enemy_is_immune(bool immune, string expected)
    {
        var waves = new WaveRig(1);
        waves.Rig.Player.gun = null;                          // keep the enemy standing
        waves.Waves.SpawnRoutine();
        var enemy = waves.Enemy(0);
        enemy.Health!.inmune = immune;
        Assert.Equal("x1", waves.Counter.Text);

        // Parked at z = 500, far from the enemy, until the loop brings it in.
        var bullet = waves.Rig.Bullet(new Vector3(0f, 0f, 500f));
        for (int hit = 0; hit < 10; hit++)
        {
            // Moving the one bullet in and out again makes ten separate contacts; left in place it
            // would enter only once. Ten tenths on top of 1 give x2, while an immune enemy leaves
            // x1.
            bullet.Transform.Position = enemy.Transform.Position;
            waves.Rig.Frames(2);
            bullet.Transform.Position = new Vector3(0f, 0f, 500f);
            waves.Rig.Frames(2);
        }
        // Lets the bumps of counter and enemy settle, so that their resting scales of 3 and 1 can
        // be compared exactly.
        waves.Rig.Seconds(0.5f);

        Assert.Equal(expected, waves.Counter.Text);
        Assert.Equal(new Vector3(3f), waves.Counter.Transform.LocalScale);
        Assert.Equal(Vector3.One, enemy.Transform.LocalScale);
    }

    [Fact]
    public void A_despawned_enemy_comes_back_running_at_speed_30()
    {
        var waves = new WaveRig(1);
        waves.Waves.SpawnRoutine();
        var enemy = waves.Enemy(0);
        // Any value but 30 would do; it makes the check after the despawn meaningful.
        enemy.forwardSpeed = 12f;
        // Gives the animator a Death state to get stuck in, so the return to Run on reuse can be
        // seen.
        enemy.animator!.Controller = new AnimatorController
        {
            DefaultState = "Run",
            Transitions = { new AnimatorTransition { To = "Death", Trigger = "death" } },
        };
        waves.Kill(0);
        waves.Rig.Frames(3);
        Assert.True(enemy.isDead);
        Assert.Equal("Death", enemy.animator.State);

        waves.Waves.ResetEnemies();
        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.Equal(30f, enemy.forwardSpeed);
        Assert.Null(enemy.levelEndController);

        var again = waves.Rig.World.Pools[LevelEndController.PoolName].Spawn(waves.Template, Vector3.Zero, Quaternion.Identity);
        // The pool has to hand back the very same object, or the checks below would look at a
        // fresh enemy and prove nothing about resetting.
        Assert.Same(enemy.SceneObject, again);
        Assert.False(enemy.isDead);
        Assert.Equal("Run", enemy.animator.State);
    }
}
