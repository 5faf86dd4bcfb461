namespace AdIntegration;

/// <summary>A button rewarded once per video, or one that shows its watched videos against a target.</summary>
public enum RewardedButtonType
{
    Single = 0,
    Multiple = 1,
}
