// TEMPORARY stand-in for the foundation's configuration record; removed when the real one lands.
public class InterstitialOptions
{
    public int interTimerCountDown;
    public int interMinStartingLevel;
    public string? interPlacement;
}
