using Engine;

// TEMPORARY stand-in for a level layout's root.
public class Level : Behaviour
{
    public bool isBonusLevel;
}
