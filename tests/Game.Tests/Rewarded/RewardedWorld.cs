using AdIntegration;
using Engine;
using Engine.Services;
using Engine.UI;

namespace Game.Tests.Rewarded;

/// <summary>A world with the ad wrapper started and a rewarded video loaded, and a balance.</summary>
internal sealed class RewardedWorld
{
    public const float Frame = 1f / 60f;

    public readonly World World;
    public readonly List<LogEntry> Log;

    public RewardedWorld(int balance = 0)
    {
        World = TestWorld.New();
        new SceneObject("ads").AddComponent<AdsManager>();
        World.Tick(Frame);
        Sdk.CompleteLoads();
        Score.I.score = balance;
        Log = Engine.Log.StartCapture();
    }

    public AdSdk Sdk => World.Ads;

    /// <summary>A button object carrying T, woken with the fields <paramref name="setup"/> gives it.</summary>
    public T Button<T>(Action<T>? setup = null) where T : RewardedAdButtonBase, new()
    {
        var obj = new SceneObject(typeof(T).Name);
        obj.SetActive(false);
        obj.AddComponent<Button>();
        var button = obj.AddComponent<T>();
        setup?.Invoke(button);
        obj.SetActive(true);
        return button;
    }

    public static void Click(RewardedAdButtonBase button) => button.GetComponent<Button>()!.OnClick.Invoke();

    /// <summary>Closes the open video; it counts as watched when the SDK has the next one ready by then.</summary>
    public void CloseVideo(bool watched)
    {
        if (watched) Sdk.CompleteLoads();
        Sdk.CloseAd();
    }

    /// <summary>Clicks and watches the video to the end.</summary>
    public void ClickAndWatch(RewardedAdButtonBase button)
    {
        Click(button);
        CloseVideo(watched: true);
    }
}
