/*
 * Fires bullets, grenades and bombs in a simulated world and checks how long they live, what their
 * contact does and how they return to their pools. Each test makes a HitsWorld, sets up templates
 * and targets, runs one frame, launches the projectile and steps time before reading pools,
 * haptics and enemy health. The spread switch and the damage live outside the bullet, so whether a
 * test sets them before or after Fire decides what the shot carries.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Services;
using Game.Tests.Hits;
using Tovask.Bullet;
using Tovask.Bullet.Tovask.Bullet;
using Tovask.GunUpgrade;

namespace Game.Tests.Bullets;

public class BulletTests
{
    /// <summary>
    /// Picks the rule that sets the lifetime: 2.5 s by default, half of that with spread on, or the
    /// template's own duration for a bonus bullet.
    /// </summary>
    public enum Flight { Normal, Spread, Bonus }

    [Theory]
    [InlineData(Flight.Normal, 2.5f)]
    [InlineData(Flight.Spread, 1.25f)]
    [InlineData(Flight.Bonus, 4f)]
    public void A_bullets_lifetime_is_fixed_when_it_is_spawned_and_it_then_vanishes_without_particle_or_haptic(Flight flight, float lifetime)
    {
        var w = new HitsWorld();
        var template = w.BulletTemplate();
        if (flight == Flight.Bonus)
        {
            // Set on the template before firing, so that the spawned copy carries the 4 s
            // duration.
            var b = template.GetComponent<BulletBase>()!;
            b.bonusLevelBullet = true;
            b.bonusLevelDuration = 4f;
        }
        WeaponManager.I.spread = flight == Flight.Spread;
        w.Frames(1);

        var bullet = w.Fire(template, Vector3.Zero);
        // Turning spread over after the shot does not change this shot.
        WeaponManager.I.spread = flight != Flight.Spread;
        // The two steps bracket the expiry: a spread bullet must still be out at 1.2 s and be gone
        // at 1.3 s, around its 1.25 s.
        w.Seconds(lifetime - 0.05f);
        Assert.True(w.Bullets.IsSpawned(bullet.SceneObject));
        w.Seconds(0.1f);

        Assert.False(w.Bullets.IsSpawned(bullet.SceneObject));
        // TotalCount also includes objects already returned, so zero means no particle was ever
        // spawned, not just that none is showing now.
        Assert.Equal(0, w.Particles.TotalCount);
        Assert.Empty(w.Haptics);
    }

    public enum Target { Wall, ImmuneEnemy, Enemy }

    [Theory]
    [InlineData(Target.Wall)]
    [InlineData(Target.ImmuneEnemy)]
    [InlineData(Target.Enemy)]
    public void A_bullets_first_contact_of_any_kind_uses_it_up_and_only_a_vulnerable_enemy_is_hit(Target target)
    {
        var w = new HitsWorld();
        var enemy = w.Enemy(hp: 5f, new Vector3(0, 0, 10), inmune: target == Target.ImmuneEnemy, inmuneTime: 10f);
        // The wall stands at z 6, in front of the enemy at z 10, so the bullet is used up before
        // it can reach the enemy.
        if (target == Target.Wall) w.Wall(new Vector3(0, 0, 6));
        var template = w.BulletTemplate();
        w.Frames(1);

        w.Fire(template, Vector3.Zero);
        w.Seconds(0.5f);

        Assert.Equal(0, w.Bullets.SpawnedCount);
        // The hit effect stays out for two seconds, so it is still counted after this half second.
        Assert.Equal(1, w.Particles.SpawnedCount);
        Assert.Equal(new[] { HapticKind.SoftImpact }, w.Haptics);
        bool hit = target == Target.Enemy;
        // A vulnerable enemy loses the default damage of 1, going from 5 to 4; in the other two
        // cases health stays at 5 and no number pops up.
        Assert.Equal(hit ? 4f : 5f, enemy.Health!.health);
        Assert.Equal(hit ? 1 : 0, w.PopUps.SpawnedCount);
    }

    [Theory]
    [InlineData(",", 3f, "3")]
    [InlineData(",", 2.5f, "2.5")]
    [InlineData(".", 2.5f, "2.5")]
    public void Damage_numbers_read_the_same_in_any_culture(string decimalSeparator, float damage, string shown)
    {
        var saved = CultureInfo.CurrentCulture;
        // Named cultures are not available here; one with a comma for decimals stands for them.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = decimalSeparator;
        // The group separator is swapped as well, so the two separators never become the same
        // character.
        culture.NumberFormat.NumberGroupSeparator = decimalSeparator == "," ? "." : ",";
        // Set before the world is built and the shot is fired, so all text made in the test is
        // formatted under this culture. The finally block restores the old one even when an
        // assertion fails, or later code on the thread would inherit it.
        CultureInfo.CurrentCulture = culture;
        try
        {
            var w = new HitsWorld();
            HitsWorld.SetDamage(damage);
            var enemy = w.Enemy(hp: 10f, new Vector3(0, 0, 10));
            w.Frames(1);

            w.Fire(w.BulletTemplate(), Vector3.Zero);
            w.Seconds(0.3f);

            var popUp = w.World.FindFirst<DamagePopUp>()!;
            Assert.Equal(shown, popUp.popUpText!.Text);
            Assert.Equal(Fmt.Num(10f - damage), enemy.Health!.healthTxt!.Text);
            Assert.DoesNotContain(",", enemy.Health.healthTxt.Text);
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    [Fact]
    public void A_bullet_in_flight_hits_with_the_damage_it_left_with_while_its_number_shows_the_new_damage()
    {
        var w = new HitsWorld();
        HitsWorld.SetDamage(1f);
        var enemy = w.Enemy(hp: 10f, new Vector3(0, 0, 10));
        w.Frames(1);

        w.Fire(w.BulletTemplate(), Vector3.Zero);
        HitsWorld.SetDamage(2f);
        w.Seconds(0.3f);

        // Health drops by the 1 the bullet left with, 10 to 9, while the pop-up reads the damage
        // current at impact and shows 2.
        Assert.Equal(9f, enemy.Health!.health);
        Assert.Equal("2", w.World.FindFirst<DamagePopUp>()!.popUpText!.Text);
    }

    [Fact]
    public void A_reused_bullet_starts_its_scale_up_from_the_templates_scale_each_time()
    {
        var w = new HitsWorld();
        var template = w.BulletTemplate(scale: new Vector3(0.3f));
        w.Wall(new Vector3(0, 0, 5));
        w.Frames(1);

        // Used up after 0.1 s, still small.
        var first = w.Fire(template, Vector3.Zero);
        w.Seconds(0.2f);
        Assert.False(w.Bullets.IsSpawned(first.SceneObject));
        // The wall stops the bullet in mid-growth, so it goes back to the pool with a scale that
        // is neither the template's nor full size. The next spawn has to reset it.
        Assert.True(first.Transform.LocalScale.X < 0.8f);

        // Fired from x 10, clear of the wall at x 0, so that this time the bullet lives long
        // enough to grow to full size.
        var again = w.Fire(template, new Vector3(10, 0, 0));
        Assert.Same(first, again);
        Assert.Equal(new Vector3(0.3f), again.Transform.LocalScale);
        w.Seconds(0.75f);
        Assert.Equal(1f, again.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_spread_shot_is_pushed_sideways_and_twice_as_hard_along_the_track()
    {
        var w = new HitsWorld();
        var template = w.BulletTemplate(force: 10f);
        w.Frames(1);
        float a = 30f * MathX.Deg2Rad;

        var single = w.Fire(template, Vector3.Zero);
        var spread = w.Fire(template, new Vector3(20, 0, 0), new Vector3(MathF.Sin(a), 0, MathF.Cos(a)));
        w.Frames(2);

        Assert.Equal(new Vector3(0, 0, 10), single.rigidbody!.Velocity);
        var v = spread.rigidbody!.Velocity;
        Assert.Equal(10f * MathF.Sin(a), v.X, 3);
        // The spread shot gets a push of 10 straight down the track plus 10 along its own
        // direction. At 30 degrees that is 10 * 0.5 = 5 sideways and 10 * (1 + 0.866) = 18.66
        // forward, against 10 for the single shot.
        Assert.Equal(10f * (1f + MathF.Cos(a)), v.Z, 3);
    }

    [Fact]
    public void A_grenade_thrown_with_spread_on_vanishes_early_but_still_blasts_where_it_lands()
    {
        var w = new HitsWorld();
        var enemy = w.Enemy(hp: 3f, new Vector3(0, 0, 12));
        var grenade = w.GrenadeTemplate(grenadeDamage: 5f, explosionRadius: 4f, jumpZOffset: -10f);
        WeaponManager.I.spread = true;
        w.Frames(1);

        var g = w.Fire(grenade, Vector3.Zero);
        w.Seconds(1.3f);
        Assert.False(w.Bullets.IsSpawned(g.SceneObject));
        // With spread on the grenade is back in its pool by 1.3 s, before it lands, so the enemy
        // is still unhurt. The blast must not depend on the grenade object staying spawned.
        Assert.Equal(3f, enemy.Health!.health);

        w.Seconds(1.3f);
        // Health is not clamped at zero: 3 - 5 leaves -2.
        Assert.Equal(-2f, enemy.Health.health);
        Assert.True(enemy.isDead);
        Assert.True(enemy.animator!.GetTrigger(EnemyBase.Fall));
        Assert.Equal(1, w.Particles.SpawnedCount);
    }

    [Fact]
    public void A_bomb_blasts_at_the_end_of_its_fuse_with_a_multiple_of_the_damage_and_goes_back_to_its_pool()
    {
        var w = new HitsWorld();
        HitsWorld.SetDamage(2f);
        var near = w.Enemy(hp: 20f, new Vector3(1, 0, 0));
        var far = w.Enemy(hp: 20f, new Vector3(8, 0, 0));
        var template = SceneObject.CreateTemplate("Bomb");
        template.AddComponent<Engine.Physics.Rigidbody>().IsKinematic = true;
        var bomb = template.AddComponent<Bomb>();
        bomb.radius = 3f;
        bomb.bombDamage = 3;
        w.Frames(1);

        // The bomb is spawned straight from its named pool, not through Fire, and its fuse runs
        // without further calls.
        var spawned = w.World.Pools[Bomb.BombPoolName].Spawn(template, Vector3.Zero, Quaternion.Identity).GetComponent<Bomb>()!;
        w.Seconds(2.6f);

        Assert.False(w.World.Pools[Bomb.BombPoolName].IsSpawned(spawned.SceneObject));
        // Damage 2 times bombDamage 3 takes 6 from the enemy 1 unit away, 20 to 14. The one 8
        // units away is outside the radius of 3 and loses nothing.
        Assert.Equal(14f, near.Health!.health);
        Assert.Equal(20f, far.Health!.health);
    }
}
