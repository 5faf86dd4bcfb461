/*
 * Checks the start of the real game: the boot scene at build index 0 gives way to the game scene
 * at index 1 within one tick. The other tests go through BootIntoGame and then read
 * RemoteConfigData.I, which must be the record placed in the game scene, survive a reload without
 * a duplicate, and hold values a game can be played with.
 */
using Content;
using Engine;
using Managers;

namespace Game.Tests.Foundation;

public class BootTests
{
    /// <summary>
    /// The single tick is what performs the handover, so callers get a world already in the game
    /// scene.
    /// </summary>
    private static World BootIntoGame()
    {
        var world = TestWorld.Game();
        world.Tick(1f / 60f);
        return world;
    }

    [Fact]
    public void The_boot_scene_hands_over_to_the_game_scene_through_its_loader()
    {
        var world = TestWorld.Game();
        Assert.Equal(0, world.ActiveScene.BuildIndex);
        Assert.NotNull(world.FindFirst<GameSceneLoader>());

        world.Tick(1f / 60f);

        Assert.Equal(1, world.ActiveScene.BuildIndex);
        Assert.Null(world.FindFirst<GameSceneLoader>());
        // Running on shows that the handover happens once and does not go on to load further
        // scenes.
        world.Run(10);
        Assert.Equal(1, world.ActiveScene.BuildIndex);
    }

    [Fact]
    public void The_game_scenes_configuration_is_the_one_record_and_outlives_a_reload()
    {
        var world = BootIntoGame();
        var config = RemoteConfigData.I;
        // The name tells the scene's record from one made on demand, which would be called after
        // its type with "(Singleton)" at the end.
        Assert.Equal("RemoteConfig", config.Name);
        Assert.True(config.SceneObject.Scene!.IsPersistent);

        LevelManager.ReloadScene();
        world.Run(2);

        Assert.True(config.IsAlive);
        Assert.Same(config, RemoteConfigData.I);
        // The reload builds the game scene again, with its own configuration record. Inactive
        // objects are counted as well, so a duplicate that was merely switched off would fail
        // here.
        Assert.Single(world.FindAll<RemoteConfigData>(includeInactive: true));
    }

    [Fact]
    public void The_scene_defaults_make_a_playable_game()
    {
        BootIntoGame();
        var config = RemoteConfigData.I;

        Assert.True(config.settingsOptions.value.isSoundEnabledOnStart);
        Assert.True(config.settingsOptions.value.isHapticEnabledOnStart);
        var offer = config.weaponUpgradeOfferOptions.value;
        Assert.True(offer.isWeaponOfferEnabled && offer.firstOfferLevel > 0 && offer.offerLevelCycle > 0);
        Assert.True(config.levelConfig.value.levelToLoopFrom > 0);
        var prices = config.incrementalEconomySettings.value;
        // The count is tested first because All answers true for an empty list, which would let a
        // missing price list through.
        Assert.All(new[] { prices.damagePriceList, prices.fireRatePriceList, prices.upgradeWeaponPriceList },
            list => Assert.True(list.Count > 0 && list.All(p => p > 0)));
        var gates = config.gateEconomySettings.value;
        Assert.All(new[] { gates.weaponEconomySettings, gates.damageEconomySettings, gates.fireRateEconomySettings },
            list => Assert.True(list.Count > 0 && list.All(l => l.value > 0 && l.hitCount >= 1)));
    }
}
