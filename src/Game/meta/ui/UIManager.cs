using Tovask.GunUpgrade;
using Tovask.Player;
using Tovask.Upgrade;
using Vantrel.CollectableMultiplierBar;
using Vantrel.UIViewManager;
using Panel = Managers.UIStatePanels.Panel;

namespace Managers;

/// <summary>
/// The UI state machine: every state change switches a fixed set of panels (see
/// <see cref="UIStatePanels"/>), and the end-screen buttons lead from one screen to the next here.
/// </summary>
public class UIManager : ManagerBase<UIManager, UIState>
{
    private static readonly Color InitMenuBackdrop = new(0f, 0f, 0f, 123f / 255f);
    private static readonly Color BonusMenuBackdrop = new(0f, 0f, 0f, 0f);

    public UIState currentState;
    public UIState previousState;
    public Image? grenadeTimerFill;
    public SceneObject? grenadeTimerUI;
    public SceneObject? gameUI;
    public SceneObject? scoreUI;
    public SceneObject? settingsUI;
    public SceneObject? upgradeMenuUI;
    public SceneObject? upgradeButtons;
    public Image? offerWeaponImgLevelEnd;
    public Image? offerWeaponImgLevelStart;
    public SpriteList? upgradeWeaponSprites;
    public SceneObject? weaponOfferUILevelEnd;
    public UiText? prevLevelTextOnOfferPanel;
    public UiText? nextLevelTextOnOfferPanel;
    public SceneObject? rareItemOfferUI;
    public ClaimCollectableMultiplierBar? multiplierBar;
    public SceneObject? winTitle;
    public SceneObject? loseTitle;
    public bool isSkinnedOfferShowed;
    public SceneObject? skinWeaponOfferUI;
    public SceneObject? claimWeaponSkinUI;
    public WeaponSkinOffer? weaponSkinOfferManager;
    public ShopManager? shopManager;
    public SceneObject? shopUI;
    public SceneObject? shopButton;
    public SceneObject? bonusLevelOfferUI;
    public SceneObject? bonusLevelLostUI;
    public List<Transform> upgradeTextTransforms = new();
    public float textPositionsOnXs = 190f;
    public float textPositionsOnIpad = 228f;
    public float textPositionsOnStandard = 203f;
    public FPSDisplay? fpsDisplay;
    public Score score = null!;
    public Camera? gameCam;
    public float upgradeTextSelectedPos;

    protected override void Awake()
    {
        OnStateChange += onStateChange;
        WeaponManager.getGrenade += ActivateGrenadeUI;
        score = scoreUI?.GetComponent<Score>() ?? Score.I;
        gameCam = Camera.Main;
        SetState(UIState.Init);
    }

    protected override void Start()
    {
        SetUpgradeTextPositionsResponsive();
        if (fpsDisplay != null) fpsDisplay.Enabled = RemoteConfigData.I.specialTestSettings.value.isFpsDisplayEnabled;
    }

    protected override void OnDestroy()
    {
        OnStateChange -= onStateChange;
        WeaponManager.getGrenade -= ActivateGrenadeUI;
    }

    // A rare-item offer, and the shop its decline opens, stand before the win screen that fills the
    // skin-set card: a game closed there keeps that win's step all the same.
    protected override void OnApplicationQuit()
    {
        bool beforeWinScreen = state == UIState.RareItemOffer || (state == UIState.Shop && previousState == UIState.RareItemOffer);
        if (beforeWinScreen) weaponSkinOfferManager?.SaveProgressOfUnshownWin();
    }

    public void IncreaseScore(int amount)
    {
        score.IncreaseScore(amount, true);
        // The run's stop has saved the balance; what the track still pays after it (an enemy that a
        // grenade in the air or a pet's last shot kills) is saved as it comes, or the counter shows
        // money that the next level load takes back.
        if (!LevelSystem.IsPlaying) score.SaveMoneyValue(score.score);
    }

    public void DecreaseScore(int amount) => score.DecreaseScore(amount);

    /// <summary>Charges nothing: every rewarded button and upgrade view asks before acting.</summary>
    public bool CanPay(int price) => score.score >= price;

    public RareItemOfferManager? GetRareOfferManager() => rareItemOfferUI?.GetComponent<RareItemOfferManager>();

    public Image? GrenadeFillImage() => grenadeTimerFill;

    public void ActivateGrenadeUI() => grenadeTimerUI?.SetActive(true);

