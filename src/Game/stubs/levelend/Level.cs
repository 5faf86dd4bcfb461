using Engine;

// Temporary stand-in until the level system lands on main.
public class Level : Behaviour
{
    public HighScore? highScore;
    public bool isBonusLevel;
}
