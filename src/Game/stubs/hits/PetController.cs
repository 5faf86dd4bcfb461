using Engine;

// Temporary stand-in until the pets land on main: the target list that used-up targets leave.
public class PetController : Behaviour
{
    public List<Transform> enemiesInRange = new();
}
