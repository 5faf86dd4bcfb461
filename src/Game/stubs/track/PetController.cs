using Engine;

// TEMPORARY stand-in for a pet's target list; removed when the pets land.
public partial class PetController
{
    public List<Transform> enemiesInRange = new();
}
