using Managers;
using Tovask.Player;

namespace Vantrel.CollectableMultiplierBar;

/// <summary>
/// The level-end money multiplier: a cursor swings along an arc over zones of multipliers, and the
/// money of the level (at least 50) times the zone under the cursor is offered for a rewarded video.
/// A no-thanks button shows after the configured delay. The screen answers one press only: after a
/// claim or a no-thanks, both buttons stop answering until the bar is shown again.
/// </summary>
public class ClaimCollectableMultiplierBar : Behaviour
{
    private const int MinimumReward = 50;

    public float cursorLoopDuration = 2f;
    public float noThanksReward = 10f;
    public float buttonAppearDelay = 3f;
    public Transform? centerForMoney;
    public SceneObject? moneyImage;
    public List<SceneObject> moneyImages = new();
    public RectTransform? cursorRectTransform;
    public SceneObject? declineOfferButton;
    public Score? score;
    public Transform? cursorLeftTarget;
    public Transform? cursorMiddleTarget;
    public Transform? cursorRightTarget;
    public Vector3 cursorArcCenter;
    public Vector3 cursorLeftVector;
    public Vector3 cursorRightVector;
    public float cursorSLerpValue;
    public UiText? multiplierText;
    public UiText? multipliedRewardText;
    public UiText? noThanksRewardText;
    public string claimButtonText = "";
    public List<UiText> leftMultiplierText = new();
    public List<UiText> rightMultiplierText = new();
    public UiText? middleMultiplierText;
    public UiText? currentMultiplier;
    public Color multiplierHighlightColor = Color.Rgb(255, 214, 0);
    public List<CursorData> cursorDataList = new();
    public bool isCursorWaving;
    public SceneObject? cursor;
    public SceneObject? TapTimingBG;
    public SceneObject? ClaimButton;
    public Routine? barOpenRoutine;
    public bool canCalculateMoney;

    public float barMultiplierValue { get; set; }
    public int totalReward { get; private set; }

    /// <summary>A button of this showing has been pressed; later presses are ignored.</summary>
    public bool IsAnswered { get; private set; }

    /// <summary>The reward of this showing was claimed.</summary>
    public bool IsClaimed { get; private set; }

    protected override void OnEnable()
    {
        score ??= Score.I;
        IsAnswered = false;
        IsClaimed = false;
        SetButtonsInteractable(true);
        LevelSystem.OnLevelLoaded += SaveClaimedMoney;

        canCalculateMoney = true;
        buttonAppearDelay = RemoteConfigData.I.noThankDelaySettings.value.levelEndNoThanksDelay;
        declineOfferButton?.SetActive(false);
        Invoke(nameof(SetNoThanksButton), buttonAppearDelay);

        cursorDataList = cursorDataList.OrderByDescending(c => c.multiplier).ToList();
        int count = cursorDataList.Count;
        for (int k = 0; k < leftMultiplierText.Count; k++)
        {
            string label = ZoneLabel(cursorDataList[count - 1 - k]);
            leftMultiplierText[k].Text = label;
            if (k < rightMultiplierText.Count) rightMultiplierText[k].Text = label;
        }
        if (middleMultiplierText != null && count >= 4) middleMultiplierText.Text = ZoneLabel(cursorDataList[count - 4]);

        FindCursorCenter();
        PlayCursorAnim();
    }

    protected override void OnDisable()
    {
        LevelSystem.OnLevelLoaded -= SaveClaimedMoney;
        SaveClaimedMoney();
        // A pending appearance from this showing must not pop the button up early in the next one.
        CancelInvoke(nameof(SetNoThanksButton));

        declineOfferButton?.SetActive(false);
        StopRoutine(barOpenRoutine);
        barOpenRoutine = null;
        SetControlsActive(false);
        foreach (var coin in moneyImages) World.Current.Destroy(coin);
        moneyImages.Clear();
    }

    protected override void LateUpdate()
    {
        if (!canCalculateMoney) return;

        var state = UIManager.I.state;
        if (state == UIState.Won || state == UIState.Lost) noThanksReward = GetScoreInLevel();

        CalculateMultiplier();
    }

    /// <summary>
    /// Takes the reward of this showing: the coins fly to the money icon. Called by the claim
    /// button after a watched video; answers false when this showing was already answered, so
    /// the caller pays nothing more.
    /// </summary>
    public bool Claim()
    {
        if (!Answer()) return false;
        // The cursor stops where it is drawn, and the label and the reward are of that zone: the
        // player is paid what the bar points at.
        StopCursorAnim();
        IsClaimed = true;
        ClaimLevelEndReward();
        return true;
    }

