using Vantrel.Core;

// TEMPORARY stand-in for the pet manager; removed when the real one lands.
public class PetManager : Singleton<PetManager>
{
    public void ActivateLastSavedPet() { }

    public void ActivatePetWithKey(PetRareKey petKey) { }
}