    public void OnShopButtonClick() => SetState(UIState.Shop);

    public void OnShopCloseButtonClick()
    {
        switch (previousState)
        {
            case UIState.Init: SetState(UIState.Init); break;
            case UIState.Won:
            case UIState.RareItemOffer: SetState(UIState.Won); break;
            case UIState.Lost: SetState(UIState.Lost); break;
            case UIState.WeaponSkinOffer: weaponSkinOfferManager?.NoThanksButton(); break;
            case UIState.BonusLevelOffer:
            case UIState.BonusLevelInit:
            case UIState.BonusLeveLost: SetState(previousState); break;
            // Playing, Shop and WeaponUpgradeOffer have no screen to go back to: the shop stays.
        }
    }

    public void OnRareItemClaimButtonClick()
    {
        Log.Warning("AD WATCHED!");
        GetRareOfferManager()?.OnRareOfferClaimed();
        SetState(UIState.Won);
    }

    public void OnRareItemOfferDeclineButtonClick()
    {
        var offered = GetRareOfferManager()?.offeredShopItemType ?? ShopItemType.RareWeaponShopItem;
        // The offer leaves the screen as it goes to the shop: left on under it, its header shows
        // through the shop's preview window.
        rareItemOfferUI?.SetActive(false);
        DeclineOfferIntoShop(offered);
    }

    public void OnWeaponSkinOfferNoThanksButtonClick() =>
        DeclineOfferIntoShop(weaponSkinOfferManager?.offeredShopItemType ?? ShopItemType.WeaponSkinSetShopItem);

    /// <summary>The one exit of the multiplier screen: the no-thanks button, and 1.3 s after a claimed multiplier.</summary>
    public void OnMultiplierMoneyDeclineButtonClick()
    {
        Log.Warning("MONEY REWARD HAS BEEN DECLINED !");
        var offers = RemoteConfigData.I.weaponUpgradeOfferOptions.value;
        bool weaponOfferDue = !offers.showOfferOnLevelStart
            && LevelSystem.IsWeaponUpgradeOfferLevel()
            && offers.isWeaponOfferEnabled
            && !UpgradeManager.I.IsWeaponLevelMax();
        if (weaponOfferDue)
        {
            AdIntegration.AdManager.I.ShowInterstitialIfCan();
            LevelSystem.WeaponUpgradeOffer();
            LevelSystem.I.BonusLevelOfferLevel();
            Log.Info("Weapon Offer Panel is shown!");
            // The offer's own buttons load the next level.
            return;
        }
        if (!AdIntegration.AdManager.I.ShouldShowInterAtLevelFinish()) AdIntegration.AdManager.I.ShowInterstitialIfCan();
        Log.Info("Weapon Offer Panel is not shown!");
        SetState(UIState.Init);
        LevelSystem.I.LoadLevel(false);
    }

    public void OnUpgradeWeaponOfferEndDeclineButtonClick()
    {
        LevelSystem.I.LoadLevel(false);
        SetState(UIState.Init);
    }

    private void DeclineOfferIntoShop(ShopItemType offered)
    {
        SetState(UIState.Shop);
        if (!RemoteConfigData.I.shopSettings.value.openShopAfterOffers) OnShopCloseButtonClick();
        Log.Warning("000");
        // Also when the shop closed again at once: the highlighted tab is selected when it next opens.
        (shopManager ?? ShopManager.I).SetHighlightItemOnShopEnabled(offered);
    }

    private void onStateChange()
    {
        previousState = currentState;
        currentState = state;
        if (state == UIState.Shop) Log.Warning("SHOP STATE ENABLED!");
        SwitchPanels(state);
        switch (state)
        {
            case UIState.Init:
                score.scoreInLevel = 0;
                SetMenuBackdrop(InitMenuBackdrop);
                isSkinnedOfferShowed = false;
                ViewManager.I.Show<ShopButtonView>();
                break;
            case UIState.Playing:
                ViewManager.I.Hide<ShopButtonView>();
                break;
            case UIState.Won:
                PlayWinSound();
                break;
            case UIState.Lost:
                multiplierBar?.ShowMultiplierBarRoutine();
                break;
            case UIState.WeaponUpgradeOffer:
                ShowUpgradeOfferPanel();
                ViewManager.I.Hide<ShopButtonView>();
                break;
            case UIState.BonusLevelOffer:
                ShowBonusLevelOfferPanel();
                ViewManager.I.Hide<ShopButtonView>();
                break;
            case UIState.BonusLevelInit:
                score.scoreInLevel = 0;
                SetMenuBackdrop(BonusMenuBackdrop);
                ViewManager.I.Hide<ShopButtonView>();
                break;
        }
    }

