/*
 * Runs the pet in the booted game scene, where the level load reads the saved key and attaches the
 * pet to the player. The tests then play a level through or place an enemy in the pet's range.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Saving;
using Game.Tests.Levels;
using Tovask.Player;

namespace Game.Tests.Pets;

/// <summary>The pet in the real game scene: spawned by the level load, and fighting without touching for the player.</summary>
public class PetGameTests
{
    [Fact]
    public void Each_level_load_spawns_the_saved_pet_and_none_once_the_key_is_gone()
    {
        var run = RunWorld.Boot(save: () => Saves.Save(Keys.CURRENT_USING_PET, PetRareKey.Ufo));
        var first = run.Player.pet;
        Assert.Equal(PetRareKey.Ufo, first?.petType);
        // The pet hangs under the object that carries the player and not under the actor itself.
        Assert.True(first!.Transform.IsChildOf(run.Player.Player!));
        Assert.False(first.Transform.IsChildOf(run.Player.Transform));

        Saves.DeleteKey(Keys.CURRENT_USING_PET);
        run.PlayThrough(win: true);

        Assert.False(first.IsAlive);
        Assert.Empty(run.World.FindAll<PetController>());
    }

    [Fact]
    public void An_enemy_in_the_pets_range_is_shot_at_and_does_not_count_as_touching_the_player()
    {
        var run = RunWorld.Boot(save: () => Saves.Save(Keys.CURRENT_USING_PET, PetRareKey.DroneMachineGun));
        run.Start();
        run.Run(1f);
        var pet = run.Player.pet!;
        // The enemy lies 40 units down the track, so only the pet's range box can reach it. Were
        // that contact counted as the player's, the level would no longer be playing.
        var enemy = run.Spawn("Enemy", pet.Transform.Position + new Vector3(0f, -2f, -40f));
        enemy.Layer = Layers.NameToLayer("Enemy");
        enemy.Tag = "Enemy";
        enemy.AddComponent<BoxCollider>().IsTrigger = true;
        enemy.AddComponent<Health>().health = 50f;
        enemy.AddComponent<EnemyBase>();

        run.Frames(30);

        Assert.True(LevelSystem.IsPlaying);
        Assert.Equal(new[] { enemy.Transform }, pet.enemiesInRange);
        Assert.NotEmpty(run.World.FindAll<DroneProjectile>());
    }
}
