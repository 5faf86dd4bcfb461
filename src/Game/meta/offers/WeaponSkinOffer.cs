using Engine.Saving;
using Managers;
using Tovask.Player;

/// <summary>
/// The progress toward the next weapon-skin set on the win screen. Each won normal level pops the
/// current set's card in and fills it by the configured amount; a full card opens the set's claim
/// panel. The sets are handed out in key order until none is left. The component also shows the
/// multiplier bar's controls once the fill is over (or at once when nothing fills).
/// </summary>
public class WeaponSkinOffer : Behaviour
{
    public const string RewardIndexKey = Keys.SKIN_SET_OFFER_INDEX;
    public const string StartFillValueKey = "startFillValue";
    /// <summary>The amount per win when the configured one is 0 or less.</summary>
    public const float FallbackAmountToFill = 0.25f;

    private const float PopScale = 1.15f;
    private const float PopGrowDuration = 0.15f;
    private const float PopSettleDuration = 0.25f;
    private const float BarShowDelay = 0.1f;
    private const float NoThanksDelay = 3f;

    private readonly WaitSeconds _wait = new(0f);
    // The claim panel's decline button, shown after a delay by one delegate made once.
    [NotCopied] private SceneObject? _declineToShow;
    [NotCopied] private Action? _showDecline;
    private const float ClaimPanelScaleDuration = 0.2f;
    private const float DeclineButtonDelay = 2.5f;

    public ShopItemType offeredShopItemType = ShopItemType.WeaponSkinSetShopItem;
    public UiText? fillAmountText;
    public UiText? rareWeaponText;
    public float fillDuration = 2f;
    public float amountToFill = 0.2f;
    public List<Offer> offers = new();
    public SkinSetKey rewardSkinSetKey;
    public float startFillValue;
    public SceneObject? claimWeaponSkinUI;
    public SceneObject? claimUiDeclineBtn;
    public SceneObject? tapTimingBG;
    public SceneObject? cursor;
    public SceneObject? multiplierClaimButton;
    public SceneObject? multiplierNoThanksButton;
    public SceneObject? newGunsText;
    public SceneObject? backGroundShine;
    public Routine? multiplierBarOpenRoutine;

    /// <summary>The level just stopped completes a set; cleared by every level load.</summary>
    [ThreadStatic] public static bool isSkinOfferLevel;

    static WeaponSkinOffer()
    {
        EngineStartup.Register(() => isSkinOfferLevel = false);
    }

    protected override void Awake()
    {
        if (!Saves.HasKey(RewardIndexKey)) Saves.Save(RewardIndexKey, SkinSetKey.SkinSet1);
    }

    [NotCopied] private bool _returningFromDecline;

    protected override void OnEnable()
    {
        rewardSkinSetKey = Saves.Load(RewardIndexKey, SkinSetKey.SkinSet1);
        // Loaded before any early way out: the panel saves the value again when it hides, and a
        // value never loaded this session would overwrite the saved progress.
        startFillValue = Saves.LoadInRange(StartFillValueKey, 0f, 0f, 1f);
        foreach (var offer in offers) SetCardImagesEnabled(offer, false);

        var current = CurrentOffer();
        // Back from the shop after a decline: the set was dealt with, so its fill is not played
        // over again; the win screen goes straight to the multiplier.
        if (current == null || LevelSystem.IsBonusLevel || _returningFromDecline)
        {
            ShowOnlyMultiplierBar();
            return;
        }

        SetCardImagesEnabled(current, true);
        if (!IsEnabledFromRemote())
        {
            ShowOnlyMultiplierBar();
            return;
        }
        CheckRemoteOptions();
        SetFillPercent((long)MathF.Round(startFillValue * 100f, MidpointRounding.AwayFromZero));
        StartRoutine(FillImage());
    }

    private void ShowOnlyMultiplierBar()
    {
        DisableCharacterClaimUIObjects();
        multiplierBarOpenRoutine = StartRoutine(ShowMultiplierBar());
    }

    // Where the fill under way ends, or the full card of a set awaiting its claim: saved when the
    // game closes before the fill ends or the set is claimed or declined.
    [NotCopied] private float? _fillingTo;

    // Quitting disables nothing: a fill still running would leave its win uncounted.
    protected override void OnApplicationQuit()
    {
        if (_fillingTo is float end && IsActiveAndEnabled) Saves.Save(StartFillValueKey, end);
    }

