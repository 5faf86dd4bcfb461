using Engine;

// TEMPORARY stand-in for the level layout root; removed when the real one lands.
public class Level : Behaviour
{
    public bool isBonusLevel;
}
