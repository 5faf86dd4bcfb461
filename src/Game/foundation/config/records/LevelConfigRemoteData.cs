/// <summary>The level order: which levels are played and where the list starts repeating.</summary>
public class LevelConfigRemoteData
{
    public List<LevelConfig> levelConfigs = new();
    public int levelToLoopFrom;

    /// <summary><c>isEnabled</c> of the first entry for <paramref name="index"/>; a level with no entry is played.</summary>
    public bool CheckIsLevelEnabled(int index)
    {
        foreach (var config in levelConfigs)
            if (config.index == index) return config.isEnabled;
        return true;
    }
}
