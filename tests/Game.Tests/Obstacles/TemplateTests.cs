/*
 * Tests the ready-made obstacle and hazard templates instead of hand-built ones. Setup creates a
 * track world and registers the scenery and obstacle templates along with the item kinds that let
 * a layout place them. One test builds a level from JSON and checks that its values reach the
 * right components. The others copy templates straight into the world, shoot them and check what
 * follows.
 */
using System.Numerics;
using Content.Levels;
using Content.Templates;
using Engine;
using Engine.Physics;
using Game.Tests.Hazards;
using TovaskObstacle = Tovask.Obstacle.Obstacle;

namespace Game.Tests.Obstacles;

/// <summary>The obstacle and hazard templates: placed by a layout with their values, and working once copied into play.</summary>
public class TemplateTests
{
    private static readonly Vector3 At = new(0, 0, -20);

    private static (TrackWorld World, TemplateLibrary Templates, LevelItemKinds Kinds) Setup()
    {
        // The world comes first, before any template is registered.
        var w = new TrackWorld();
        var templates = new TemplateLibrary();
        var kinds = new LevelItemKinds();
        SceneryTemplates.Register(templates, kinds);
        ObstacleTemplates.Register(templates, kinds);
        return (w, templates, kinds);
    }

    [Fact]
    public void A_layout_places_every_obstacle_and_hazard_with_the_values_it_gives()
    {
        var (_, templates, kinds) = Setup();
        // Items with values check that these are passed on; items without them check that a
        // template can be placed as it is.
        const string json = """
            {
              "trackLength": 300,
              "items": [
                { "template": "SpikeWallObstacle", "position": [0, 0, -20], "values": { "enemyHealth": 6 } },
                { "template": "PushingWallObstacle", "position": [0, 0, -30] },
                { "template": "CounterObstacle", "position": [0, 0, -40], "values": { "health": 7, "moneyAmount": 55, "dynamicHealth": true } },
                { "template": "DoorObstacle", "position": [0, 0, -50] },
                { "template": "BrickWallObstacle", "position": [0, 0, -60] },
                { "template": "WeaponObstacle", "position": [0, 0, -70] },
                { "template": "LevelEndObstacle", "position": [0, 0, -80] },
                { "template": "BonusObstacle", "position": [0, 0, -90] },
                { "template": "StackWall", "position": [0, 0, -100], "values": { "healthPerPart": 4, "money": 11 } },
                { "template": "Barrel", "position": [0, 0, -110], "values": { "barrelHealth": 2 } },
                { "template": "Wall", "position": [0, 0, -120], "values": { "health": 9 } },
                { "template": "RoadObstacle", "position": [0, 0, -130] },
                { "template": "PatrolObstacle", "position": [0, 0, -140], "values": { "patrolDistance": 5, "patrol": false } },
                { "template": "Gem", "position": [0, 0, -150] }
              ],
              "levelEnd": { "template": "LevelEnd" }
            }
            """;

        var level = LevelLoader.Build(LevelLoader.Parse(json, "obstacles.json"), templates, kinds);

        // The first eight items hold this obstacle type; the stack wall, barrel, wall, road and
        // patrol items use types of their own.
        Assert.Equal(8, level.GetComponentsInChildren<TovaskObstacle>(true).Count);
        // Single throws unless exactly one matches, so this also checks that the layout placed one
        // of this kind.
        var counter = level.GetComponentsInChildren<TovaskObstacle>(true).Single(o => o.obstacleType == Tovask.Obstacle.ObstacleType.COUNTEROBSTACLE);
        Assert.Equal((7f, 55, true), (counter.health, counter.moneyAmount, counter.dynamicHealth));
        var spikes = level.GetComponentsInChildren<TovaskObstacle>(true).Single(o => o.obstacleType == Tovask.Obstacle.ObstacleType.SPIKEWALL);
        Assert.Equal(2, spikes.enemies.Count);
        // One enemyHealth value in the layout has to reach both enemies of the spike wall.
        Assert.All(spikes.enemies, e => Assert.Equal(6f, e.GetComponent<Health>()!.health));
        var stack = level.GetComponentInChildren<StackWall.StackWall>(true)!;
        Assert.Equal((4, 11), (stack.healthPerPart, stack.money));
        Assert.Equal(2, level.GetComponentInChildren<Obstacle.Barrel>(true)!.barrelHealth);
        Assert.Equal(9f, level.GetComponentInChildren<Obstacle.Wall>(true)!.health);
        var patrol = level.GetComponentInChildren<Vantrel.Obstacle.Obstacle>(true)!;
        // Turning patrol off makes the obstacle static, yet its patrol point is still placed 5
        // units along x.
        Assert.Equal(Vantrel.Obstacle.ObstacleType.Static, patrol.type);
        Assert.Equal(5f, patrol.patrolPoint!.Position.X - patrol.Transform.Position.X, 3);
        Assert.NotNull(level.GetComponentInChildren<ObstacleRoad>(true));
        Assert.NotNull(level.GetComponentInChildren<Vantrel.Collectable.Collectable>(true));
    }

