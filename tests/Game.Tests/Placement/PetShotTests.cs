using System.Numerics;
using Engine;
using Engine.Saving;
using Tovask.GunUpgrade;
using Tovask.Player;

namespace Game.Tests.Placement;

/// <summary>An owned pet in the real game wears the track's enemies down.</summary>
public class PetShotTests
{
    [Fact]
    public void A_pets_shot_lowers_a_standing_enemys_health()
    {
        var world = TestWorld.Game();
        Saves.Save(Keys.CURRENT_USING_PET, PetRareKey.DroneMachineGun);
        world.Run(5);
        var player = PlayerActor.I;
        player.StartGame();
        // Only the pet shoots: the gun's own shots would hurt the enemy too.
        WeaponManager.I.StopShooting();
        world.Run(5);
        var pet = player.pet!;
        var enemy = LevelSystem.currentLevel!.SceneObject.GetComponentsInChildren<Enemy>().First();
        var health = enemy.GetComponent<Health>()!;
        float before = health.health;
        enemy.Transform.Position = new Vector3(pet.Transform.Position.X, 0f, pet.Transform.Position.Z - 30f);

        for (int i = 0; i < 240 && health.health >= before; i++) world.Tick(1f / 60f);

        Assert.True(health.health < before, $"health stayed {health.health}");
    }
}