    private void SwitchPanels(UIState newState)
    {
        var row = UIStatePanels.For(newState);
        for (int i = 0; i < row.Count; i++)
        {
            var panel = (Panel)i;
            Apply(PanelObject(panel), row[i]);
            // The claim panel lives inside the progress panel and must not show with it on a plain win.
            if (newState == UIState.Won && panel == Panel.SkinWeaponOffer) claimWeaponSkinUI?.SetActive(false);
        }
    }

    private static void Apply(SceneObject? panel, PanelSwitch action)
    {
        if (panel == null || action == PanelSwitch.Keep) return;
        panel.SetActive(action == PanelSwitch.On);
    }

    // The won screen must come up even in a scene whose sound service has no clips.
    private void PlayWinSound()
    {
        var sounds = SfxManager.I;
        if (sounds.audioClipSO == null || sounds.audioClipSO.audioClipList.Count < 2) return;
        sounds.PlayClipAtPointWithIndex(gameCam != null && gameCam.IsAlive ? gameCam.Transform.Position : default, 1, 1f);
    }

    private SceneObject? PanelObject(Panel panel) => panel switch
    {
        Panel.Settings => settingsUI,
        Panel.Game => gameUI,
        Panel.MultiplierBar => multiplierBar?.SceneObject,
        Panel.SkinWeaponOffer => skinWeaponOfferUI,
        Panel.WinTitle => winTitle,
        Panel.LoseTitle => loseTitle,
        Panel.RareItemOffer => rareItemOfferUI,
        Panel.UpgradeMenu => upgradeMenuUI,
        Panel.Shop => shopUI,
        Panel.ShopButton => shopButton,
        Panel.WeaponOfferLevelEnd => weaponOfferUILevelEnd,
        Panel.BonusLevelOffer => bonusLevelOfferUI,
        Panel.BonusLevelLost => bonusLevelLostUI,
        Panel.UpgradeButtons => upgradeButtons,
        _ => null,
    };

    private void SetMenuBackdrop(Color color)
    {
        var image = upgradeMenuUI?.GetComponent<Image>();
        if (image != null) image.Color = color;
    }

    private void SetUpgradeTextPositionsResponsive()
    {
        float ratio = Screen.Height / Screen.Width;
        upgradeTextSelectedPos = ratio <= 1.5f ? textPositionsOnIpad
            : ratio <= 1.8f ? textPositionsOnStandard
            : textPositionsOnXs;
        foreach (var t in upgradeTextTransforms)
        {
            var p = t.LocalPosition;
            t.LocalPosition = new System.Numerics.Vector3(p.X, upgradeTextSelectedPos, p.Z);
        }
    }

    /// <summary>The weapon level-up offer; nothing at the last weapon level or past the pictures.</summary>
    private void ShowUpgradeOfferPanel()
    {
        var upgrades = UpgradeManager.I;
        int n = upgrades.weaponLevel;
        if (upgrades.IsWeaponLevelMax()) return;
        var sprites = upgradeWeaponSprites?.spriteList;
        if (sprites != null)
        {
            if (n >= sprites.Count) return;
            if (offerWeaponImgLevelEnd != null) offerWeaponImgLevelEnd.Sprite = sprites[n];
            if (offerWeaponImgLevelStart != null) offerWeaponImgLevelStart.Sprite = sprites[n];
        }
        if (RemoteConfigData.I.weaponUpgradeOfferOptions.value.showOfferOnLevelStart)
            ViewManager.I.Show<OfferUpgradeWeaponLevelStartView>();
        else
            ViewManager.I.Show<OfferUpgradeWeaponLevelEndView>();
        if (prevLevelTextOnOfferPanel != null) prevLevelTextOnOfferPanel.Text = "Lvl " + Fmt.Num(n + 1);
        if (nextLevelTextOnOfferPanel != null) nextLevelTextOnOfferPanel.Text = "Lvl " + Fmt.Num(n + 2);
    }

    private void ShowBonusLevelOfferPanel() => ViewManager.I.Show<BonusLevelOfferView>();
}
