using Engine.Saving;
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

    public void LoadMoneyValue() => score = Saves.Load("player_money", 0);

    public void SaveMoneyValue(int value) => Saves.Save("player_money", value);
}
