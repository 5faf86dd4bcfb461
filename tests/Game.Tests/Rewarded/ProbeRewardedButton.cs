/*
 * Keeps counts of finished and skipped videos and a list of calls in the order they arrive, so a
 * test can check both how often and in which sequence the base class reports.
 */
using AdIntegration;

namespace Game.Tests.Rewarded;

/// <summary>A rewarded button that only counts what it is told.</summary>
internal sealed class ProbeRewardedButton : RewardedAdButtonBase
{
    public int finished, skipped;
    public readonly List<string> calls = new();

    public override void OnRewardedFinished() { finished++; calls.Add("finished"); }
    public override void OnRewardedSkipped() { skipped++; calls.Add("skipped"); }
    public override void OnRewardedFailed() { }
    public override void OnRewardedCallback() { }
    protected override void TrackCompletedEvent() => calls.Add("completed");
    protected override void TrackClickedEvent() => calls.Add("clicked");
}
