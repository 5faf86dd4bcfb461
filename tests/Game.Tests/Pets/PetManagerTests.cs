/*
 * Checks how the pet manager swaps pets on a saved key, a shop event or a direct request. Each
 * swap runs one frame before the old pet is checked, and the new one must also be the pet the
 * player refers to.
 */
using Engine.Physics;
using Engine.Saving;
using Tovask.Player;

namespace Game.Tests.Pets;

/// <summary>Which pet the manager spawns, and that only the last one stays.</summary>
public class PetManagerTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(PetRareKey.Ufo)]
    [InlineData(PetRareKey.DroneSphere)]
    public void The_saved_pet_replaces_the_previous_one_and_no_key_means_no_pet(PetRareKey? saved)
    {
        var rig = new PetRig();
        var previous = rig.Spawn(PetRareKey.ToyPlane);
        // With null nothing is saved, so the manager must remove the toy plane and spawn nothing;
        // the checks on a living pet are then skipped.
        if (saved is PetRareKey key) Saves.Save(Keys.CURRENT_USING_PET, key);

        rig.Manager.ActivateLastSavedPet();
        rig.Frames(1);

        Assert.False(previous.IsAlive);
        Assert.Equal(saved, rig.Pet?.petType);
        if (rig.Pet is { } pet)
        {
            Assert.Same(pet, rig.Player.pet);
            Assert.True(pet.playerHasIt);
            Assert.Same(rig.Runner, pet.Transform.Parent);
            Assert.True(pet.GetComponent<BoxCollider>()!.Enabled);
        }
    }

    [Fact]
    public void A_shop_change_swaps_the_pet_and_an_unequip_removes_it()
    {
        var rig = new PetRig();
        Saves.Save(Keys.CURRENT_USING_PET, PetRareKey.DroneRocket);
        // C# lets only the declaring class raise an event, so the test goes through StaticEvent to
        // signal a shop change.
        StaticEvent.Raise(typeof(ShopManager), nameof(ShopManager.onItemClaimedFromShop));
        rig.Frames(1);
        Assert.Equal(PetRareKey.DroneRocket, rig.Pet?.petType);

        Saves.DeleteKey(Keys.CURRENT_USING_PET);
        StaticEvent.Raise(typeof(ShopManager), nameof(ShopManager.onItemClaimedFromShop));
        rig.Frames(1);
        Assert.Null(rig.Pet);
    }

    [Fact]
    public void A_kind_without_a_template_leaves_no_pet()
    {
        var rig = new PetRig();
        var previous = rig.Spawn(PetRareKey.Ufo);
        // Removing the template makes the request impossible to fulfil. The old pet still has to
        // go, and activePetKey still records the kind that was asked for.
        rig.Manager.allPets!.gameObjList.RemoveAll(t => t.GetComponent<PetController>()!.petType == PetRareKey.DroneTerminator);

        rig.Manager.ActivatePetWithKey(PetRareKey.DroneTerminator);
        rig.Frames(1);

        Assert.False(previous.IsAlive);
        Assert.Null(rig.Pet);
        Assert.Equal(PetRareKey.DroneTerminator, rig.Manager.activePetKey);
    }

    [Fact]
    public void A_new_pet_takes_the_players_slot_and_starts_with_an_empty_list()
    {
        var rig = new PetRig();
        var first = rig.Spawn(PetRareKey.Ufo);
        // The runner is only a marker in the first pet's list; finding the second list empty shows
        // that nothing was carried over.
        first.enemiesInRange.Add(rig.Runner);

        var second = rig.Spawn(PetRareKey.DroneMachineGun);

        Assert.Same(second, rig.Player.pet);
        Assert.True(rig.Player.hasPet);
        Assert.Empty(second.enemiesInRange);
        Assert.False(first.IsAlive);
    }
}
