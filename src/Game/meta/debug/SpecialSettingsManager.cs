using Engine.Saving;
using Tovask.Player;
using Tovask.Upgrade;

/// <summary>
/// The debug panel: set the balance, jump to a level, change the game speed. Fields that hold
/// something other than a whole number (or a level below 1) are ignored.
/// </summary>
public class SpecialSettingsManager : Behaviour
{
    public const string LevelIndexKey = "levelIndex";
    public const float DefaultFixedStep = 0.02f;

    public Score? scoreManager;
    public LevelSystem? levelManager;
    public UpgradeManager? upgradeManager;
    public InputField? moneyInputField;
    public InputField? customLevelInputField;
    public Slider? gameSpeedSlider;
    public bool isOverridingSaves;

    protected override void OnEnable() => RefreshFields();

    protected override void Start() => RefreshFields();

    /// <summary>Shows the saved level in the level field without acting on the field's change.</summary>
    public void RefreshFields()
    {
        isOverridingSaves = true;
        if (customLevelInputField != null)
            customLevelInputField.Text = Fmt.Num(Saves.Load(LevelIndexKey, 0) + 1);
        isOverridingSaves = false;
    }

    public void UpdateMoneyValue()
    {
        if (isOverridingSaves || moneyInputField == null) return;
        if (!int.TryParse(moneyInputField.Text, out int money)) return;
        (scoreManager ?? Score.I).SetSpecialMoneyAmount(money);
        (upgradeManager ?? UpgradeManager.I).SetButtonInteractables();
    }

    public void LoadCustomLevel()
    {
        if (isOverridingSaves || customLevelInputField == null) return;
        // Level numbers start at 1; the level system would save a negative index from anything lower.
        if (!int.TryParse(customLevelInputField.Text, out int levelNumber) || levelNumber < 1) return;
        (levelManager ?? LevelSystem.I).LoadCustomLevel(levelNumber);
    }

    public void SetGameSpeed()
    {
        if (gameSpeedSlider == null) return;
        Time.TimeScale = gameSpeedSlider.Value;
        Time.FixedDeltaTime = Time.TimeScale * DefaultFixedStep;
    }

    public void ResetGameSpeed()
    {
        Time.TimeScale = 1f;
        Time.FixedDeltaTime = DefaultFixedStep;
        if (gameSpeedSlider != null) gameSpeedSlider.Value = 1f;
    }
}
