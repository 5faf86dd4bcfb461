using Engine;

// Temporary stand-in until the pets land on main: the target list that used-up targets leave
// (partial: other branches stub other members).
public partial class PetController
{
    public List<Transform> enemiesInRange = new();
}
