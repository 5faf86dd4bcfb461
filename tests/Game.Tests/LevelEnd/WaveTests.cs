/*
 * Checks how a wave spawns, how it is won and what a level stop or a new level does to it. Each
 * test builds a WaveRig, calls SpawnRoutine where it needs enemies, and steps simulated time to a
 * moment between two spawns or well past the last. It then reads the controller's enemy list, its
 * canSpawn flag, the pool's count or the stops logged by the rig. The first enemy comes within the
 * SpawnRoutine call itself, which the timings below count from.
 */
using System.Numerics;
using Engine;
using Tovask.Player;

namespace Game.Tests.LevelEnd;

public class WaveTests
{
    /// <summary>
    /// These differ from each other and from the template's red, so a colour alone tells which band
    /// an enemy got.
    /// </summary>
    private static readonly Color Band1 = Color.Rgb(0, 0, 255), Band2 = Color.Rgb(0, 255, 0), Band3 = Color.Rgb(255, 255, 0);

    /// <summary>
    /// Two plain enemies and one of each band make a wave of five: positions 1 and 2 are plain, 3
    /// is band 1, 4 is band 2 and 5 is band 3.
    /// </summary>
    private static WaveRig Bands() => new(2, 1, 1, 1, setup: w =>
    {
        (w.bigEnemy1Health, w.bigEnemy1Color, w.bigEnemy1Scale) = (10, Band1, 1.5f);
        (w.bigEnemy2Health, w.bigEnemy2Color, w.bigEnemy2Scale) = (20, Band2, 2f);
        (w.bigEnemy3Health, w.bigEnemy3Color, w.bigEnemy3Scale) = (30, Band3, 2.5f);
    });

    /// <summary>
    /// The position counts from one, while the band indexes the colour array in the test, where 0
    /// is the template's own colour.
    /// </summary>
    [Theory]
    [InlineData(1, 3f, 1f, 0)]    // the first two keep the template's stats
    [InlineData(2, 3f, 1f, 0)]
    [InlineData(3, 10f, 1.5f, 1)]
    [InlineData(4, 20f, 2f, 2)]
    [InlineData(5, 30f, 2.5f, 3)]
    public void Later_enemies_come_in_three_stronger_bands(int position, float health, float scale, int band)
    {
        var waves = Bands();
        waves.Waves.SpawnRoutine();
        // At the default rate of 0.5 the five enemies come at about 0, 0.5, 1, 1.5 and 2 seconds,
        // so by 2.6 the wave is complete and canSpawn has gone false.
        waves.Rig.Seconds(2.6f);

        Assert.Equal(5, waves.Waves.enemies.Count);
        var enemy = waves.Enemy(position - 1);
        Assert.Equal(health, enemy.Health!.health);
        Assert.Equal(Fmt.Num(health), enemy.Health.healthTxt!.Text);
        Assert.Equal(new[] { WaveRig.TemplateColor, Band1, Band2, Band3 }[band], enemy.renderer!.Material.Color);
        Assert.Equal(new Vector3(scale), enemy.Transform.LocalScale);
        // The scale must be stored in initScale as well as on the transform; a pooled enemy would
        // otherwise keep the template's value there.
        Assert.Equal(new Vector3(scale), enemy.initScale);
        Assert.False(waves.Waves.canSpawn);
    }

    [Fact]
    public void Enemies_come_spawnRate_apart_and_no_more_than_the_count()
    {
        // With a rate of 0.5 the checks fall at 0.45 s, just before the second spawn, at 0.55 s,
        // just after it, and at 3.55 s, when a fourth enemy would long have shown up.
        var waves = new WaveRig(3, spawnRate: 0.5f);
        waves.Waves.SpawnRoutine();
        Assert.Single(waves.Waves.enemies);
        waves.Rig.Seconds(0.45f);
        Assert.Single(waves.Waves.enemies);
        waves.Rig.Seconds(0.1f);
        Assert.Equal(2, waves.Waves.enemies.Count);
        waves.Rig.Seconds(3f);
        Assert.Equal(3, waves.Waves.enemies.Count);
        Assert.Equal(3, waves.Rig.World.Pools[LevelEndController.PoolName].SpawnedCount);
    }

