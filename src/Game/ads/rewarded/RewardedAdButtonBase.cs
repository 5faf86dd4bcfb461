using Engine.Saving;
using Managers;

namespace AdIntegration;

/// <summary>
/// A button that hands out a reward once the player has watched a rewarded video. A click passes
/// when the balance covers <see cref="price"/> (nothing is charged) and the SDK has a video; the
/// wrapper then shows it and reports whether it was watched. A <see cref="RewardedButtonType.Multiple"/>
/// button also shows a watched-video counter kept in the save file under its own key.
/// </summary>
public abstract class RewardedAdButtonBase : Behaviour
{
    protected Button? button;
    public int price;
    protected bool forceNonInteractable;
    public RewardedButtonType rewardedButtonType;
    public int multipleRewardedCount;
    public string watchedRewardedAdCountUniqueSaveKey = "";
    public UiText? rewardedButtonText;

    /// <summary>The reward of a watched video.</summary>
    public abstract void OnRewardedFinished();

    /// <summary>A video closed without a watched verdict.</summary>
    public abstract void OnRewardedSkipped();

    public abstract void OnRewardedFailed();

    public abstract void OnRewardedCallback();

    /// <summary>The video is about to open for this button's click.</summary>
    protected virtual void OnRewardedOpening() { }

    /// <summary>The counter of a multiple-use button reached its target.</summary>
    public virtual void OnAllRewardedFinished() { }

    public virtual string GetLiveOpsEventName() => "";

    protected virtual void TrackClickedEvent() { }

    protected virtual void TrackCompletedEvent()
    {
        // Only buttons with a live-ops event would report anything; none has one.
        if (GetLiveOpsEventName() == "") return;
    }

    protected override void Awake()
    {
        button = GetComponent<Button>();
        button?.OnClick.AddListener(OnButtonClick);
        if (rewardedButtonType == RewardedButtonType.Multiple) UpdateRewardedButtonText();
    }

    protected void OnButtonClick()
    {
        if (!UIManager.I.CanPay(price))
        {
            Log.Info(string.Format("You can't click RewardedAdButton {0}, need {1} money", GetType().Name, Fmt.Num(price)));
            return;
        }
        if (!World.Current.Ads.IsRewardedVideoAvailable()) return;
        OnRewardedOpening();
        AdsManager.Instance.ShowRewarded(OnRewardedVideoResult);
    }

    private void OnRewardedVideoResult(bool isWatched)
    {
        // The verdict can arrive after a scene change took the button away; nobody is left to reward.
        if (!IsAlive) return;
        if (isWatched)
        {
            TrackCompletedEvent();
            OnRewardedFinished();
            TrackClickedEvent();
        }
        else
        {
            OnRewardedSkipped();
        }
    }

    public void UpdateRewardedButtonText()
    {
        // Read even without a label: the first read creates the counter's key.
        int watched = LoadWatchedRewardedCount();
        if (rewardedButtonText != null) rewardedButtonText.Text = Fmt.Num(watched) + "/" + Fmt.Num(multipleRewardedCount);
    }

    /// <summary>The watched-video counter; a key not saved yet is created with 0, an empty key is no counter.</summary>
    public int LoadWatchedRewardedCount()
    {
        var key = watchedRewardedAdCountUniqueSaveKey;
        if (string.IsNullOrEmpty(key)) return 0;
        if (Saves.HasKey(key)) return Saves.Load(key, 0);
        Saves.Save(key, 0);
        return 0;
    }

    public void SaveWatchedRewardedCount(int count)
    {
        if (!string.IsNullOrEmpty(watchedRewardedAdCountUniqueSaveKey)) Saves.Save(watchedRewardedAdCountUniqueSaveKey, count);
    }

    /// <summary>Videos still needed; 0 or negative once the target is reached.</summary>
    public int GetRemainingRewardedCount() => multipleRewardedCount - LoadWatchedRewardedCount();

    /// <summary>
    /// Counts one more watched video toward the target. Nothing calls it: a multiple-use button's
    /// counter is shown only, so it keeps the value saved under its key.
    /// </summary>
    public void UpdateMultipleRewardedWatchCount()
    {
        if (rewardedButtonType != RewardedButtonType.Multiple) return;
        SaveWatchedRewardedCount(LoadWatchedRewardedCount() + 1);
        int count = LoadWatchedRewardedCount();
        if (multipleRewardedCount - count <= 0) OnAllRewardedFinished();
        UpdateRewardedButtonText();
    }

    public void SetForceNonInteractable()
    {
        forceNonInteractable = true;
        button ??= GetComponent<Button>();
        if (button != null) button.Interactable = false;
    }

    /// <summary>Clears the flag only: the button stays non-interactable.</summary>
    public void RemoveForceNonInteractable() => forceNonInteractable = false;
}
