/*
 * Checks what follows a lost bonus level: a panel with a timed ring, a revive that resumes the
 * run, and the god mode that comes with it. Most tests build a Revive fixture, whose two factories
 * bring a player to a lost bonus layout before the constructor assembles a panel by hand. A test
 * then opens the panel, clicks, and steps time with Seconds. The gun test boots a full run instead
 * and takes the panel from the UI manager. Player, level and UI state are read through statics, so
 * the fixture must exist before they are checked.
 */
using Engine;
using Engine.UI;
using Game.Tests.Levels;
using Game.Tests.Players;
using Managers;
using Tovask.Player;

namespace Game.Tests.Popups;

public class BonusReviveTests
{
    private sealed class Revive
    {
        public readonly World World;
        public readonly BonusLevelUIController Panel;
        public readonly Image Ring;
        public readonly SceneObject No, Play;

        /// <summary>
        /// The level system beside the lone player, on a bonus layout lost by the player, with the
        /// revive panel still off; no game scene.
        /// </summary>
        public static Revive OnLevels(float duration = 2f)
        {
            // The bonus level is loaded and ticked once before it is played and stopped as a loss,
            // so the level system itself holds a lost bonus run. The level-load test needs this,
            // as it calls LevelSystem.I.LoadLevel later.
            var run = RunWorld.Lone();
            run.Levels.LoadLevel(true);
            run.World.Tick(RunWorld.Frame);
            run.PlayAndStop(win: false);
            return new Revive(run.World, duration);
        }

        /// <summary>
        /// A lone player that has lost a bonus layout, beside the UI manager, with the revive panel
        /// still off; no game scene.
        /// </summary>
        public static Revive Alone(float duration = 2f)
        {
            var player = LonePlayer.New();
            var layout = new SceneObject("BonusLayout").AddComponent<Level>();
            layout.isBonusLevel = true;
            // The bonus layout is put in place before the player fails, because the loss must lead
            // to the bonus-lost screen, which the countdown test checks first.
            LevelSystem.currentLevel = layout;
            player.SetPlayerState(PlayerState.Playing);
            LevelSystem.IsPlaying = false;
            player.SetPlayerState(PlayerState.Fail);
            return new Revive(World.Current, duration);
        }

        private Revive(World world, float duration)
        {
            World = world;
            var root = RectTransform.Create("BonusLevelLost");
            // The root stays off until Open, so the panel's ring, buttons and duration are all set
            // before it is first switched on.
            root.SceneObject.SetActive(false);
            Panel = root.SceneObject.AddComponent<BonusLevelUIController>();
            Ring = RectTransform.Create("Ring", root).SceneObject.AddComponent<Image>();
            Ring.Type = ImageType.Filled;
            Ring.FillMethod = FillMethod.Radial360;
            No = RectTransform.Create("No", root).SceneObject;
            No.SetActive(false);
            Play = RectTransform.Create("Play", root).SceneObject;
            Panel.fillImg = Ring;
            Panel.duration = duration;
            Panel.noButton = No;
            Panel.playButton = Play;
        }

        public void Open() => Panel.SceneObject.SetActive(true);

        /// <summary>
        /// Steps of 0.05 s, rounded so that float error cannot drop one: 2.9 s gives 58 steps and
        /// 0.2 s gives 4.
        /// </summary>
        public void Seconds(float seconds) => World.Run((int)MathF.Round(seconds / 0.05f), 0.05f);
    }

    [Fact]
    public void The_ring_empties_over_the_countdown_in_game_time_and_then_only_the_no_button_is_left()
    {
        var r = Revive.Alone(duration: 2f);
        Assert.Equal(UIState.BonusLeveLost, UIManager.I.state);

        r.Open();
        Assert.Equal(1f, r.Ring.FillAmount, 2);
        r.Seconds(1f);
        Assert.Equal(0.5f, r.Ring.FillAmount, 1);
        // With game time stopped, a further second must leave the ring at half. Once time runs
        // again, 1.1 s brings the counted total to 2.1 s, just past the 2 s duration, and the ring
        // and play button go.
        Time.TimeScale = 0f;
        r.Seconds(1f);
        Assert.Equal(0.5f, r.Ring.FillAmount, 1);
        Assert.True(r.Play.ActiveSelf);
        Time.TimeScale = 1f;
        r.Seconds(1.1f);

        Assert.False(r.Play.ActiveSelf);
        Assert.False(r.Ring.SceneObject.ActiveSelf);
        Assert.True(r.No.ActiveSelf);
    }

