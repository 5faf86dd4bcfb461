/*
 * Follows a rare-item pickup from its first frame, when it builds a preview from its kind and key,
 * to the moment it is collected. Most tests place the template through PickupRig, set the fields,
 * and only then run a frame, because the preview is made from what the fields hold by then.
 * Collection is called directly with a bare offer manager listening, while the last test lets a
 * booted run make the touch itself.
 */
using System.Numerics;
using Content.Templates;
using Engine;
using Game.Tests.Levels;
using Managers;
using Tovask.Player;

namespace Game.Tests.Pickups;

/// <summary>The rare-item pickup: its preview, what it hands to the offer, and a rare pet picked up on the run.</summary>
public class CollectableRareItemTests
{
    private static readonly Vector3 At = new(-3f, 0f, -30f);

    /// <summary>
    /// Places a pickup and runs the one frame that builds its preview. All three keys are filled in
    /// whatever the kind, so a test can tell that the kind alone decides which key is used. The
    /// player body waits at z 50, far from z -30, so nothing collects the pickup here.
    /// </summary>
    private static CollectableRareItem Item(PickupRig rig, RareCollectable kind)
    {
        var item = rig.Place<CollectableRareItem>(PickupTemplates.RareItem, At);
        item.rareCollectableType = kind;
        item.rarePetKey = PetRareKey.Ufo;
        item.rareWeaponKey = WeaponRareKey.Mp5RareKey;
        item.rareCharmKey = CharmRareKey.Pizza;
        rig.Frames(1);
        return item;
    }

    [Theory]
    [InlineData(RareCollectable.Pet, "PetUfo")]
    [InlineData(RareCollectable.Weapon, "PreviewMp5RareKey")]
    [InlineData(RareCollectable.Charm, "CharmPizza")]
    public void Pets_and_charms_stand_still_in_their_pose_and_a_weapon_turns(RareCollectable kind, string template)
    {
        var rig = new PickupRig();
        var item = Item(rig, kind);

        var preview = item.prevInstance!;
        Assert.Equal(template, preview.Name);
        Assert.Same(rig.Templates.Get(template), item.rareItemToPreview);
        Assert.Same(item.rotateParent, preview.Transform.Parent);
        Assert.False(item.refObj!.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(item.scaleMultiplier), preview.Transform.LocalScale);
        var turntable = item.GetComponentInChildren<RotatingMenuAsset>()!;
        // The turntable's current speed is what differs: a weapon leaves it at the constant speed,
        // a pet or charm brings it to 0.
        Assert.Equal(kind == RareCollectable.Weapon ? turntable.constRotateSpeed : 0f, turntable.rotateSpeed);
        if (kind == RareCollectable.Pet) Assert.Equal(item.petPrevPosOffset, preview.Transform.LocalPosition);
        if (kind == RareCollectable.Charm)
        {
            Assert.Equal(item.charmPrevPosOffset, preview.Transform.LocalPosition);
            // Compared by the angle between the two rotations, since rounding can make equal poses
            // differ slightly in their components.
            Assert.True(MathX.Angle(MathX.Euler(item.charmPrevRotOffset), preview.Transform.LocalRotation) < 0.01f);
        }
    }

    [Fact]
    public void An_empty_entry_shows_no_preview_and_says_which_list()
    {
        var rig = new PickupRig();
        var log = Log.StartCapture();
        var item = rig.Place<CollectableRareItem>(PickupTemplates.RareItem, At);
        item.rareCollectableType = RareCollectable.Charm;
        item.rareCharmKey = CharmRareKey.Knife;
        // The three lists exist but hold nothing, so the lookup for Knife, index 10, finds no
        // entry. They are replaced before the first frame, as the preview would otherwise come
        // from the template's own lists.
        item.rareItemPrevObjLists = new List<GameObjectList> { new(), new(), new() };
        rig.Frames(1);
        Log.StopCapture();

        Assert.Null(item.prevInstance);
        Assert.Null(item.rareItemToPreview);
        Assert.Contains(log, e => e.Message == "Rare item with index '10' couldn't be set! Please check the list 'Charm'");
    }

    [Theory]
    [InlineData(RareCollectable.Pet)]
    [InlineData(RareCollectable.Weapon)]
    [InlineData(RareCollectable.Charm)]
    public void Collecting_fills_in_the_offer_and_takes_the_pickup_and_its_preview_away(RareCollectable kind)
    {
        var rig = new PickupRig();
        var offer = new SceneObject("RareItemOffer").AddComponent<RareItemOfferManager>();
        // The offer has to be registered with the UI manager before the pickup is collected, since
        // that is where the collected item's details arrive.
        UIManager.I.rareItemOfferUI = offer.SceneObject;
        var item = Item(rig, kind);
        // Held in a local so that its removal can still be checked after the pickup itself is
        // gone.
        var preview = item.prevInstance!;
        var log = Log.StartCapture();

        item.OnItemCollected();
        rig.Frames(1);
        Log.StopCapture();

        Assert.Same(item.rareItemToPreview, offer.rareItemToPreview);
        Assert.Equal(kind, offer.offeredItemType);
        // The item carried a key of each kind, so the two keys that don't belong to the collected
        // kind must stay at their defaults instead of being copied along.
        Assert.Equal(kind == RareCollectable.Pet ? PetRareKey.Ufo : default, offer.offeredPetKey);
        Assert.Equal(kind == RareCollectable.Weapon ? WeaponRareKey.Mp5RareKey : default, offer.offeredWeaponKey);
        Assert.Equal(kind == RareCollectable.Charm ? CharmRareKey.Pizza : default, offer.offeredCharmKey);
        Assert.False(item.IsAlive);
        Assert.False(preview.IsAlive);
        Assert.Contains(log, e => e.Message == "CLEAR!");
    }

    [Fact]
    public void A_rare_pet_run_into_on_the_track_joins_the_player_at_once()
    {
        var run = RunWorld.Boot();
        run.Start();
        var pickup = run.Spawn("RarePet", run.Player.Transform.Position);
        // The collider sits where the player already stands, so the touch comes within the three
        // frames below, after the kind and key have been set.
        pickup.AddComponent<Engine.Physics.BoxCollider>().IsTrigger = true;
        var item = pickup.AddComponent<CollectableRareItem>();
        item.rareCollectableType = RareCollectable.Pet;
        item.rarePetKey = PetRareKey.DroneRocket;
        run.Frames(3);

        var pet = run.Player.pet;
        Assert.NotNull(pet);
        Assert.Equal(PetRareKey.DroneRocket, pet.petType);
        Assert.True(pet.playerHasIt);
        Assert.IsType<JustFollowState>(pet.petStateMachine!.state);
    }
}
