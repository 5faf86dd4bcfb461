// Temporary stand-in until the pets land on main: the preview pose of a pet on a panel
// (partial: other branches stub other members).
public partial class PetController
{
    public void SetPetToOfferPanelIdleState() { }
}
