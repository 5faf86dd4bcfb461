// TEMPORARY stand-in for the money balance's payments; removed when the money lands.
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
