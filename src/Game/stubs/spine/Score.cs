using Engine.Saving;
using Vantrel.Core;

// TEMPORARY stand-in for the money balance; removed when the real one lands.
public partial class Score : Singleton<Score>
{
    public int score;

    public void LoadMoneyValue() => score = Saves.Load("player_money", 0);

    public void SaveMoneyValue(int value) => Saves.Save("player_money", value);
}
