using Vantrel.Core;

// Temporary stand-in until the money balance lands on main.
public class Score : Singleton<Score>
{
    public int score;
    public int scoreInLevel;

    public int IncreaseScore(int amount, bool addToScoreInLevel)
    {
        if (addToScoreInLevel) scoreInLevel += amount;
        score += amount;
        return score;
    }
}
