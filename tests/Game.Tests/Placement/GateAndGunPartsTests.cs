/*
 * Boots the full game scene and runs five frames so that the level and its components are in
 * place. One test then raises gates through their controller, the other evolves the gun and
 * follows its part over time.
 */
using System.Numerics;
using Engine;
using Tovask.Gate;
using Tovask.GunUpgrade;
using Tovask.Player;

namespace Game.Tests.Placement;

/// <summary>The gate groups' controllers and the gun's level-up part in the real game.</summary>
public class GateAndGunPartsTests
{
    private static World Boot()
    {
        var world = TestWorld.Game();
        world.Run(5);
        return world;
    }

    [Fact]
    public void A_gate_groups_controller_raises_its_gates_of_one_kind()
    {
        Boot();
        var controller = LevelSystem.currentLevel!.SceneObject.GetComponentsInChildren<GateController>().First();
        var gates = controller.gates;
        Assert.Equal(controller.GetComponentsInChildren<UpgradeGate>(), gates);
        var type = gates[0].gateUpgradeType;
        // ToArray copies the levels now; a lazy query would read them again after the raise and
        // compare the new values with themselves.
        var levels = gates.Select(g => g.level).ToArray();

        controller.AddUpgradeBoxValues(type);

        for (int i = 0; i < gates.Length; i++)
            Assert.Equal(levels[i] + (gates[i].gateUpgradeType == type ? 1 : 0), gates[i].level);
    }

    [Fact]
    public void The_guns_level_up_part_opens_when_the_gun_evolves_and_closes_after()
    {
        var world = Boot();
        // The part starts out inactive, so the search must include inactive objects; Single also
        // fails if the scene holds more than one.
        var part = world.FindAll<UpgradePart>(includeInactive: true).Single();
        Assert.False(part.SceneObject.ActiveSelf);

        WeaponManager.I.EvolveToUpgradedWeapon();
        world.RunSeconds(0.3f);
        Assert.True(part.SceneObject.ActiveInHierarchy);
        Assert.Equal(2f, part.Transform.LocalScale.X, 2);

        // Nothing here calls Close: the part has to shrink and hide by itself within this second.
        world.RunSeconds(1f);
        Assert.False(part.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, part.Transform.LocalScale);
    }
}
