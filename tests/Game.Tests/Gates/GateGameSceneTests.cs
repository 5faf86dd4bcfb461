/*
 * Plays the gate feature in the world built by TestWorld.Game instead of with hand-placed gates.
 * One test runs the player through the nearest damage gate and compares the levels gained with the
 * player's damage; the other loads a level while a feedback text is in flight. Both run the world
 * first and only then read LevelSystem.currentLevel.
 */
using Engine;
using Engine.Input;
using Tovask.Gate;
using Tovask.Player;

namespace Game.Tests.Gates;

/// <summary>The gates of the real game scene, shot by the real gun.</summary>
public class GateGameSceneTests
{
    [Fact]
    public void Running_under_a_damage_gate_levels_its_pair_and_raises_the_players_damage()
    {
        var world = TestWorld.Game();
        world.Input.Source = new ScriptedInput();
        world.Run(5);
        var gates = LevelSystem.currentLevel!.SceneObject.GetComponentsInChildren<UpgradeGate>();
        // The nearest pair on the track toward -z.
        var gate = gates.Where(g => g.gateUpgradeType == UpgradeType.DamageBoost).MaxBy(g => g.Transform.Position.Z)!;
        var partner = gate.otherGates.Single(g => g != gate);
        var player = PlayerActor.I;
        // Read before the run starts, so the checks below measure the change and not fixed totals.
        float damage = player.damage, fireRate = player.fireRateBoost;

        player.StartGame();
        Movement.I.playerTransform!.LocalPosition = new System.Numerics.Vector3(gate.Transform.Position.X, 0f, 0f);
        // The track runs toward -z, so the loop ends once the player's z has dropped to the
        // gate's. The cap of 600 ticks, ten seconds, turns a stuck player into a failed check
        // instead of a hang.
        for (int i = 0; i < 600 && player.Transform.Position.Z > gate.Transform.Position.Z; i++) world.Tick(1f / 60f);

        Assert.True(gate.level >= 1, $"the gate reached level {gate.level}");
        Assert.Equal(gate.level, partner.level);
        Assert.Equal(damage + gate.level, player.damage);
        Assert.Equal(fireRate, player.fireRateBoost);
        // Running through took the pair off the track.
        Assert.False(gate.SceneObject.ActiveSelf);
        Assert.False(partner.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_gate_text_in_flight_goes_with_its_level_when_the_next_one_loads()
    {
        var world = TestWorld.Game();
        world.Run(5);
        var gate = LevelSystem.currentLevel!.SceneObject.GetComponentsInChildren<UpgradeGate>()[0];
        gate.SpawnFeedbackText();
        world.Run(5);
        Assert.Single(world.FindAll<UpgradeFeedback>());

        LevelSystem.I.LoadLevel(false);
        world.Run(120);

        Assert.Empty(world.FindAll<UpgradeFeedback>());
    }
}
