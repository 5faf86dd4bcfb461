public class GameplaySettings
{
    /// <summary>The firing loop fires its first shot without an initial wait.</summary>
    public bool isShootEnabledOnEveryScreenTouch;
}
