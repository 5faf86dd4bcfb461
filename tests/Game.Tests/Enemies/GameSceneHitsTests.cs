/*
 * Boots the real game scene without a display and checks that enemies, coins, bullets and the
 * player work together there. Boot steps five frames, after which tests find objects by component,
 * start the game through PlayerActor and either move the player onto a target or let scripted
 * input drive it. The gun runs toward negative z, so ordering by descending z puts the object it
 * reaches first at the front. The last test needs no scene, only the layer table.
 */
using System.Numerics;
using Content.Scenes.Game;
using Engine;
using Tovask.Player;

namespace Game.Tests.Enemies;

/// <summary>The enemies and props of the real game scene, booted headless, and the layers they meet on.</summary>
public class GameSceneHitsTests
{
    private const float Frame = 1f / 60f;

    private static World Boot()
    {
        var world = TestWorld.Game();
        world.Run(5, Frame);
        return world;
    }

    [Fact]
    public void The_first_layout_places_its_enemies_with_their_numbers_and_the_effect_pools_are_filled()
    {
        var world = Boot();

        var enemies = world.FindAll<Enemy>();
        Assert.NotEmpty(enemies);
        var first = enemies.OrderByDescending(e => e.Transform.Position.Z).First();
        Assert.True(first.Transform.Position.Z < -30f);
        // The label is compared with the enemy's own points in the game's number format, so
        // changing the layout's numbers does not break the test.
        Assert.Equal(Fmt.Num(first.Health!.health), first.Health.healthTxt!.Text);
        Assert.Equal("Enemy", first.Tag);
        Assert.Equal("Enemy", Engine.Physics.Layers.LayerToName(first.SceneObject.Layer));
        Assert.True(world.Pools[PopUpBase.PoolName].TotalCount > 0);
        Assert.True(world.Pools[ParticleDespawn.PoolName].TotalCount > 0);
    }

    [Fact]
    public void The_gun_running_through_a_coin_pays_it_and_an_enemy_it_touches_loses_the_run()
    {
        var world = Boot();
        PlayerActor.I.StartGame();
        world.Run(2, Frame);
        // Read after the game has started and just before the coin is touched, so the difference
        // is that coin's amount alone.
        int before = Score.I.score;
        var coin = world.FindAll<Money>().OrderByDescending(m => m.Transform.Position.Z).First();
        var player = PlayerActor.I.Player!;

        // The player is placed straight onto the coin instead of running there, and a few frames
        // let the physics report the contact. The coin comes before the enemy because touching the
        // enemy ends the run.
        player.Position = coin.Transform.Position + new Vector3(0, 1.5f, 0);
        world.Run(3, Frame);
        Assert.False(coin.SceneObject.ActiveSelf);
        Assert.Equal(before + coin.moneyAmount, Score.I.score);

        var enemy = world.FindAll<Enemy>().OrderByDescending(e => e.Transform.Position.Z).First();
        player.Position = enemy.Transform.Position + new Vector3(0, 1.5f, 0);
        world.Run(3, Frame);
        Assert.False(LevelSystem.IsPlaying);
        Assert.Equal(PlayerState.Fail, PlayerActor.currentState);
    }

    [Fact]
    public void The_guns_bullets_kill_the_enemy_ahead_and_its_money_reaches_the_balance()
    {
        var world = Boot();
        var enemy = world.FindAll<Enemy>().OrderByDescending(e => e.Transform.Position.Z).First();
        // This balance is taken before the start, so whatever is earned on the way to the enemy
        // counts in the sum below.
        int before = Score.I.score;
        var input = new Engine.Input.ScriptedInput();
        world.Input.Source = input;
        PlayerActor.I.StartGame();
        // Lined up with the enemy ahead.
        Movement.I.playerTransform!.LocalPosition = new Vector3(enemy.Transform.Position.X, 0f, 0f);
        // Hold a finger still: hold-to-run or not, the gun runs and fires straight ahead.
        input.Press(new Vector2(270f, 1200f));

        // Runs for at most 240 frames, 4 seconds at 60 a second, and stops early once the enemy is
        // dead. If it never dies the loop still ends and the assertion below fails.
        for (int i = 0; i < 240 && !enemy.isDead; i++) world.Tick(Frame);
        // Half a second more, so the effects of the kill can settle before the score is read.
        world.Run(30, Frame);

        Assert.True(enemy.isDead);
        // What the enemy recorded as its killer must be a real bullet, which rules out a death by
        // other means.
        Assert.NotNull(enemy.Health!.currentBulletTransform!.GetComponent<Tovask.Bullet.Bullet>());
        Assert.True(LevelSystem.IsPlaying);
        // The coins on the way pay too.
        int coins = world.FindAll<Money>(includeInactive: true).Where(m => !m.SceneObject.ActiveSelf).Sum(m => m.moneyAmount);
        Assert.Equal(before + enemy.money + coins, Score.I.score);
        // The body lies with its collider off: the gun runs on past it without losing.
        world.RunSeconds(2.5f);
        // Smaller z means farther along the track, so this proves that the gun has gone past the
        // body.
        Assert.True(PlayerActor.I.Player!.Position.Z < enemy.Transform.Position.Z);
        Assert.True(LevelSystem.IsPlaying);
    }

    /// <summary>
    /// Bullets must fly through each other, the player, coins and pickups, but hit enemies,
    /// obstacles and gates. Coins and pickups are left for the player to touch.
    /// </summary>
    [Theory]
    [InlineData("Bullet", "Bullet", false)]
    [InlineData("Bullet", "Player", false)]
    [InlineData("Bullet", "Coin", false)]
    [InlineData("Bullet", "Pickup", false)]
    [InlineData("Bullet", "Enemy", true)]
    [InlineData("Bullet", "Obstacle", true)]
    [InlineData("Bullet", "Gate", true)]
    [InlineData("Player", "Coin", true)]
    [InlineData("Player", "Enemy", true)]
    [InlineData("Player", "Pickup", true)]
    public void Projectiles_meet_what_they_may_hit_and_pass_what_is_meant_for_the_player(string a, string b, bool meet)
    {
        // The game's layer table alone; the first case above shows the game scene sets it up.
        TestWorld.New();
        // Collision rules are looked up by layer name, so the table has to be applied before
        // NameToLayer and CanCollide are asked.
        LayerSetup.Apply();
        Assert.Equal(meet, Engine.Physics.Layers.CanCollide(Engine.Physics.Layers.NameToLayer(a), Engine.Physics.Layers.NameToLayer(b)));
    }
}
