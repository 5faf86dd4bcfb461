using Engine;

// TEMPORARY stand-in for a pet.
public class PetController : Behaviour
{
    public void SetPetToOfferPanelIdleState() { }
}
