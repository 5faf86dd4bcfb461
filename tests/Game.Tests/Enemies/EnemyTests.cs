/*
 * Exercises an enemy's reactions to bullets, grenades and direct hits in a small HitsWorld:
 * immunity, the two ways of dying and the loss of a helmet. Enemies and projectile templates are
 * made first, and one frame is stepped before anything is fired or hit. The tests then step a
 * chosen time, because flashes, flights and bodies play out over many frames. Results are read
 * from the enemy, the pools, the money counter and the log.
 */
using System.Numerics;
using Engine;
using Game.Tests.Hits;
using Tovask.Player;

namespace Game.Tests.Enemies;

public class EnemyTests
{
    [Fact]
    public void An_immune_enemy_takes_no_bullet_damage_but_still_flashes_and_bounces_until_its_immunity_ends()
    {
        var w = new HitsWorld();
        var enemy = w.Enemy(hp: 5f, new Vector3(0, 0, 10), inmune: true, inmuneTime: 1f);
        var bullet = w.BulletTemplate();
        w.Frames(1);
        var rest = enemy.currentScale;

        w.Fire(bullet, new Vector3(0, 0, 5));
        w.Seconds(0.15f);

        // The bullet is spent on the immune enemy: none is left spawned, yet the points stay at 5
        // and no pop-up appears.
        Assert.Equal(0, w.Bullets.SpawnedCount);
        Assert.Equal(5f, enemy.Health!.health);
        Assert.Equal(0, w.PopUps.SpawnedCount);
        Assert.True(enemy.renderer!.Material.Color.G < HitsWorld.TierColors[2].G, "the body flashes dark");
        Assert.True(enemy.Transform.LocalScale.X > rest.X, "the body swells");

        // Together with the 0.15 seconds already run this passes the one-second immunity, and it
        // also gives the flash time to return to the tier colour.
        w.Seconds(1f);
        Assert.False(enemy.Health.inmune);
        Assert.Equal(HitsWorld.TierColors[2], enemy.renderer.Material.Color);
        w.Fire(bullet, new Vector3(0, 0, 5));
        w.Seconds(0.3f);
        // The same bullet that did nothing before now takes one point, 5 to 4.
        Assert.Equal(4f, enemy.Health.health);
    }

    /// <summary>
    /// The side follows the enemy's x. Exactly 0 counts as the negative side, while 0.1 is already
    /// enough to be thrown to the positive one.
    /// </summary>
    [Theory]
    [InlineData(0f, -20f, -17f)]
    [InlineData(0.1f, 17f, 20f)]
    public void A_grenade_kills_with_an_explosion_and_throws_the_body_out_to_its_side_and_away_along_the_track(
        float x, float minX, float maxX)
    {
        var w = new HitsWorld();
        var enemy = w.Enemy(hp: 2f, new Vector3(x, 0, 13), money: 7);
        // From z = 0 the grenade lands at z = 10, three units short of the enemy, without touching it.
        var grenade = w.GrenadeTemplate(grenadeDamage: 5f, explosionRadius: 5f, jumpZOffset: -10f);
        w.Frames(1);

        w.Fire(grenade, Vector3.Zero);
        w.Seconds(2.6f);

        Assert.True(enemy.isDead);
        Assert.Equal(7, w.Money);
        Assert.False(enemy.collider!.Enabled);
        // The grenade is already back under the pool's root, and the enemy still refers to it as
        // what hit it.
        Assert.Same(w.Bullets.Root, enemy.Health!.currentBulletTransform!.Parent);
        Assert.True(enemy.SceneObject.ActiveSelf);

        w.Seconds(3.1f);
        var p = enemy.Transform.Position;
        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.InRange(p.X, minX, maxX);
        Assert.Equal(-4f, p.Y, 3);
        // Along the track the body ends at 13 + 12 = 25, farther from where the grenade was fired,
        // and it is switched off by then.
        Assert.Equal(13f + 3f * 4f, p.Z, 3);
    }

    [Fact]
    public void A_normal_death_leaves_the_body_in_place_and_takes_it_off_the_pets_list()
    {
        var w = new HitsWorld();
        var enemy = w.Enemy(hp: 1f, new Vector3(2, 0, 5));
        var pet = new SceneObject("Pet").AddComponent<PetController>();
        PlayerActor.I.pet = pet;
        w.Frames(1);
        enemy.AddToPetTargetList(pet.enemiesInRange);
        // Added twice on purpose: the list must hold an enemy once, or one removal at its death
        // would leave a stale entry behind.
        enemy.AddToPetTargetList(pet.enemiesInRange);
        Assert.Single(pet.enemiesInRange);

        enemy.Health!.Hit(1f, EnemyDieType.Normal, enemy.Transform);
        w.Frames(1);

        Assert.Empty(pet.enemiesInRange);
        Assert.Equal(new Vector3(2, 0, 5), enemy.Transform.Position);
        Assert.True(enemy.animator!.GetTrigger(EnemyBase.Death));
        w.Seconds(1f);
        Assert.Equal(new Color(0, 0, 0, 1), enemy.renderer!.Material.Color);
        // Unlike a body thrown by an explosion, this one stays active, blackened, where it fell.
        Assert.True(enemy.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_armoured_enemy_drops_its_helmet_into_the_layout_once_even_without_a_grandparent(bool nested)
    {
        var w = new HitsWorld();
        var layout = new SceneObject("Layout").Transform;
        var parent = layout;
        // Nested, the enemy sits in Group under Layout, so Layout is its grandparent. Otherwise
        // Layout is its parent and there is no grandparent. The helmet must end up directly under
        // Layout in both cases.
        if (nested)
        {
            parent = SceneObject.CreateChild("Group", layout).Transform;
        }
        var enemy = w.Enemy(hp: 10f, new Vector3(0, 0, 10), EnemyType.Armored, parent);
        var helmet = enemy.helmet!;
        var bullet = w.BulletTemplate();
        var log = Log.StartCapture();
        w.Frames(1);
        var helmetAt = helmet.Position;

        w.Fire(bullet, new Vector3(0, 0, 5));
        w.Seconds(0.2f);
        Assert.Same(layout, helmet.Parent);
        Assert.NotNull(helmet.GetComponent<Engine.Physics.Rigidbody>());
        Assert.NotEqual(helmetAt, helmet.Position);

        // The second bullet finds the helmet already dropped. It still costs a point, 10 to 8 over
        // both shots, but must not log a second drop. The longer wait lets the loose helmet be
        // destroyed.
        w.Fire(bullet, new Vector3(0, 0, 5));
        w.Seconds(1.2f);
        Log.StopCapture();
        Assert.False(helmet.IsAlive);
        Assert.Single(log, e => e.Message == "HELMETTrue" && e.Level == LogLevel.Warning);
        Assert.Equal(8f, enemy.Health!.health);
    }
}