    protected override void OnDisable()
    {
        _fillingTo = null;
        Saves.Save(StartFillValueKey, startFillValue);
        if (multiplierBarOpenRoutine != null) StopRoutine(multiplierBarOpenRoutine);
        // The fill ends with the panel: finishing later, it would open the claim panel over
        // whatever screen came next.
        Tweens.Kill(this);
        newGunsText?.SetActive(true);
        backGroundShine?.SetActive(true);
        fillAmountText?.SceneObject.SetActive(true);
    }

    /// <summary>Claims the completed set (after its rewarded video) and loads the next level at once.</summary>
    public void ClaimButton()
    {
        SaveSkinSet(rewardSkinSetKey, ShopItemState.Equipped);
        MoveToNextSet();
        claimWeaponSkinUI?.SetActive(false);
        ShowBarControls();
        ResetProgress();
        LevelSystem.I.LoadLevel(false);
    }

    /// <summary>Finishes a declined claim: back to the win screen, and the next set starts from zero.</summary>
    public void NoThanksButton()
    {
        // The win screen shows again while index and progress are still the declined set's.
        _returningFromDecline = true;
        try { UIManager.I.SetState(UIState.Won); }
        finally { _returningFromDecline = false; }
        ShowBarControls();
        ResetProgress();
        MoveToNextSet();
    }

    /// <summary>
    /// Saves the step a won level's win screen fills, for a game closed before that screen showed:
    /// the win still counts, and so does its progress. A set it completes opens at the next win.
    /// </summary>
    public void SaveProgressOfUnshownWin()
    {
        int set = (int)Saves.Load(RewardIndexKey, SkinSetKey.SkinSet1);
        if (set < 0 || set >= offers.Count || LevelSystem.IsBonusLevel || !IsEnabledFromRemote()) return;
        CheckRemoteOptions();
        Saves.Save(StartFillValueKey, SkinSetProgress.Next(Saves.Load(StartFillValueKey, 0f), amountToFill));
    }

    /// <summary>Settles whether the run just stopped completes a set; asked at every stop, won or lost.</summary>
    public static void SetWeaponSkinOfferLevel()
    {
        var options = RemoteConfigData.I.weaponSkinOfferOptions?.value;
        float amount = options?.fillAmountPerLevel ?? 0f;
        isSkinOfferLevel = SkinSetProgress.IsFull(Saves.LoadInRange(StartFillValueKey, 0f, 0f, 1f) + amount);
    }

    /// <summary>
    /// Saves one state for a set: under its three weapon skins, under the set itself, and on the
    /// set's shop cards.
    /// </summary>
    public static void SaveSkinSet(SkinSetKey skinSetKey, ShopItemState itemState)
    {
        bool known = false;
        foreach (var skin in ShopSaveKeys.SkinsOf(skinSetKey))
        {
            ShopSaveKeys.Save(skin.ToString(), itemState);
            known = true;
        }
        // Written here too, so the set and its skins never disagree when the shop lacks the set's card.
        if (known) ShopSaveKeys.Save(skinSetKey.ToString(), itemState);
        UIManager.I.shopManager?.SetAllRareWeaponItemsToSave(skinSetKey, itemState);
    }

    public void DisableCharacterClaimUIObjects()
    {
        foreach (var offer in offers) offer.fillImgBackgrounds?.SceneObject.SetActive(false);
        newGunsText?.SetActive(false);
        backGroundShine?.SetActive(false);
        fillAmountText?.SceneObject.SetActive(false);
    }

    /// <summary>The multiplier's controls when no fill runs.</summary>
    public IEnumerator ShowMultiplierBar() => BarControlsAfter(BarShowDelay);

    // The bar's controls after the wait, and its no-thanks button 3 s later.
    private IEnumerator BarControlsAfter(float seconds)
    {
        yield return WaitFor(seconds);
        ShowBarControls();
        yield return WaitFor(NoThanksDelay);
        multiplierNoThanksButton?.SetActive(true);
    }

    // One wait serves every routine here: its time is read when it is yielded.
    private WaitSeconds WaitFor(float seconds)
    {
        _wait.Seconds = seconds;
        return _wait;
    }