    [Fact]
    public void A_boss_with_spawnIndex_3_comes_just_before_the_third_enemy_with_health_grown_by_the_damage()
    {
        var purple = Color.Rgb(128, 0, 128);
        var boss = new LevelEndController.BossStatus
        {
            health = 10f, scale = new Vector3(4f), color = purple, spawnIndex = 3, speed = 12f, healthMultiplier = 3f,
        };
        var waves = new WaveRig(4, setup: w => { w.bossActivated = true; w.bossList = new[] { boss }; });
        // Set before spawning starts, so the damage is in place when the boss's health is worked
        // out.
        waves.Rig.Player.damage = 2.5f;
        waves.Waves.SpawnRoutine();
        waves.Rig.Seconds(2.5f);

        // The boss comes on top of the count of 4. The list holds two normal enemies, the boss at
        // index 2, then the last two normal ones.
        Assert.Equal(5, waves.Waves.enemies.Count);
        var spawned = waves.Enemy(2);
        Assert.Equal(17f, spawned.Health!.health);            // floor(3 x 2.5) + 10
        Assert.Equal("17", spawned.Health.healthTxt!.Text);
        Assert.Equal(purple, spawned.renderer!.Material.Color);
        Assert.Equal(12f, spawned.forwardSpeed);
        Assert.Equal(new Vector3(4f), spawned.Transform.LocalScale);
        Assert.Equal(new Vector3(4f), spawned.initScale);
        // Read from the object the test handed in, so the controller marks the entry of bossList
        // itself.
        Assert.True(boss.isSpawned);
        Assert.Equal(3f, waves.Enemy(3).Health!.health);      // the third normal enemy follows it
    }

    [Fact]
    public void Bosses_switched_on_without_a_boss_list_spawn_none_and_warn()
    {
        // Capture starts before the rig is built, so a warning counts whether it comes at the
        // start or while spawning.
        var log = Log.StartCapture();
        var waves = new WaveRig(2, spawnRate: 0.1f, setup: w => { w.bossActivated = true; w.bossList = Array.Empty<LevelEndController.BossStatus>(); });
        waves.Waves.SpawnRoutine();
        waves.Rig.Seconds(0.5f);
        Log.StopCapture();

        Assert.Equal(2, waves.Waves.enemies.Count);
        Assert.False(waves.Waves.canSpawn);
        // Exactly one warning is expected, although two enemies spawn.
        Assert.Single(log, e => e.Level == LogLevel.Warning && e.Message.Contains("bossList is empty"));
        // The missing boss must not hold up the win: with both normal enemies dead, the level
        // stops as won.
        waves.KillAll();
        waves.Rig.Frames(3);
        Assert.Equal(new[] { true }, waves.Rig.Stops);
    }

    [Fact]
    public void Enemies_are_placed_in_world_coordinates_whatever_the_level_end_is_under()
    {
        var waves = new WaveRig(1, z: -100f, setup: w =>
        {
            // The wave keeps its local z of -100 under a parent at -400 because SetParent is told
            // not to preserve the world position, so enemies belong at -500.
            var parent = new SceneObject("LevelEndRoot").Transform;
            parent.Position = new Vector3(0f, 0f, -400f);
            w.Transform.SetParent(parent, false);
        });
        // A pool parked away from the origin would shift enemies placed by local values.
        waves.Rig.World.Pools[LevelEndController.PoolName].Root.Position = new Vector3(3f, 1f, 50f);
        // No frame runs between this and the checks, so the enemy is still where it was placed.
        // Placed by local values under the moved pool, it would stand at z -450 and y 0.5.
        waves.Waves.SpawnRoutine();

        var position = waves.Waves.enemies[0].Position;
        Assert.Equal(-500f, position.Z);
        Assert.Equal(-0.5f, position.Y);
        Assert.InRange(position.X, -10f, 10f);
    }

