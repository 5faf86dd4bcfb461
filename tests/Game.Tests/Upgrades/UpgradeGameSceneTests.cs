/*
 * Loads the game scene itself and checks that the last index in the gun's model list agrees with
 * three separately kept limits: the upgrade manager's maximum, the length of each weapon gate's
 * level list and the weapon price list.
 */
using Engine;
using Engine.Input;
using Tovask.Gate;
using Tovask.GunUpgrade;
using Tovask.Player;
using Tovask.Upgrade;

namespace Game.Tests.Upgrades;

/// <summary>The upgrades as the real game scene sets them up.</summary>
public class UpgradeGameSceneTests
{
    [Fact]
    public void The_last_weapon_level_is_the_guns_last_model_for_the_upgrades_and_the_weapon_gates()
    {
        var world = TestWorld.Game();
        world.Input.Source = new ScriptedInput();
        world.Run(3);

        int lastModel = WeaponManager.I.currentWeaponParent!.weapons.Count - 1;
        Assert.Equal(lastModel, UpgradeManager.I.MaxWeaponLevel);
        var weaponGates = LevelSystem.currentLevel!.SceneObject.GetComponentsInChildren<UpgradeGate>()
            .Where(g => g.gateUpgradeType == UpgradeType.Upgrade).ToList();
        Assert.NotEmpty(weaponGates);
        Assert.All(weaponGates, g => Assert.Equal(lastModel, g.levels.upgradeLevel.Count - 1));
        // Each price buys one step up from level 0, so six models would need five prices.
        Assert.Equal(lastModel, RemoteConfigData.I.incrementalEconomySettings.value.upgradeWeaponPriceList.Count);
    }
}