    /// <summary>The no-thanks button: leaves the screen once, unless the reward was claimed already.</summary>
    public void OnNoThanksButtonClick()
    {
        if (Answer()) UIManager.I.OnMultiplierMoneyDeclineButtonClick();
    }

    public virtual void ClaimLevelEndReward() => StartRoutine(RewardRoutine());

    public void StopCursorAnim()
    {
        isCursorWaving = false;
        CalculateMultiplier();
    }

    /// <summary>
    /// The claim was tapped and its video opens: the cursor holds still where the player saw it, so
    /// the video's frames (the tap's own included) cannot carry it into another zone.
    /// </summary>
    public void HoldCursorForClaim()
    {
        if (IsAnswered || !isCursorWaving) return;
        StopCursorAnim();
    }

    /// <summary>The video closed without a reward: the cursor swings on from where it was held.</summary>
    public void ReleaseCursorAfterSkippedClaim()
    {
        if (IsAnswered || isCursorWaving || !canCalculateMoney || !IsActiveAndEnabled) return;
        StartRoutine(FollowSwing());
    }

    public void ShowMultiplierBarRoutine()
    {
        StopRoutine(barOpenRoutine);
        SetControlsActive(false);
        barOpenRoutine = StartRoutine(OpenBar());
    }

    protected virtual IEnumerator RewardRoutine()
    {
        canCalculateMoney = false;

        int n = Rand.Range(10, 15);
        var parent = CoinLayer();
        var origin = centerForMoney != null ? UiPlacement.CanvasPoint(centerForMoney) : Vector2.Zero;
        for (int i = 0; i < n; i++)
        {
            var offset = new Vector2(Rand.Range(-250f, 250f), Rand.Range(-250f, 250f));
            if (moneyImage == null) break;
            var coin = World.Current.Instantiate(moneyImage, parent, null, Quaternion.Identity);
            PlaceOnCanvas(coin.Transform, origin + offset);
            moneyImages.Add(coin);
        }

        yield return new WaitSeconds(0.2f);

        var gap = new WaitSeconds(0.02f);
        foreach (var coin in moneyImages.ToArray())
        {
            if (!coin.IsAlive) continue;
            FlyToMoneyIcon(coin);
            yield return gap;
        }
    }

    // UI is drawn only under a canvas: the coins go on the canvas of the money icon they fly to,
    // after everything on it, so they show over the end screen.
    private Transform CoinLayer()
    {
        var canvas = score?.scoreImgTr?.GetComponentInParent<Canvas>() ?? GetComponentInParent<Canvas>();
        return canvas != null ? canvas.Transform : UIManager.I.Transform;
    }

    private bool Answer()
    {
        if (IsAnswered) return false;
        IsAnswered = true;
        SetButtonsInteractable(false);
        return true;
    }

    private void SaveClaimedMoney()
    {
        // Coins still in flight would otherwise take the claimed money's save with them.
        if (IsClaimed && score != null) score.SaveMoneyValue(score.score);
    }

    private void SetButtonsInteractable(bool interactable)
    {
        var claim = ClaimButton?.GetComponent<Button>();
        if (claim != null) claim.Interactable = interactable;
        var decline = declineOfferButton?.GetComponent<Button>();
        if (decline != null) decline.Interactable = interactable;
    }

    private void SetControlsActive(bool active)
    {
        cursor?.SetActive(active);
        TapTimingBG?.SetActive(active);
        ClaimButton?.SetActive(active);
    }

    private IEnumerator OpenBar()
    {
        yield return Wait.EndOfFrame;
        SetControlsActive(true);
    }

    private void SetNoThanksButton()
    {
        declineOfferButton?.SetActive(true);
        if (noThanksRewardText == null) return;
        // A whole reward (always, as the run's money is counted) is written without a string.
        if (noThanksReward == MathF.Floor(noThanksReward) && MathF.Abs(noThanksReward) < 1e15f) noThanksRewardText.SetNumber("+", (long)noThanksReward);
        else noThanksRewardText.Text = "+" + Fmt.Num(noThanksReward);
    }

    private void CalculateMultiplier()
    {
        if (cursorRectTransform == null) return;
        float d = cursorRectTransform.AnchoredPosition.X;
        // A loop, not a search with a closure: this runs every frame the bar is up.
        int index = -1;
        for (int i = 0; i < cursorDataList.Count; i++)
        {
            if (cursorDataList[i].maxDistance < MathF.Abs(d)) continue;
            index = i;
            break;
        }
        if (index < 0) throw new IndexOutOfRangeException("cursor does not have a valid multiplier, check cursor data list");
        barMultiplierValue = cursorDataList[index].multiplier;

        var label = index == 0
            ? middleMultiplierText
            : (d >= 0 ? rightMultiplierText : leftMultiplierText)[cursorDataList.Count - 1 - index];
        if (label != currentMultiplier)
        {
            if (currentMultiplier != null) TweenTextColor(currentMultiplier, Color.White, 0.1f);
            if (label != null) TweenTextColor(label, multiplierHighlightColor, 0.01f);
            currentMultiplier = label;
        }

        if (multiplierText != null) multiplierText.Text = ClaimText(index);
        totalReward = (int)(barMultiplierValue * noThanksReward);
        multipliedRewardText?.SetNumber("+", totalReward);
    }

