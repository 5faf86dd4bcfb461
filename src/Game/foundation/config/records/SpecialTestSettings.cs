/// <summary>Debug switches and the vibration rate limit.</summary>
public class SpecialTestSettings
{
    public bool isDebugPanelEnabled;
    public bool isFpsDisplayEnabled;
    /// <summary>Shortest time between two vibrations, in seconds.</summary>
    public float vibrationLimitPeriod;
}
