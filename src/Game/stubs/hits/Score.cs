// Temporary stand-in until the money balance lands on main: money earned on the track (partial:
// other branches stub other members).
public partial class Score
{
    public int scoreInLevel;

    public int IncreaseScore(int amount, bool addToScoreInLevel)
    {
        if (addToScoreInLevel) scoreInLevel += amount;
        score += amount;
        return score;
    }
}