    private void FindCursorCenter()
    {
        if (cursorLeftTarget == null || cursorMiddleTarget == null || cursorRightTarget == null) return;
        var left = cursorLeftTarget.Position;
        var right = cursorRightTarget.Position;
        cursorArcCenter = CursorArc.Center(left, cursorMiddleTarget.Position, right);
        cursorLeftVector = new Vector3(left.X - cursorArcCenter.X, left.Y - cursorArcCenter.Y, 0f - cursorArcCenter.Z);
        cursorRightVector = new Vector3(right.X - cursorArcCenter.X, right.Y - cursorArcCenter.Y, 0f - cursorArcCenter.Z);
    }

    private void PlayCursorAnim() => StartRoutine(Swing());

    private IEnumerator Swing()
    {
        Tweens.To(() => 0f, v => cursorSLerpValue = v, 1f, cursorLoopDuration * 0.5f)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
        return FollowSwing();
    }

    private IEnumerator FollowSwing()
    {
        isCursorWaving = true;
        while (isCursorWaving)
        {
            if (cursorRectTransform != null)
            {
                var position = GetPositionOnArc(cursorSLerpValue);
                cursorRectTransform.Position = position;
                cursorRectTransform.Rotation = CursorArc.UpAlong(position - cursorArcCenter);
            }
            yield return Wait.EndOfFrame;
        }
    }

    private Vector3 GetPositionOnArc(float t) => cursorArcCenter + CursorArc.Slerp(cursorLeftVector, cursorRightVector, t);

    private int GetScoreInLevel() => score == null || score.scoreInLevel < MinimumReward ? MinimumReward : score.scoreInLevel;

    private void FlyToMoneyIcon(SceneObject coin)
    {
        var t = coin.Transform;
        var target = score?.scoreImgTr != null ? UiPlacement.CanvasPoint(score.scoreImgTr) : Vector2.Zero;
        if (t is RectTransform rt)
        {
            var end = UiPlacement.AnchoredPositionFor(rt, target);
            Tweens.To(() => rt.AnchoredPosition, v => rt.AnchoredPosition = v, end, 1f).SetTarget(rt).OnComplete(() => Landed(coin));
        }
        else
        {
            t.DoMove(new Vector3(target, t.Position.Z), 1f).OnComplete(() => Landed(coin));
        }
        t.DoScale(new Vector3(0.2f), 1f);
    }

    private void Landed(SceneObject coin)
    {
        coin.SetActive(false);
        score?.SaveMoneyValue(score.score);
    }

    private static void PlaceOnCanvas(Transform t, Vector2 canvasPoint)
    {
        if (t is RectTransform rt) rt.AnchoredPosition = UiPlacement.AnchoredPositionFor(rt, canvasPoint);
        else t.Position = new Vector3(canvasPoint, t.Position.Z);
    }

    private static void TweenTextColor(UiText label, Color to, float duration)
    {
        // A fading-out tween still running on this label would otherwise win over the new highlight.
        Tweens.Kill(label);
        label.DoColor(to, duration);
    }

    // The claim button's text for each zone, made once per set of zones and button text: the
    // text changes as the cursor swings, every frame the bar is up.
    [NotCopied] private string[] _claimTexts = Array.Empty<string>();
    [NotCopied] private List<CursorData>? _claimTextsZones;
    [NotCopied] private string? _claimTextsButton;

    private string ClaimText(int zone)
    {
        if (!ReferenceEquals(_claimTextsZones, cursorDataList) || _claimTexts.Length != cursorDataList.Count
            || !ReferenceEquals(_claimTextsButton, claimButtonText))
        {
            _claimTexts = new string[cursorDataList.Count];
            for (int i = 0; i < _claimTexts.Length; i++)
                _claimTexts[i] = claimButtonText + " " + Fmt.Num(cursorDataList[i].multiplier) + "x";
            _claimTextsZones = cursorDataList;
            _claimTextsButton = claimButtonText;
        }
        return _claimTexts[zone];
    }

    private static string ZoneLabel(CursorData zone) => Fmt.Num(zone.multiplier) + "x";
}
