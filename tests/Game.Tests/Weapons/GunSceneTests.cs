using System.Numerics;
using Engine;
using Engine.Input;
using Tovask.GunUpgrade;
using Tovask.Player;

namespace Game.Tests.Weapons;

/// <summary>The real game, booted headless: the gun runs down the track, fires and follows a drag.</summary>
public class GunSceneTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void After_the_start_button_the_gun_runs_fires_and_follows_the_drag()
    {
        var world = TestWorld.Game();
        var input = new ScriptedInput();
        world.Input.Source = input;
        world.Run(5, Frame);
        var main = WeaponManager.I.currentWeaponParent!;
        Assert.Equal(Tovask.Upgrade.UpgradeManager.I.weaponLevel, main.weapons.IndexOf(main.currentWeapon!));

        var button = PlayerActor.I.startBtn!;
        var at = world.Ui.ScreenRect((Engine.UI.RectTransform)button.Transform).Center;
        input.Press(at);
        world.Tick(Frame);
        input.Release();
        world.Tick(Frame);
        Assert.Equal(PlayerState.Playing, PlayerActor.currentState);

        var runner = Movement.I.Transform;
        float z0 = runner.Position.Z;
        input.Press(new Vector2(270f, 800f));
        world.Tick(Frame);
        input.MoveTo(new Vector2(405f, 800f)); // a quarter of the window to the right
        world.Run(60, Frame);

        Assert.True(runner.Position.Z < z0 - 25f);
        // Seen from the camera, looking toward negative z, screen right is world -x.
        Assert.Equal(-Movement.I.MaxXToLocalMove / 2f, Movement.I.playerTransform!.LocalPosition.X, 0.01f);
        var bullets = world.FindAll<Tovask.Bullet.BulletBase>();
        Assert.NotEmpty(bullets);
        Assert.All(bullets, b => Assert.True(b.Transform.Position.Z < main.Transform.Position.Z));
    }
}
