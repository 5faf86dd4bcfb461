/*
 * Follows a run from LevelSystem.StopLevel to the screen that ends it, and checks the counters
 * saved on the way. A win waits 1.8 s of scaled time before its screen, so the tests step time to
 * either side of that mark, freeze it with Time.TimeScale, load a level or quit in the middle. A
 * loss has no such wait. Most tests drive a RunWorld, which must be started before it is stopped;
 * the last builds a bare track and sets the current level by hand.
 */
using System.Numerics;
using Engine;
using Engine.Pooling;
using Engine.Saving;
using Engine.Services;
using Game.Tests.Levels;
using Game.Tests.Obstacles;
using Managers;
using Tovask.GunUpgrade;
using Tovask.Player;

namespace Game.Tests.Players;

/// <summary>What follows the one stop of a run: the end-of-run routine and its 1.8 s wait.</summary>
public class EndOfRunTests
{
    /// <summary>
    /// Fills the world's own bullets pool, because the stop is expected to empty that one. For a
    /// count of 3 the bullets stand at z 0, -5 and -10.
    /// </summary>
    private static Pool SpawnBullets(int count)
    {
        var pool = World.Current.Pools["bullets"];
        var template = SceneObject.CreateTemplate("TestBullet");
        for (int i = 0; i < count; i++) pool.Spawn(template, new Vector3(0, 1, -5 * i), Quaternion.Identity);
        return pool;
    }

    [Fact]
    public void The_win_timeline_stops_at_once_and_shows_the_win_screen_after_one_point_eight_scaled_seconds()
    {
        var run = RunWorld.Lone();
        var gun = run.MainGun;
        run.Start();
        Assert.True(gun.shootRoutine?.IsRunning);
        var bullets = SpawnBullets(3);

        // The checks that follow run with no frame in between, so guns, bullets, camera, state and
        // haptic must all change inside this call. Only the screen stays as it was.
        LevelSystem.StopLevel(true);
        Assert.All(WeaponManager.I.currentWeapons, g => Assert.False(g.canFire));
        Assert.Equal(0, bullets.SpawnedCount);
        // A win switches to the camera named fail, while a loss keeps the game camera.
        Assert.Equal("fail", run.LiveCamera);
        Assert.Equal(PlayerState.Win, PlayerActor.currentState);
        Assert.Equal(HapticKind.Failure, World.Current.Haptics.Requests.Last());
        Assert.Equal(UIState.Playing, run.UiState);

        // 1.7 s is just short of the 1.8 s wait. Neither the screen nor the saved level index may
        // have moved yet.
        run.Run(1.7f);
        Assert.Equal(UIState.Playing, run.UiState);
        Assert.Equal(0, RunWorld.Saved("levelIndex"));

        // An open ad stops scaled time: the win screen waits for it.
        Time.TimeScale = 0f;
        run.Run(5f);
        Assert.Equal(UIState.Playing, run.UiState);

        Time.TimeScale = 1f;
        // Scaled time now stands at 1.7 + 0 + 0.15 = 1.85 s, just past the wait. The five frozen
        // seconds count for nothing; a wait on real time would have ended during them.
        run.Run(0.15f);
        Assert.Equal(UIState.Won, run.UiState);
        Assert.Equal(1, RunWorld.Saved("levelIndex"));
        Assert.Equal(1, RunWorld.Saved("playedLevelCount"));
    }

    /// <summary>
    /// The saved state of the item picks the screen. Nothing saved (null) counts as locked and
    /// leads to the offer; an item already owned, equipped or not, goes straight to the win screen.
    /// </summary>
    [Theory]
    [InlineData(null, UIState.RareItemOffer)]
    [InlineData(ShopItemState.Locked, UIState.RareItemOffer)]
    [InlineData(ShopItemState.Equipped, UIState.Won)]
    [InlineData(ShopItemState.Unequipped, UIState.Won)]
    public void A_rare_item_still_locked_leads_to_its_offer(ShopItemState? saved, UIState screen)
    {
        var run = RunWorld.Lone(save: () =>
        {
            if (saved is ShopItemState s) Saves.Save(nameof(WeaponRareKey.PlasmaGunRareKey), s);
        });
        run.Start();
        // The pickup is set by hand on the player, after the start and before the stop, in place
        // of a trigger contact during the run.
        run.Player.isRareItemCollectedInLevel = true;
        run.Player.collectedRareItemOnLevel = new RareItemRecord
        {
            rareCollectableType = RareCollectable.Weapon,
            rareWeaponKey = WeaponRareKey.PlasmaGunRareKey,
        };

        LevelSystem.StopLevel(true);
        run.Run(2f);
        Assert.Equal(screen, run.UiState);
    }

