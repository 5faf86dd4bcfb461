/*
 * Follows a pet through its idle, follow and attack states in a PetRig scene. A pet spawned by the
 * manager follows the player, attacks while enemiesInRange holds a target and returns to following
 * when the list is empty. The tests let it settle first, then place, move or remove enemies ahead
 * of it and read its state, target and shots.
 */
using System.Numerics;
using Engine;
using Engine.Physics;

namespace Game.Tests.Pets;

/// <summary>Idle, following and attacking: when the pet switches, where it flies and when it fires.</summary>
public class PetStateTests
{
    [Fact]
    public void A_joined_pet_leaves_its_hover_at_once_and_sets_its_range_ahead()
    {
        var rig = new PetRig();
        var pet = rig.Spawn();

        Assert.IsType<JustFollowState>(pet.petStateMachine!.state);
        var range = pet.GetComponent<BoxCollider>()!;
        Assert.Equal(new Vector3(50f, 50f, pet.range), range.Size);
        // The box is as deep as the range and its centre is 10 units further out than half of
        // that, so it reaches from z = -10 to z = -(range + 10) and leaves the space around the
        // pet free.
        Assert.Equal(new Vector3(0f, 0f, -pet.range / 2f - 10f), range.Center);

        rig.Run(0.5f);
        // Facing down the track (-z), the range lies ahead of the pet.
        Assert.True(MathX.Angle(pet.Transform.Rotation, Quaternion.Identity) < 0.5f);
        Assert.True(range.WorldBounds.Max.Z < pet.Transform.Position.Z);
    }

    [Fact]
    public void Following_eases_the_pet_to_its_place_beside_the_player_and_turns_the_model_down_the_track()
    {
        var rig = new PetRig();
        var pet = rig.Spawn();
        rig.Run(3f);

        var place = rig.Player.Transform.Position + pet.followOffset;
        Assert.True(Vector3.Distance(place, pet.Transform.Position) < 0.01f);
        Assert.True(MathX.Angle(pet.pet!.Rotation, MathX.Euler(0f, 180f, 0f)) < 0.5f);
    }

    [Fact]
    public void A_target_in_range_is_fired_at_at_once_then_every_two_seconds_while_it_stays()
    {
        var rig = new PetRig();
        var pet = rig.Spawn();
        rig.Run(1f);
        var enemy = rig.Enemy(rig.Ahead(pet, 30f));
        // Shots disappear during the run, so every one seen is collected; the set counts a shot
        // once however many frames it lives.
        var seen = new HashSet<DroneProjectile>();

        for (int i = 0; i < 300; i++) // 4.6875 s: shots at about 0.25, 2.25 and 4.25 s
        {
            rig.Frames(1);
            seen.UnionWith(rig.Shots);
        }

        Assert.IsType<AttackState>(pet.petStateMachine!.state);
        Assert.Equal(3, seen.Count);
        Assert.Same(enemy.Transform, pet.attackTarget);
        // The pet keeps its place beside the player while it fights.
        Assert.True(Vector3.Distance(rig.Player.Transform.Position + pet.followOffset, pet.Transform.Position) < 0.01f);

        // Moving the enemy 200 units back takes it out of the box without destroying it, so the
        // list must empty through the contact ending.
        enemy.SceneObject.Transform.Position += new Vector3(0f, 0f, 200f);
        rig.Frames(3);
        Assert.Empty(pet.enemiesInRange);
        Assert.IsType<JustFollowState>(pet.petStateMachine!.state);
    }

    [Fact]
    public void Targets_are_attacked_in_the_order_they_came_and_the_next_one_follows_a_used_up_one()
    {
        var rig = new PetRig();
        var pet = rig.Spawn();
        rig.Run(1f);
        var first = rig.Enemy(rig.Ahead(pet, 30f));
        rig.Frames(2);
        var second = rig.Enemy(rig.Ahead(pet, 20f));
        rig.Frames(2);
        Assert.Equal(new[] { first.Transform, second.Transform }, pet.enemiesInRange);
        Assert.Same(first.Transform, pet.attackTarget);

        // A used-up target takes itself off the list of the player's pet.
        rig.Player.pet!.enemiesInRange.Remove(first.Transform);
        // Two seconds cover one full firing interval, after which the pet must have turned to the
        // second enemy.
        rig.Run(2f);
        Assert.Same(second.Transform, pet.attackTarget);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_target_that_goes_without_leaving_the_list_no_longer_holds_the_pet(bool destroyed)
    {
        var rig = new PetRig();
        var pet = rig.Spawn();
        rig.Run(1f);
        var gone = rig.Enemy(rig.Ahead(pet, 30f));
        rig.Frames(2);
        var next = rig.Enemy(rig.Ahead(pet, 20f));
        rig.Frames(2);

        // Neither way of vanishing has the target take itself off the list, so the pet has to drop
        // it. Otherwise it would stay first in the list and keep the next enemy from being
        // attacked.
        if (destroyed) World.Current.Destroy(gone.SceneObject);
        else gone.SceneObject.SetActive(false);
        rig.Run(2f);

        Assert.Equal(new[] { next.Transform }, pet.enemiesInRange);
        Assert.Same(next.Transform, pet.attackTarget);
    }

    [Fact]
    public void A_previewed_pet_hovers_for_good_and_never_attacks()
    {
        var rig = new PetRig();
        var preview = World.Current.Instantiate(rig.Manager.allPets!.gameObjList[0]).GetComponent<PetController>()!;
        preview.SetPetToOfferPanelIdleState();
        float start = preview.Transform.Position.Y;
        rig.Enemy(preview.Transform.Position + new Vector3(0f, 0f, -30f));

        rig.Run(1f);
        // The hover rises 0.35 in one second and is back at its start after two. The enemy ahead
        // must not end it, even after five seconds.
        Assert.Equal(start + 0.35f, preview.Transform.Position.Y, 3);
        rig.Run(1f);
        Assert.Equal(start, preview.Transform.Position.Y, 3);
        rig.Run(3f);
        Assert.IsType<IdleState>(preview.petStateMachine!.state);
        Assert.Empty(rig.Shots);
    }
}
