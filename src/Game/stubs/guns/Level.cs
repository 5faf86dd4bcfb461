using Engine;

// Temporary stand-in until the level system lands on main.
public class Level : Behaviour
{
    public bool isBonusLevel;
}
