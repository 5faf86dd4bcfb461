/*
 * Instantiates one of the level layouts that holds a gate of the Upgrade type and checks that such
 * gates show their picture plate. The check runs right after the copy is made and again two frames
 * later, so a plate that appears late or vanishes in the first updates fails it.
 */
using Engine;
using Tovask.Gate;
using Tovask.Player;

namespace Game.Tests.Placement;

/// <summary>The weapon gates of the real layouts, as the player first sees them.</summary>
public class WeaponGatePlateTests
{
    [Fact]
    public void A_laid_out_weapon_gate_shows_its_picture_plate_at_once()
    {
        var world = TestWorld.Game();
        world.Run(3);
        var layout = LevelSystem.I.levelPrefabs.First(l =>
            l.SceneObject.GetComponentsInChildren<UpgradeGate>(true).Any(g => g.gateUpgradeType == UpgradeType.Upgrade));

        var copy = world.Instantiate(layout.SceneObject);
        var gates = copy.GetComponentsInChildren<UpgradeGate>().Where(g => g.gateUpgradeType == UpgradeType.Upgrade).ToList();

        // Assert.All passes on an empty list, so without this line a copy with no active Upgrade
        // gate would pass unnoticed.
        Assert.NotEmpty(gates);
        Assert.All(gates, g => Assert.True(g.imageBackground!.ActiveInHierarchy));
        world.Run(2);
        Assert.All(gates, g => Assert.True(g.imageBackground!.ActiveInHierarchy));
    }
}
