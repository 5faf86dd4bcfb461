using Engine;
using Engine.Saving;
using Vantrel.Core;

// Temporary stand-in until the money balance lands on main.
public class Score : Singleton<Score>
{
    public int score;
    public int scoreInLevel;
    public Transform? scoreImgTr;

    public int IncreaseScore(int amount, bool addToScoreInLevel)
    {
        if (addToScoreInLevel) scoreInLevel += amount;
        score += amount;
        return score;
    }

    public void LoadMoneyValue() => score = Saves.Load("player_money", 0);

    public void SaveMoneyValue(int value) => Saves.Save("player_money", value);
}
