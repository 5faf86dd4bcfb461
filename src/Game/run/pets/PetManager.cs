using Engine.Saving;
using Tovask.Player;
using Vantrel.Core;

/// <summary>
/// Spawns the player's pet: the one saved in use at every level load and after every shop change,
/// or a rare pet picked up on the track. Only the pet spawned last is kept.
/// </summary>
public class PetManager : Singleton<PetManager>
{
    public PetRareKey activePetKey;
    public Transform? playerParent;
    public GameObjectList? allPets;
    public PlayerActor? playerActor;
    public SceneObject? lastPetActivated;

    protected override void Start() => ShopManager.onItemClaimedFromShop += ActivateLastSavedPet;

    protected override void OnDisable() => ShopManager.onItemClaimedFromShop -= ActivateLastSavedPet;

    /// <summary>Replaces the current pet by the one saved in use; with none saved the player has no pet.</summary>
    public void ActivateLastSavedPet()
    {
        ClearPrevActivatedPet();
        if (Saves.TryLoadMember(Keys.CURRENT_USING_PET, out PetRareKey pet)) ActivatePetWithKey(pet);
    }

    public void ActivatePetWithKey(PetRareKey petKey)
    {
        activePetKey = petKey;
        ClearPrevActivatedPet();
        if (allPets == null) return;
        foreach (var template in allPets.gameObjList)
        {
            var kind = template?.GetComponent<PetController>();
            if (kind == null || kind.petType != petKey) continue;
            var petObject = World.Current.Instantiate(template!, playerParent);
            lastPetActivated = petObject;
            petObject.GetComponent<PetController>()!.ActivateThisPetOnPlayer();
            // The range stays off in the templates so that previews in the shop attack nothing.
            var range = petObject.GetComponent<BoxCollider>();
            if (range != null) range.Enabled = true;
        }
    }

    public void ClearPrevActivatedPet()
    {
        if (lastPetActivated != null && lastPetActivated.IsAlive) lastPetActivated.Destroy();
    }
}
