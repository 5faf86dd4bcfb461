/// <summary>When interstitials may be tried.</summary>
public class InterstitialOptions
{
    /// <summary>Start value of the interstitial countdown, in seconds.</summary>
    public int interTimerCountDown;
    public int interMinStartingLevel;
    /// <summary>Name of a placement member: "OnLevelEnd" or "AfterMultiplier".</summary>
    public string? interPlacement;
    public float interWinWaitTime;
}
