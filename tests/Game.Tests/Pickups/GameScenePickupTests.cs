using System.Numerics;
using Engine;
using Tovask.GunUpgrade;
using Tovask.Player;

namespace Game.Tests.Pickups;

/// <summary>The pickups of the real game scene, booted headless, with the real guns.</summary>
public class GameScenePickupTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void The_guns_fill_a_gate_in_their_line_of_fire_and_the_weapon_manager_gets_its_item()
    {
        var world = TestWorld.Game();
        world.Run(5, Frame);
        var gate = world.FindFirst<SpecialItemGate>()!;
        Assert.Equal((SpecialItem.Grenade, 8), (gate.specialItem, gate.bulletCountToGiveItem));
        gate.Transform.Position = new Vector3(0f, 0f, -30f);

        var input = new Engine.Input.ScriptedInput();
        world.Input.Source = input;
        PlayerActor.I.StartGame();
        // The gun stands and fires, so the gate takes every shot before the gun reaches it.
        Movement.I.forwardSpeed = 0f;
        input.Press(new Vector2(270f, 1200f));
        for (int i = 0; i < 600 && gate.IsAlive; i++) world.Tick(Frame);

        Assert.False(gate.IsAlive);
        Assert.True(WeaponManager.I.hasGrenade);
        Assert.True(LevelSystem.IsPlaying);
    }
}