    /// <summary>Pops the current set's card in, fills it, then shows the multiplier's controls.</summary>
    public IEnumerator FillImage()
    {
        // Every step, and the completion, address the set current when the fill begins.
        var offer = CurrentOffer();
        if (offer == null) yield break;
        foreach (var o in offers) o.fillImgBackgrounds?.SceneObject.SetActive(false);

        var background = offer.fillImgBackgrounds?.Transform;
        var restScale = Vector3.One;
        if (background != null)
        {
            // An earlier pop cut short would otherwise leave its shrunken scale as the rest scale.
            Tweens.Kill(background, complete: true);
            restScale = background.LocalScale;
            background.LocalScale = Vector3.Zero;
        }
        offer.fillImg?.SceneObject.SetActive(true);
        background?.SceneObject.SetActive(true);
        if (rareWeaponText != null) rareWeaponText.Text = offer.rareName;

        if (background != null)
        {
            Tweens.Sequence()
                .Append(background.DoScale(restScale * PopScale, PopGrowDuration))
                .Append(background.DoScale(restScale, PopSettleDuration))
                .SetTarget(background);
        }

        float value = startFillValue;
        float end = SkinSetProgress.Next(startFillValue, amountToFill);
        _fillingTo = end;
        Tweens.Kill(this);
        Tweens.To(() => value, v =>
            {
                value = v;
                if (offer.fillImg != null) offer.fillImg.FillAmount = v;
                SetFillPercent(SkinSetProgress.Percent(v));
            }, end, fillDuration)
            .SetTarget(this)
            .OnComplete(() => CompleteFill(offer, value));

        yield return BarControlsAfter(fillDuration);
    }

    private void CompleteFill(Offer offer, float filled)
    {
        if (filled < 1f)
        {
            _fillingTo = null;
            // Saved now: the win screen shows it, and a quit from there must not lose it.
            startFillValue = filled;
            Saves.Save(StartFillValueKey, startFillValue);
            return;
        }

        // The set is complete; the claim or the decline resets the progress, not this. Until then
        // the full card is what a game closed here keeps (_fillingTo stays), so the next win offers
        // the set again.
        foreach (var o in offers) o.claimImg?.SceneObject.SetActive(false);
        offer.claimImg?.SceneObject.SetActive(true);
        if (rareWeaponText != null) rareWeaponText.Text = offer.rareName;
        tapTimingBG?.SetActive(false);
        cursor?.SetActive(false);
        multiplierClaimButton?.SetActive(false);
        multiplierNoThanksButton?.SetActive(false);

        var ui = UIManager.I;
        if (ui.isSkinnedOfferShowed) return;
        ui.isSkinnedOfferShowed = true;
        if (claimWeaponSkinUI != null)
        {
            claimWeaponSkinUI.SetActive(true);
            Tweens.Kill(claimWeaponSkinUI.Transform);
            claimWeaponSkinUI.Transform.DoScale(Vector3.One, ClaimPanelScaleDuration);
        }
        // Hidden first: it stays shown from the last claim panel, and the delay is its point.
        var decline = claimUiDeclineBtn;
        decline?.SetActive(false);
        _declineToShow = decline;
        Tweens.DelayedCall(DeclineButtonDelay, _showDecline ??= ShowDecline, ignoreTimeScale: true);
        ui.SetState(UIState.WeaponSkinOffer);
    }

    private void ShowDecline()
    {
        var decline = _declineToShow;
        if (decline != null && decline.IsAlive) decline.SetActive(true);
    }

    private void ResetProgress()
    {
        _fillingTo = null;
        startFillValue = 0f;
        Saves.Save(StartFillValueKey, startFillValue);
    }

    private void MoveToNextSet()
    {
        rewardSkinSetKey += 1;
        Saves.Save(RewardIndexKey, rewardSkinSetKey);
    }

    private static void SetCardImagesEnabled(Offer offer, bool enabled)
    {
        if (offer.fillImg != null) offer.fillImg.Enabled = enabled;
        if (offer.fillImgBackgrounds != null) offer.fillImgBackgrounds.Enabled = enabled;
    }

    private void ShowBarControls()
    {
        tapTimingBG?.SetActive(true);
        cursor?.SetActive(true);
        multiplierClaimButton?.SetActive(true);
    }

    private Offer? CurrentOffer()
    {
        int index = (int)rewardSkinSetKey;
        return index >= 0 && index < offers.Count ? offers[index] : null;
    }

    /// <summary>Switched on unless the configuration has the group and it says off.</summary>
    private static bool IsEnabledFromRemote()
    {
        var options = RemoteConfigData.I.weaponSkinOfferOptions?.value;
        return options == null || options.isEnabled;
    }

    private void CheckRemoteOptions()
    {
        var options = RemoteConfigData.I.weaponSkinOfferOptions?.value;
        if (options == null) return;
        amountToFill = options.fillAmountPerLevel > 0f ? options.fillAmountPerLevel : FallbackAmountToFill;
    }

    // Written into the label's own buffer in the invariant form: the fill rewrites it every frame.
    private void SetFillPercent(long percent) => fillAmountText?.SetNumber("%", percent);
}