    [Fact]
    public void A_loss_shows_the_lost_screen_at_once_and_keeps_the_camera()
    {
        var run = RunWorld.Lone();
        run.Start();
        run.Run(1f);
        // No frame runs before the checks, so the lost screen must open within the call itself.
        // The three seconds further down outlast the win's wait and show that nothing else
        // follows.
        LevelSystem.StopLevel(false);
        Assert.Equal(PlayerState.Fail, PlayerActor.currentState);
        Assert.Equal(UIState.Lost, run.UiState);
        Assert.Equal("game", run.LiveCamera);

        run.Run(3f);
        Assert.Equal(UIState.Lost, run.UiState);
        Assert.Equal(0, RunWorld.Saved("levelIndex"));
    }

    [Fact]
    public void A_lost_bonus_level_shows_the_revive_panel()
    {
        var run = RunWorld.Lone();
        run.Levels.LoadLevel(true);
        run.PlayAndStop(win: false);
        Assert.Equal(UIState.BonusLeveLost, run.UiState);
    }

    // A load during the wait belongs to a new level: the old run's screen and counters must not follow.
    [Fact]
    public void A_level_load_during_the_wait_cancels_the_pending_end_of_run()
    {
        var run = RunWorld.Lone();
        run.PlayAndStop(win: true);
        run.Run(1f);
        // One second of the wait has passed, and the two seconds after the load would carry it to
        // 3 s. A wait that survived the load would therefore have ended by then and raised the
        // saved index to 1.
        run.Levels.LoadLevel(false);
        run.Run(2f);

        Assert.Equal(PlayerState.Idle, PlayerActor.currentState);
        Assert.Equal(UIState.Init, run.UiState);
        Assert.Equal(0, RunWorld.Saved("levelIndex"));
        Assert.Equal("L1", run.BuiltLayout);
    }

    [Fact]
    public void A_win_counts_when_the_game_is_quit_before_its_win_screen()
    {
        var run = RunWorld.Boot();
        run.PlayAndStop(win: true);
        // 1.5 s leaves the win short of its screen, and the zero time scale below keeps it there.
        // The counters checked at the end can then come only from the quit.
        run.Run(1.5f);
        // The interstitial tried after a win holds the wait; the player closes the game meanwhile.
        Time.TimeScale = 0f;
        run.Run(1f);

        run.World.Quit();

        Assert.Equal((1, 1), (RunWorld.Saved("levelIndex"), RunWorld.Saved("playedLevelCount")));
        // And the step toward the next skin set that its win screen would have filled.
        float step = RemoteConfigData.I.weaponSkinOfferOptions.value.fillAmountPerLevel;
        // Nothing was filled before, so the saved value must equal one step exactly. A step
        // counted twice would fail here as well.
        Assert.Equal(step, Saves.Load(WeaponSkinOffer.StartFillValueKey, 0f), 4);
    }

    [Theory]
    [InlineData(false)] // closed at the rare-item offer
    [InlineData(true)]  // closed in the shop its decline opened
    public void A_win_closed_before_its_win_screen_behind_a_rare_item_offer_keeps_its_skin_set_step(bool declined)
    {
        var run = RunWorld.Boot();
        // The run is started and stopped in separate calls because the rare item has to be
        // recorded between them.
        run.Start();
        var player = PlayerActor.I;
        player.isRareItemCollectedInLevel = true;
        player.collectedRareItemOnLevel = new RareItemRecord { rareCollectableType = RareCollectable.Pet, rarePetKey = PetRareKey.Ufo };
        LevelSystem.StopLevel(true);
        run.Run(2f);
        Assert.Equal(UIState.RareItemOffer, run.UiState);
        if (declined) UIManager.I.OnRareItemOfferDeclineButtonClick();

        run.World.Quit();

        float step = RemoteConfigData.I.weaponSkinOfferOptions.value.fillAmountPerLevel;
        Assert.Equal(step, Saves.Load(WeaponSkinOffer.StartFillValueKey, 0f), 4);
    }

    [Fact]
    public void A_goal_win_in_a_layout_without_a_distance_marker_still_wins()
    {
        // A player body in a run on a plain layout, no game scene.
        var track = new TrackWorld();
        var player = track.Player(Vector3.Zero);
        LevelSystem.currentLevel = new SceneObject("Layout").AddComponent<Level>();
        track.Frames(1);
        TrackWorld.Playing();
        // States the precondition of the test: this layout has no distance marker, and the win
        // below has to cope with the null.
        Assert.Null(LevelSystem.currentLevel!.highScore);
        var log = Log.StartCapture();
        // The capture ends in a finally block, so a throw in the call does not leave it running
        // for later tests.
        try { player.PlayerFailInLevelEnding("x2"); }
        finally { Log.StopCapture(); }

        Assert.Contains(log, e => e.Level == LogLevel.Warning && e.Message.Contains("distance", StringComparison.Ordinal));
        Assert.False(LevelSystem.IsPlaying);
        Assert.Equal(PlayerState.Win, PlayerActor.currentState);
    }
}