    [Fact]
    public void The_revive_resumes_the_run_with_three_seconds_of_god_mode_in_real_time()
    {
        var r = Revive.Alone();
        r.Open();
        r.Seconds(0.5f);

        // The click is made 0.5 s into the 2 s countdown, so the ring and play button are still
        // showing and the reset checked below starts from a half-run panel.
        r.Panel.OnPlayButtonClick();

        Assert.True(PlayerActor.godMode);
        Assert.True(LevelSystem.IsPlaying);
        Assert.Equal(UIState.Playing, UIManager.I.state);
        Assert.Equal(PlayerState.Playing, PlayerActor.currentState);
        Assert.False(r.Panel.SceneObject.ActiveSelf);
        // Reset for the next loss.
        Assert.Equal((0f, true, true, false), (r.Ring.FillAmount, r.Ring.SceneObject.ActiveSelf, r.Play.ActiveSelf, r.No.ActiveSelf));

        // A zero time scale would freeze a timer that counts game time. God mode still ends
        // between 2.9 s and 3.1 s, which shows that it counts real time.
        Time.TimeScale = 0f;
        r.Seconds(2.9f);
        Assert.True(PlayerActor.godMode);
        r.Seconds(0.2f);
        Assert.False(PlayerActor.godMode);
    }

    [Fact]
    public void After_the_revive_every_gun_that_fired_before_the_loss_fires_again()
    {
        var run = RunWorld.Boot();
        run.Levels.LoadLevel(true);
        run.World.Tick(RunWorld.Frame);
        run.Start();
        var weapons = Tovask.GunUpgrade.WeaponManager.I;
        // Two guns join the one already held, giving the three counted at the end. Each must be
        // shooting before the loss, or the later check would prove nothing about resuming; a null
        // shootRoutine fails the assertion too.
        weapons.AddWeapon(1);
        weapons.AddNewMoneyGun();
        run.Frames(2);
        Assert.All(weapons.currentWeapons, gun => Assert.True(gun.shootRoutine?.IsRunning));
        LevelSystem.StopLevel(false);
        run.Frames(2);

        var revive = UIManager.I.bonusLevelLostUI!.GetComponent<BonusLevelUIController>()!;
        revive.OnPlayButtonClick();
        run.Frames(2);

        // The count shows that no gun was lost or doubled by the revive, while the check on each
        // gun needs both canFire and a running routine and names the gun that fails.
        Assert.Equal(3, weapons.currentWeapons.Count);
        Assert.All(weapons.currentWeapons, gun => Assert.True(gun.canFire && gun.shootRoutine?.IsRunning == true, gun.Name));
    }

    [Fact]
    public void A_second_revive_within_the_window_gets_its_own_three_seconds()
    {
        var r = Revive.Alone();
        r.Open();
        r.Panel.OnPlayButtonClick();
        // The second click comes 2 s into the first window, which would run out 1 s later. God
        // mode still on 2.9 s after that click shows that the first timer no longer ends it.
        r.Seconds(2f);
        r.Open();

        r.Panel.OnPlayButtonClick();
        r.Seconds(2.9f);

        Assert.True(PlayerActor.godMode);
        r.Seconds(0.2f);
        Assert.False(PlayerActor.godMode);
    }

    [Fact]
    public void A_level_load_within_the_window_ends_god_mode_with_the_run()
    {
        var r = Revive.OnLevels();
        r.Open();
        r.Panel.OnPlayButtonClick();
        // About 2 s of the window remain here, and no time passes after the load, so only the load
        // itself can have ended god mode.
        r.Seconds(1f);

        LevelSystem.I.LoadLevel(false);

        Assert.False(PlayerActor.godMode);
    }

    [Fact]
    public void The_try_again_button_revives_the_panel_it_is_given()
    {
        var r = Revive.Alone();
        r.Open();
        var button = new SceneObject("TryAgain");
        button.AddComponent<Button>();
        var tryAgain = button.AddComponent<BonusLevelTryAgainRewardedButton>();
        tryAgain.bonusLevelUIController = r.Panel;

        // The reward callback is called directly, without an ad, to test just the link from the
        // button to its panel.
        tryAgain.OnRewardedFinished();

        Assert.True(PlayerActor.godMode);
        Assert.Equal(PlayerState.Playing, PlayerActor.currentState);
    }
}
