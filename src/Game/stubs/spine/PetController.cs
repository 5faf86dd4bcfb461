using Engine;

// TEMPORARY stand-in for a pet; removed when the real one lands.
public partial class PetController : Behaviour
{
}