    [Theory]
    [InlineData(ObstacleTemplates.SpikeWall)]
    [InlineData(ObstacleTemplates.PushingWall)]
    [InlineData(ObstacleTemplates.Counter)]
    [InlineData(ObstacleTemplates.Door)]
    [InlineData(ObstacleTemplates.BrickWall)]
    [InlineData(ObstacleTemplates.Weapon)]
    [InlineData(ObstacleTemplates.LevelEnd)]
    [InlineData(ObstacleTemplates.Bonus)]
    public void Each_obstacle_in_play_shows_its_health_and_breaks_under_fire(string name)
    {
        var (w, templates, _) = Setup();
        var copy = w.World.Instantiate(templates.Get(name), null, At, Quaternion.Identity);
        var o = copy.GetComponentInChildren<TovaskObstacle>()!;
        w.Frames(1);
        // Checked before the damage is raised, so the label shows the template's own starting
        // health.
        Assert.Equal(Fmt.Num(o.health), o.healthText!.Text);

        TrackWorld.Damage(1000f);
        // The copy stands on the ground at y 0, so the shot is aimed at the middle of its collider
        // and not at its origin. The point is read once, before the collider is switched off.
        var aim = o.collider!.WorldBounds.Center;
        // Damage of 1000 fells most kinds at once, but a bonus obstacle loses 2 per hit whatever
        // the gun deals; hence up to ten shots.
        for (int i = 0; i < 10 && !o.isActivated; i++) w.Shoot(aim);

        Assert.True(o.isActivated);
        Assert.False(o.collider.Enabled);
        // Assert.All passes on an empty list, so kinds without enemies, shards or bricks pass
        // these checks too.
        Assert.All(o.enemies, e => Assert.True(e.isDead));
        // Longer than the 2 s that bricks take to shrink, the slowest of the kinds, so no piece
        // may be left.
        w.Seconds(2.5f);
        Assert.All(o.shatters.Concat(o.bricks), p => Assert.False(p.IsAlive));
    }

    [Fact]
    public void The_hazards_in_play_pay_blow_up_and_crumble()
    {
        var (w, templates, _) = Setup();
        var stack = w.World.Instantiate(templates.Get(HazardTemplates.StackWall), null, At, Quaternion.Identity)
            .GetComponent<StackWall.StackWall>()!;
        // Barrel and wall stand 20 units to either side of the stack, so that shots at one hazard
        // do not strike another.
        var barrel = w.World.Instantiate(templates.Get(HazardTemplates.Barrel), null, At + new Vector3(20, 0, 0), Quaternion.Identity)
            .GetComponent<Obstacle.Barrel>()!;
        var wall = w.World.Instantiate(templates.Get(HazardTemplates.Wall), null, At + new Vector3(-20, 0, 0), Quaternion.Identity)
            .GetComponentInChildren<Obstacle.Wall>()!;
        // Close enough to the barrel to be caught when it blows up; no shot is aimed at the enemy.
        var enemy = HazardRig.Enemy(barrel.Transform.Position + new Vector3(2, 1, 0));
        w.Frames(1);
        Assert.Equal("4", stack.moneyTxt!.Text);

        TrackWorld.Damage(1000f);
        // The shots are fired without checking for a break, so some may come after it; the score
        // must still equal the stack's money, paid once.
        for (int i = 0; i < 10; i++) w.Shoot(stack.collider!.WorldBounds.Center);
        for (int i = 0; i < 3; i++) w.Shoot(barrel.GetComponent<Collider>()!.WorldBounds.Center);
        w.Shoot(wall.collider!.WorldBounds.Center);
        w.Seconds(1f);

        Assert.Equal(stack.money, Score.I.score);
        Assert.False(barrel.IsAlive);
        // The enemy must have lost health through the barrel, which is itself destroyed by then.
        Assert.True(enemy.health < 10f);
        Assert.False(wall.collider.Enabled);
    }
}
