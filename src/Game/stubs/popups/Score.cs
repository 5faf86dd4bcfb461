using Vantrel.Core;

// TEMPORARY stand-in for the money balance; removed when the real one lands.
public class Score : Singleton<Score>
{
    public int score;
    public int scoreInLevel;

    public int IncreaseScore(int amount, bool addToScoreInLevel)
    {
        if (addToScoreInLevel) scoreInLevel += amount;
        return score += amount;
    }

    public void SetSpecialMoneyAmount(int moneyAmount) => score = moneyAmount;
}
