public class NoThanksDelaySettings
{
    /// <summary>Seconds before the decline button of the level-end multiplier shows.</summary>
    public float levelEndNoThanksDelay = 3f;
}
