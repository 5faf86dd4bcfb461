/// <summary>When bonus levels are offered.</summary>
public class BonusLevelConfig
{
    public bool bonusLevelActive;
    public int bonusLevelFrequency;
    public int bonusLevelFirst;
}
