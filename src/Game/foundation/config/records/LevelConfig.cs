/// <summary>Whether the level at one index is played.</summary>
public class LevelConfig
{
    public int index;
    public bool isEnabled;
}
