/*
 * Checks what a level load resets, what StartGame sets going and what entering each run state does
 * to guns, steering, cameras and screens. The tests use three set-ups: RunWorld.Boot or
 * RunWorld.Lone where levels are loaded and runs played, and LonePlayer.New where a player with
 * its managers is enough. PlayerActor.currentState, Movement.I, WeaponManager.I and UIManager.I
 * are shared statics, so a set-up must come first in each test. State changes go through
 * SetPlayerState or the calls that lead to it.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Game.Tests.Levels;
using Managers;
using Tovask.Gate;
using Tovask.GunUpgrade;
using Tovask.Player;
using CameraSwitcher = Vantrel.CameraTransition.CameraTransition;

namespace Game.Tests.Players;

/// <summary>The reset at every load, the start of a run and the enter actions of the run states.</summary>
public class RunStateTests
{
    [Fact]
    public void Every_load_puts_the_player_back_for_a_new_run()
    {
        var run = RunWorld.Boot();
        var player = run.Player;
        run.Start();
        // From here to the stop, everything the load must restore is moved off its starting value,
        // for example the fog end from 280 to 700 and the far clip from 500 to 1000. A value left
        // alone here would pass below without being reset.
        player.Player!.SetPositionAndRotation(new Vector3(4, 1.5f, -120), MathX.Euler(0, 30, 0));
        player.gun!.LocalPosition = Vector3.One;
        player.col!.Enabled = false;
        player.damage = 9;
        player.fireRateBoost = 0.3f;
        World.Current.RenderSettings.FogEnd = 700;
        CameraSwitcher.I.SetFarClipPlane(1000, "game");
        // Moves the state from Playing to Fail, so the load that follows is a real change to Idle
        // and runs the idle actions.
        LevelSystem.StopLevel(false);

        run.Levels.LoadLevel(false);
        Assert.Equal(new Vector3(0, 1.5f, 0), player.Player.Position);
        Assert.Equal(Quaternion.Identity, player.Player.Rotation);
        Assert.Equal(new Vector3(0, -0.4f, 0), player.gun.LocalPosition);
        Assert.True(player.col.Enabled);
        Assert.Equal(1f, player.damage);
        Assert.Equal(0f, player.fireRateBoost);
        Assert.Equal(PlayerState.Idle, PlayerActor.currentState);
        Assert.Equal(UIState.Init, run.UiState);
        Assert.True(player.startBtn!.ActiveSelf);
        Assert.True(player.levelCanvas!.ActiveSelf);
        Assert.Equal(280f, World.Current.RenderSettings.FogEnd);
        Assert.Equal(30f, Movement.I.forwardSpeed);
        Assert.Equal(500f, CameraSwitcher.I.cameras.First(c => c.cameraID == "game").virtualCamera!.FarClip);
        // A blend time of zero makes the camera cut to the start view at a load. StartGame sets
        // the blend time again for the move into the run.
        Assert.Equal(0f, Camera.Main!.GetComponent<CameraRig>()!.DefaultBlendTime);
    }

    [Fact]
    public void The_run_speed_of_the_tuning_holds_at_every_load()
    {
        var run = RunWorld.Boot();
        Assert.Equal(Content.Tuning.GunTuning.forwardSpeed, Movement.I.forwardSpeed);
        // A scene tuned to another speed keeps it level after level.
        Movement.I.runSpeed = 42f;

        // Two rounds, because the tuned speed must outlive more than one reset.
        for (int level = 0; level < 2; level++)
        {
            run.PlayThrough(win: true);
            Assert.Equal(42f, Movement.I.forwardSpeed);
        }
    }

    [Fact]
    public void The_first_load_at_launch_runs_no_idle_actions()
    {
        // Hidden before the first load; only a real change to Idle would show it again.
        var run = RunWorld.Lone(system: _ => World.Current.FindFirst<PlayerActor>()!.startBtn!.SetActive(false));
        Assert.False(run.Player.startBtn!.ActiveSelf);

        // The contrast to the launch: after a played run the return to Idle is a real change, so
        // its actions run and show the button.
        run.PlayThrough(win: false);
        Assert.True(run.Player.startBtn.ActiveSelf);
    }

    [Fact]
    public void StartGame_starts_the_run_and_switches_to_the_game_camera_with_blends()
    {
        var run = RunWorld.Lone();
        run.Start();
        Assert.Equal(PlayerState.Playing, PlayerActor.currentState);
        Assert.True(LevelSystem.IsPlaying);
        Assert.Equal(UIState.Playing, run.UiState);
        Assert.False(run.Player.startBtn!.ActiveSelf);
        Assert.False(run.Player.levelCanvas!.ActiveSelf);
        Assert.Equal("game", run.LiveCamera);
        Assert.Equal(CameraSwitcher.I.cameraSpeed, Camera.Main!.GetComponent<CameraRig>()!.DefaultBlendTime);
    }

    [Fact]
    public void On_a_bonus_layout_StartGame_drops_the_boosts_and_keeps_the_bonus_camera()
    {
        var run = RunWorld.Lone();
        run.Levels.LoadLevel(true);
        // A bonus load sets the boundary to 0. The run played at the end of the test must bring
        // the default back, or ordinary levels would keep the bonus value.
        Assert.Equal(0f, run.Player.fireRateBoundary);
        // Boosts are set after the load, which resets them itself. Only StartGame is left to drop
        // them.
        run.Player.damage = 4;
        run.Player.fireRateBoost = 0.2f;
        run.Start();
        Assert.Equal(1f, run.Player.damage);
        Assert.Equal(0f, run.Player.fireRateBoost);
        Assert.Equal("bonusLevel", run.LiveCamera);

        run.PlayThrough(win: false);
        Assert.Equal(run.Player.defaultBoundary, run.Player.fireRateBoundary);
    }

    [Fact]
    public void Setting_the_current_state_again_does_nothing()
    {
        var player = LonePlayer.New();
        player.SetPlayerState(PlayerState.Playing);
        Assert.Equal(UIState.Playing, UIManager.I.state);
        int changes = 0;
        // Subscribed after the first change to Playing, so only the three calls below are counted.
        // The repeated Playing is ignored, while Win and BonusLevelEnding are real state changes
        // that open no screen by themselves.
        UIManager.I.OnStateChange += () => changes++;
        player.SetPlayerState(PlayerState.Playing);
        player.SetPlayerState(PlayerState.Win);
        player.SetPlayerState(PlayerState.BonusLevelEnding);
        Assert.Equal(0, changes);
    }

    [Fact]
    public void The_level_end_forces_firing_and_ends_hold_to_run()
    {
        var player = LonePlayer.New();
        var gun = TestWorld.Place<WeaponParent>("TestGun");
        // With no scene to equip a gun, it is registered by hand both as the current weapon and in
        // the weapon list.
        WeaponManager.I.currentWeaponParent = gun;
        WeaponManager.I.currentWeapons.Add(gun);
        World.Current.Run(1);
        Movement.I.moveOnHold = true;
        player.SetPlayerState(PlayerState.Playing);
        // Shows that hold-to-run has kept the gun silent so far, so the firing seen after LevelEnd
        // comes from that state.
        Assert.Null(gun.shootRoutine);

        player.SetPlayerState(PlayerState.LevelEnd);
        Assert.True(WeaponManager.I.isShootAlwaysEnable);
        Assert.False(Movement.I.moveOnHold);
        Assert.True(gun.shootRoutine?.IsRunning);
    }

    // Hold-to-run means no finger, no fire: the run must not start the main gun on its own.
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void Hold_to_run_fires_only_with_a_finger_down(bool moveOnHold, bool fingerDown, bool fires)
    {
        var run = RunWorld.Lone(config: c => c.playerSettings.value.moveOnHold = moveOnHold);
        var input = new ScriptedInput();
        World.Current.Input.Source = input;
        var gun = run.MainGun;
        // The finger must be down before the run starts, and two frames let the input be read.
        // Movement is then allowed by hand.
        if (fingerDown)
        {
            input.Press(new Vector2(270, 700));
            run.Frames(2);
            Movement.I.canMove = true;
        }
        run.Start();
        // A gun with no routine at all gives null here, and the comparison with true turns that
        // into false instead of a third value.
        Assert.Equal(fires, gun.shootRoutine?.IsRunning == true);
    }

    /// <summary>
    /// The last two numbers are the expected gains. A DamageBoost of 2.5 raises damage by 2.5 and
    /// leaves the fire rate alone, while an Upgrade of 7 changes neither.
    /// </summary>
    [Theory]
    [InlineData(UpgradeType.DamageBoost, 2.5f, 2.5f, 0f)]
    [InlineData(UpgradeType.FireRate, 0.05f, 0f, 0.05f)]
    [InlineData(UpgradeType.Upgrade, 7f, 0f, 0f)]
    public void GateOperation_adds_to_damage_or_fire_rate(UpgradeType type, float amount, float damageGain, float boostGain)
    {
        var player = LonePlayer.New();
        // The starting values are read first, so the test checks what is added and does not depend
        // on the defaults.
        float damage = player.damage, boost = player.fireRateBoost;
        player.GateOperation(type, amount);
        Assert.Equal(damage + damageGain, player.damage, 5);
        Assert.Equal(boost + boostGain, player.fireRateBoost, 5);
    }

    [Fact]
    public void The_idle_pulse_starts_after_a_second_and_the_start_button_ends_it_where_it_stands()
    {
        var run = RunWorld.Lone();
        var actor = run.Player.Transform;
        run.Run(0.9f);
        Assert.Equal(Vector3.One, actor.LocalScale);
        // Now 1.3 s in, 0.3 s past the one-second delay, so the scale has begun to grow.
        run.Run(0.4f);
        var pulsed = actor.LocalScale;
        Assert.True(pulsed.X > 1f);

        run.Start();
        // The scale is compared with the one at the stop, not with 1: the pulse freezes where it
        // is and does not spring back.
        var stopped = actor.LocalScale;
        run.Run(0.5f);
        Assert.Equal(stopped, actor.LocalScale);
    }

    [Fact]
    public void The_bonus_level_end_centres_the_player_and_changes_no_screen()
    {
        var player = LonePlayer.New();
        player.SetPlayerState(PlayerState.Playing);
        // Moves the player 3 units off centre, so there is a distance to cover. The 0.3 s below
        // give the centring time to bring X back to 0.
        player.Transform.Position = player.Transform.Position with { X = 3f };
        var screen = UIManager.I.state;
        player.SetPlayerState(PlayerState.BonusLevelEnding);
        World.Current.RunSeconds(0.3f);
        Assert.Equal(0f, player.Transform.Position.X, 3);
        Assert.Equal(screen, UIManager.I.state);
        Assert.True(WeaponManager.I.isShootAlwaysEnable);
    }
}
