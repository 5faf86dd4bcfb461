using Engine;
using Engine.Saving;
using Tovask.GunUpgrade;
using Tovask.Upgrade;

namespace Game.Tests.Placement;

/// <summary>The gun's level as the start screen of the real game shows it, counted from 1.</summary>
public class WeaponLevelLabelTests
{
    [Fact]
    public void The_start_screen_shows_the_saved_weapon_level_on_the_overlay_and_on_the_weapon_card()
    {
        var world = TestWorld.Game();
        Saves.Save("weapon_level_value", 2);
        world.Run(5);

        var overlayLabel = WeaponManager.I.levelCanvas!.GetComponentInChildren<Engine.UI.UiText>()!;
        Assert.Equal("Lvl 3", overlayLabel.Text);
        Assert.True(overlayLabel.SceneObject.ActiveInHierarchy);
        var indicator = UpgradeManager.I.weaponLevelIndicatorText!;
        Assert.Equal("Lvl 3", indicator.Text);
        Assert.True(indicator.SceneObject.ActiveInHierarchy);

        // A weapon upgrade on the start screen: the pill follows the card.
        UpgradeManager.I.UpgradeWeaponWithoutMoney();
        world.Run(2);
        Assert.Equal("Lvl 4", indicator.Text);
        Assert.Equal("Lvl 4", overlayLabel.Text);

        // And it still reads the saved level after the next level load.
        Tovask.Player.LevelSystem.I.LoadLevel(false);
        world.Run(5);
        Assert.Equal("Lvl 4", overlayLabel.Text);
    }
}
