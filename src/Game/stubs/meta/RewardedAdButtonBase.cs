using Engine;
using Engine.UI;

namespace AdIntegration;

// TEMPORARY stand-in for the rewarded-ad buttons: until the ad layer lands a click counts as a
// watched video, so the reward is given at once.
public abstract class RewardedAdButtonBase : Behaviour
{
    protected Button? button;

    public abstract void OnRewardedFinished();

    protected override void Awake()
    {
        button = GetComponent<Button>();
        button?.OnClick.AddListener(OnRewardedFinished);
    }
}
