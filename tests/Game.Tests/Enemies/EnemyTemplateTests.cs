/*
 * Checks enemies built from the content templates: their label, tier colour, pose when dead, and
 * the bomber's run. Each test makes a HitsWorld, instantiates a template down the track at
 * negative z and steps some frames so its components are running. It then hits, triggers or
 * approaches the enemy and steps again before looking at the result. The pose tests measure world
 * positions of named child transforms, so renaming a node such as Figure/Head or Spine breaks
 * them.
 */
using System.Numerics;
using Content.Models;
using Content.Templates;
using Engine;
using Engine.Rendering;
using Game.Tests.Hits;

namespace Game.Tests.Enemies;

public class EnemyTemplateTests
{
    [Theory]
    [InlineData(EnemyTemplates.Stickman, EnemyType.Stickman)]
    [InlineData(EnemyTemplates.Giant, EnemyType.Giant)]
    [InlineData(EnemyTemplates.Armored, EnemyType.Armored)]
    public void A_placed_enemy_shows_its_points_takes_its_tier_and_falls_dead_in_its_pose(string name, EnemyType type)
    {
        var w = new HitsWorld();
        var library = new TemplateLibrary();
        EnemyTemplates.Register(library, new Content.Levels.LevelItemKinds());
        var o = w.World.Instantiate(library.Get(name), null, new Vector3(0, 0, -20), Quaternion.Identity);
        var enemy = o.GetComponent<Enemy>()!;
        // Points and maximum are set together before the first frame is stepped, so the label and
        // tier checked below come from 5 points: the text "5" and tier index 2.
        enemy.Health!.health = enemy.Health.maxHealth = 5f;
        w.Frames(2);

        Assert.Equal(type, enemy.enemyType);
        Assert.Equal("5", enemy.Health.healthTxt!.Text);
        Assert.Equal(HitsPalette.Tiers[2], enemy.renderer!.Material.Color);
        // The equality works both ways: Armored must have a helmet, Stickman and Giant must have
        // none.
        Assert.Equal(type == EnemyType.Armored, enemy.helmet != null);
        // Body and limbs wear one material, so the tier colours the whole figure.
        var arm = o.Transform.Find("Figure/ArmLeft/ArmLeftShape")!.GetComponent<ShapeRenderer>()!;
        Assert.Same(enemy.renderer.Material, arm.Material);

        var head = o.Transform.Find("Figure/Head")!;
        // Taken before the hit and relative to the root, as the yardstick for the lying pose. The
        // limits below are fractions of it, so they hold for a giant as well as a stickman.
        float standingHead = head.Position.Y - o.Transform.Position.Y;
        enemy.Health.Hit(5f, EnemyDieType.Normal, o.Transform);
        w.Frames(3);

        Assert.Equal(StickmanModel.Dead, enemy.animator!.State);
        Assert.True(enemy.bloodParticle!.IsPlaying);
        Assert.False(enemy.Health.healthTxt.SceneObject.ActiveSelf);

        // Lying across the road, head low and off to the side: seen from behind the gun a body
        // lying along the track looks like a standing figure.
        w.Seconds(1f);
        var fromFeet = head.Position - o.Transform.Position;
        // With a head standing 2 units high, it must end less than 0.5 above the road and more
        // than 1.6 to the side. The absolute value accepts a fall to either side.
        Assert.True(fromFeet.Y < standingHead * 0.25f, $"head {fromFeet.Y} over the road, {standingHead} standing");
        Assert.True(MathF.Abs(fromFeet.X) > standingHead * 0.8f, $"head {fromFeet.X} aside of the feet");
    }

    [Theory]
    [InlineData("death")]
    [InlineData(EnemyBase.BomberDeath)]
    public void A_level_end_stickman_killed_lies_on_its_side_with_its_legs_down(string trigger)
    {
        var w = new HitsWorld();
        var o = w.World.Instantiate(StickmanTemplate.Build(), null, new Vector3(0, 0, -20), Quaternion.Identity);
        w.Frames(2);
        var spine = o.Transform.Find("Spine")!;
        var head = spine.Find("Head")!;
        float standing = head.Position.Y - o.Transform.Position.Y;

        // The animator is triggered directly, without a hit, so this checks the pose that each of
        // the two death triggers leads to.
        o.GetComponent<Animator>()!.SetTrigger(trigger);
        w.Seconds(1f);

        // Across the road, head off to the side, legs lying along the road: flat on its back it showed
        // the chase camera its legs up in the air, a short upright figure among the runners.
        var fromFeet = head.Position - o.Transform.Position;
        Assert.True(fromFeet.Y < standing * 0.3f && MathF.Abs(fromFeet.X) > standing * 0.8f, $"head at {fromFeet}, {standing} standing");
        foreach (var leg in new[] { "LegLeft", "LegRight" })
        {
            var hip = spine.Find(leg)!;
            // Unit vector from the hip to the leg's mesh. Its Y is the sine of the slope, so the
            // 0.5 limit lets a leg point at most 30 degrees above or below level.
            var along = Vector3.Normalize(hip.Find(leg + "Mesh")!.Position - hip.Position);
            Assert.True(MathF.Abs(along.Y) < 0.5f, $"{leg} points {along}");
        }
    }

    [Fact]
    public void The_bomber_runs_in_its_pose_once_the_gun_crosses_its_trigger_and_its_fuse_burns_until_it_blows()
    {
        var w = new HitsWorld();
        var group = w.World.Instantiate(EnemyTemplates.MovingEnemyGroup(), null, new Vector3(0, 0, -100), Quaternion.Identity);
        var enemy = group.GetComponentInChildren<MovingEnemy>()!;
        enemy.Health!.health = 2f;
        var player = new SceneObject("Gun") { Tag = "Player" };
        player.AddComponent<Engine.Physics.Rigidbody>().IsKinematic = true;
        player.AddComponent<Engine.Physics.SphereCollider>().IsTrigger = true;
        // The gun waits at z = 0, far from the group at z = -100, so the fuse is seen burning
        // before the run starts.
        player.Transform.Position = new Vector3(0, 1, 0);
        w.Frames(2);
        Assert.True(enemy.fireSparkFX!.GetComponent<ParticleEmitter>()!.IsPlaying);

        player.Transform.Position = new Vector3(0, 1.5f, -100 + Content.Tuning.HitsTuning.MovingTriggerDistance);
        w.Seconds(0.5f);

        Assert.Equal(StickmanModel.Run, enemy.animator!.State);
        // The gun is on the positive z side, so running toward it raises z. Half a second must
        // bring the bomber past -99, one unit ahead of the group's own place.
        Assert.True(enemy.Transform.Position.Z > -99f);
    }
}
