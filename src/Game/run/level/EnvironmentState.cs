/// <summary>The scenery in use: the city of the normal levels or the bonus-level look.</summary>
public enum EnvironmentState
{
    Default = 0,
    BonusLevel = 1,
}
