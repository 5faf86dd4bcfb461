using Engine.Saving;
using Vantrel.Core;

/// <summary>
/// The money balance, the money earned in the current level and the balance text. Only the run's
/// stop, a paid upgrade, each arriving multiplier coin and the component's destruction write the
/// balance to the save file; everything else changes it in memory.
/// </summary>
public class Score : Singleton<Score>
{
    public const string MoneyKey = "player_money";

    public int score;
    public int scoreInLevel;
    public Transform? scoreImgTr;
    public UiText? scoreText;
    public bool useCustomScore;

    protected override void Awake()
    {
        LoadMoneyValue();
        UpdateScore();
    }

    protected override void OnDestroy() => SaveMoneyValue(score);

    // Quitting destroys nothing here, and money paid for an upgrade must not come back at the next start.
    protected override void OnApplicationQuit() => SaveMoneyValue(score);

    public int IncreaseScore(int amount, bool addToScoreInLevel)
    {
        // Saturating: one coin more on a balance near the top must not wrap it to a debt.
        if (addToScoreInLevel) scoreInLevel = SaturatingAdd(scoreInLevel, amount);
        score = SaturatingAdd(score, amount);
        return UpdateScore();
    }

    /// <summary>No lower bound: every paying caller tests the balance first.</summary>
    public int DecreaseScore(int amount)
    {
        score -= amount;
        return UpdateScore();
    }

    private static int SaturatingAdd(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    public int UpdateScore()
    {
        // The balance changes at every coin and kill: its digits go into the label's own buffer, with
        // no string made per change (a cache of texts covered only the smaller balances).
        scoreText?.SetNumber("$", score);
        return score;
    }

    /// <summary>Takes the saved balance and shows it: money never saved is gone, also from the counter.</summary>
    public void LoadMoneyValue()
    {
        if (useCustomScore) return;
        score = Saves.LoadInRange(MoneyKey, 0, 0, int.MaxValue);
        UpdateScore();
    }

    public void SaveMoneyValue(int value) => Saves.Save(MoneyKey, value);

    public void SetSpecialMoneyAmount(int moneyAmount)
    {
        score = moneyAmount;
        UpdateScore();
    }
}