    [Fact]
    public void The_wave_is_won_once_spawning_has_ended_and_every_enemy_is_dead()
    {
        var waves = new WaveRig(2, spawnRate: 0.5f);
        waves.Waves.SpawnRoutine();
        // Dies before the second spawn at 0.5 s, which leaves the list empty while the wave is
        // unfinished: an empty list alone is no win.
        waves.Kill(0);
        waves.Rig.Frames(5);
        Assert.Empty(waves.Waves.enemies);
        Assert.Empty(waves.Rig.Stops);                        // spawning goes on

        waves.Rig.Seconds(1.1f);
        Assert.False(waves.Waves.canSpawn);
        Assert.Empty(waves.Rig.Stops);                        // one still alive
        // The first enemy has left the list, so index 0 is now the second and last one.
        waves.Kill(0);
        waves.Rig.Seconds(1f);

        Assert.Equal(new[] { true }, waves.Rig.Stops);
    }

    // The cheer walks the wave a few milliseconds per enemy; a second stop can come while it walks.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void At_the_stop_the_wave_stops_spawning_and_every_living_enemy_stands_still(int stops)
    {
        var waves = new WaveRig(6, spawnRate: 0.1f);
        waves.Waves.SpawnRoutine();
        // Spawns come 0.1 apart, so about four of the six are out. The range check below makes
        // sure that one survives the kill and that some are still to come.
        waves.Rig.Seconds(0.35f);
        int spawned = waves.Waves.enemies.Count;
        Assert.InRange(spawned, 2, 5);
        waves.Kill(0);
        waves.Rig.Frames(1);

        for (int i = 0; i < stops; i++)
        {
            // Playing is switched on before each stop, so the second pass is a stop in its own
            // right and not a repeat on a stopped level.
            LevelSystem.IsPlaying = true;
            LevelSystem.StopLevel(false);
            waves.Rig.Frames(1);
        }
        // Long enough for the cheer to finish and for the remaining enemies to appear if spawning
        // had not ended.
        waves.Rig.Seconds(1f);

        Assert.False(waves.Waves.canSpawn);
        Assert.Equal(spawned - 1, waves.Waves.enemies.Count);
        Assert.All(waves.Waves.enemies, e => Assert.False(e.GetComponent<LevelEndEnemy>()!.canMove));
    }

    [Fact]
    public void The_confetti_shows_only_when_the_level_stops_with_a_win()
    {
        var waves = new WaveRig(0);
        var confetti = new SceneObject("Confetti");
        confetti.SetActive(false);
        waves.Waves.particle = confetti;

        // The loss comes first because the confetti starts hidden; after a win it would already be
        // showing.
        LevelSystem.StopLevel(false);
        Assert.False(confetti.ActiveSelf);
        LevelSystem.IsPlaying = true;
        LevelSystem.StopLevel(true);
        Assert.True(confetti.ActiveSelf);
    }

    [Fact]
    public void The_next_level_load_returns_every_enemy_to_the_pool()
    {
        var waves = new WaveRig(3, spawnRate: 0.1f);
        waves.Waves.SpawnRoutine();
        // Three enemies 0.1 apart are all out by now, so the later zero is a real return to the
        // pool.
        waves.Rig.Seconds(0.5f);
        var pool = waves.Rig.World.Pools[LevelEndController.PoolName];
        Assert.Equal(3, pool.SpawnedCount);

        waves.Rig.World.Batch(() =>
        {
            var system = new SceneObject("LevelSystem").AddComponent<LevelSystem>();
            system.levelPrefabs = new List<Level> { SceneObject.CreateTemplate("Next").AddComponent<Level>() };
        });
        waves.Rig.Frames(1);                                  // the level system loads its level when it starts

        Assert.Equal(0, pool.SpawnedCount);
        Assert.Empty(waves.Waves.enemies);
    }
}
