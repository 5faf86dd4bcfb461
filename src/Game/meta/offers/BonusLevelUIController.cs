using Managers;
using Tovask.Player;

/// <summary>
/// The revive panel of a lost bonus level: a ring that empties over <see cref="duration"/> seconds
/// of game time (it stands still while an ad holds time), during which a watched video resumes the
/// run with 3 s of god mode. When the ring is empty only the no button is left.
/// </summary>
public class BonusLevelUIController : Behaviour
{
    public const float GodModeSeconds = 3f;

    public Image? fillImg;
    public float duration;
    public SceneObject? noButton;
    public SceneObject? playButton;

    private Routine? _countDown;
    private TweenHandle _godModeEnd;

    protected override void OnEnable() => _countDown = StartRoutine(CountDown());

    protected override void OnDisable()
    {
        StopRoutine(_countDown);
        _countDown = null;
        if (fillImg != null)
        {
            fillImg.FillAmount = 0f;
            fillImg.SceneObject.SetActive(true);
        }
        playButton?.SetActive(true);
        noButton?.SetActive(false);
    }

    /// <summary>The revive, called by the try-again rewarded button after a watched video.</summary>
    public void OnPlayButtonClick()
    {
        if (fillImg != null) fillImg.FillAmount = 1f;
        // A second revive within the window gets its own full 3 s.
        _godModeEnd.Kill();
        PlayerActor.godMode = true;
        // Real time, so an ad opened meanwhile does not stretch it. Also ended when a level load kills
        // every tween: god mode must never outlive the run it was given for.
        _godModeEnd = Tweens.DelayedCall(GodModeSeconds, SetPlayerCollider, ignoreTimeScale: true)
            .OnKill(SetPlayerCollider);
        SceneObject.SetActive(false);
        LevelSystem.IsPlaying = true;
        UIManager.I.SetState(UIState.Playing);
        PlayerActor.I.SetPlayerState(PlayerState.Playing);
    }

    private IEnumerator CountDown()
    {
        float t = 0f;
        while (t <= 1f)
        {
            if (fillImg != null) fillImg.FillAmount = 1f - t;
            t += Time.DeltaTime / duration;
            yield return null;
        }
        OnTimeFinished();
    }

    private void OnTimeFinished()
    {
        playButton?.SetActive(false);
        fillImg?.SceneObject.SetActive(false);
        noButton?.SetActive(true);
    }

    private static void SetPlayerCollider() => PlayerActor.godMode = false;
}
