using AdIntegration;
using Managers;
using Tovask.Player;
using Vantrel.UIViewManager;
using static Content.Scenes.Game.PopupUi;

namespace Content.Scenes.Game;

/// <summary>
/// The offer pop-ups (bonus level, weapon level-up at the start and at the end of a level), the bonus
/// revive panel and the settings corner with its debug panel. Everything starts switched off but the
/// settings corner: the UI state machine and the views switch them. Also makes the offer panels'
/// claim buttons rewarded ones, so it runs after those are built.
/// </summary>
public static class PopupPanelsBuilder
{
    private static readonly Vector2 CardSize = new(900f, 1200f);

    public static void Build(GameSceneContext ctx)
    {
        var canvas = ctx.Canvas.Transform;
        var weaponOnStart = ctx.Config.weaponUpgradeOfferOptions.value.showOfferOnLevelStart;

        var ui = ctx.Ui;
        // The start screen leaves the corner for the settings; without one the corner gets its own object.
        var settings = SettingsCornerBuilder.Build(ui?.settingsUI?.Transform ?? Fill("SettingsUI", canvas));
        var start = WeaponOfferStart(canvas, out var startImage, out var startTexts);
        var end = WeaponOfferEnd(canvas, out var endImage, out var endTexts);
        var bonus = BonusOffer(canvas);
        var revive = RevivePanel(canvas, out var reviveButton);

        ctx.Popups = new PopupPanels
        {
            BonusOffer = bonus,
            WeaponOfferStart = start,
            WeaponOfferEnd = end,
            WeaponImageStart = startImage,
            WeaponImageEnd = endImage,
            PrevLevelText = weaponOnStart ? startTexts.Prev : endTexts.Prev,
            NextLevelText = weaponOnStart ? startTexts.Next : endTexts.Next,
            Revive = revive,
            ReviveButton = reviveButton,
            SettingsCorner = settings.Corner,
            SettingsButton = settings.Button,
            DebugPanel = settings.DebugPanel,
        };

        var views = World.Current.FindFirst<ViewManager>() ?? new SceneObject("ViewManager").AddComponent<ViewManager>();
        views.views.AddRange(new ViewBase[] { start, end, bonus });

        if (ui != null) Wire(ui, ctx.Popups);

        if (ctx.OfferPanels != null) AddOfferRewards(ctx.OfferPanels);
        AddShines(ctx, reviveButton.SceneObject);
    }

    /// <summary>The way into the shop and every button that plays a rewarded video pulse and shine.</summary>
    private static void AddShines(GameSceneContext ctx, SceneObject revive)
    {
        // The shop's unlock button gets its own when the shop screen is made.
        var big = new List<SceneObject?> { revive, ctx.Ui?.multiplierBar?.ClaimButton };
        if (ctx.OfferPanels is { } offers) big.AddRange(new[] { offers.RareClaimButton.SceneObject, offers.SkinClaimButton.SceneObject });
        foreach (var view in new ViewBase[] { ctx.Popups.WeaponOfferStart, ctx.Popups.WeaponOfferEnd, ctx.Popups.BonusOffer })
            big.AddRange(view.SceneObject.GetComponentsInChildren<RewardedAdButtonBase>(includeInactive: true).Select(b => b.SceneObject));
        foreach (var button in big.Distinct())
            if (button != null) ButtonShineDressing.Add(button, ButtonShine.AnimationStyle.BouncePopup);
        if (ctx.Ui?.shopButton is { } shop) ButtonShineDressing.Add(shop, ButtonShine.AnimationStyle.LinearPopup);
    }

    /// <summary>The rare-item and skin-set claim buttons pay out after a watched video.</summary>
    private static void AddOfferRewards(OfferPanels offers)
    {
        offers.RareClaimButton.SceneObject.AddComponent<RareItemOfferRewardedButton>();
        var skin = offers.SkinClaimButton.SceneObject.AddComponent<WeaponSkinOfferRewardedButton>();
        skin.weaponSkinOffer = offers.SkinOffer;
    }

    /// <summary>Hands the panels to the UI state machine that switches them.</summary>
    private static void Wire(UIManager ui, PopupPanels popups)
    {
        ui.settingsUI = popups.SettingsCorner;
        ui.weaponOfferUILevelEnd = popups.WeaponOfferEnd.SceneObject;
        ui.offerWeaponImgLevelStart = popups.WeaponImageStart;
        ui.offerWeaponImgLevelEnd = popups.WeaponImageEnd;
        ui.prevLevelTextOnOfferPanel = popups.PrevLevelText;
        ui.nextLevelTextOnOfferPanel = popups.NextLevelText;
        ui.upgradeWeaponSprites = WeaponLevelPictures();
        ui.bonusLevelOfferUI = popups.BonusOffer.SceneObject;
        ui.bonusLevelLostUI = popups.Revive.SceneObject;
    }

    /// <summary>
    /// For each weapon level that can still rise, the gun the offer raises it to: the weapon levels
    /// are the models in their order.
    /// </summary>
    private static SpriteList WeaponLevelPictures()
    {
        var list = new SpriteList { Name = "UpgradeWeaponSprites" };
        var keys = Enum.GetValues<WeaponRareKey>();
        for (int level = 0; level + 1 < keys.Length; level++)
            list.spriteList.Add(ShopPictures.Weapon(keys[level + 1], Templates.Weapons.GunLookKind.Default, OfferPictureSize));
        return list;
    }

    // The offer's picture is drawn 190 pixels across in the 540 wide window.
    private const int OfferPictureSize = 160;

    private readonly record struct LevelTexts(UiText Prev, UiText Next);

    private static T Popup<T>(string name, Transform canvas, Color rim, out RectTransform card) where T : OfferPopupView, new()
    {
        var root = Fill(name, canvas);
        root.SceneObject.SetActive(false);
        var view = root.SceneObject.AddComponent<T>();
        var backdrop = Shade("Backdrop", root, 0f);
        backdrop.SceneObject.SetActive(false);
        card = Card("Content", root, new Vector2(0f, 60f), CardSize, rim);
        card.SceneObject.SetActive(false);
        view.backgroundImage = backdrop;
        view.content = card.SceneObject;
        return view;
    }

    private static OfferUpgradeWeaponLevelStartView WeaponOfferStart(Transform canvas, out Image weapon, out LevelTexts texts)
    {
        var view = Popup<OfferUpgradeWeaponLevelStartView>("WeaponOfferStart", canvas, Palette.ButtonBlue, out var card);
        WeaponOfferBody(card, out weapon, out texts);
        var claim = BigButton("Upgrade", card, new Vector2(0f, -330f), new Vector2(700f, 190f), Palette.ButtonGreen, "UPGRADE", video: true);
        claim.SceneObject.AddComponent<UpgradeWeaponOfferRewardedButtonOnLevelStart>();
        TextButton("NoThanks", card, new Vector2(0f, -490f), "No thanks").OnClick.AddListener(view.NoThanksButttonClicked);
        return view;
    }

    private static OfferUpgradeWeaponLevelEndView WeaponOfferEnd(Transform canvas, out Image weapon, out LevelTexts texts)
    {
        var root = Fill("WeaponOfferEnd", canvas);
        root.SceneObject.SetActive(false);
        var view = root.SceneObject.AddComponent<OfferUpgradeWeaponLevelEndView>();
        Shade("Backdrop", root, 0.85f);
        var card = Card("Content", root, new Vector2(0f, 60f), CardSize, Palette.ButtonBlue);
        WeaponOfferBody(card, out weapon, out texts);
        var claim = BigButton("Upgrade", card, new Vector2(0f, -330f), new Vector2(700f, 190f), Palette.ButtonGreen, "UPGRADE", video: true);
        claim.SceneObject.AddComponent<UpgradeWeaponOfferRewardedButtonOnLevelEnd>();
        TextButton("NoThanks", card, new Vector2(0f, -490f), "No thanks")
            .OnClick.AddListener(() => UIManager.I.OnUpgradeWeaponOfferEndDeclineButtonClick());
        return view;
    }

    /// <summary>Title, the weapon's picture on a glow, and "Lvl n" to "Lvl n+1".</summary>
    private static void WeaponOfferBody(RectTransform card, out Image weapon, out LevelTexts texts)
    {
        Text("Title", card, new Vector2(0f, 470f), new Vector2(820f, 130f), "STRONGER GUN!", 92f, Palette.Coin);
        var glow = Centered("Glow", card, new Vector2(0f, 160f), new Vector2(460f, 460f)).SceneObject.AddComponent<Image>();
        glow.Sprite = SpriteFactory.Circle();
        glow.Color = Palette.SkyLow;
        glow.RaycastTarget = false;
        // The UI state machine puts the offered weapon's picture here, drawn in its own colours.
        weapon = Icon("Weapon", card, new Vector2(0f, 160f), 380f, IconKind.Star, Palette.White);
        var prev = Text("PrevLevel", card, new Vector2(-230f, -150f), new Vector2(300f, 110f), "Lvl 1", 70f, Palette.Ink, outline: 0f);
        Icon("Arrow", card, new Vector2(0f, -150f), 110f, IconKind.ArrowUp, Palette.ButtonGreen);
        var next = Text("NextLevel", card, new Vector2(230f, -150f), new Vector2(300f, 110f), "Lvl 2", 70f, Palette.ButtonGreen);
        texts = new LevelTexts(prev, next);
    }

    private static BonusLevelOfferView BonusOffer(Transform canvas)
    {
        var view = Popup<BonusLevelOfferView>("BonusLevelOffer", canvas, Palette.ButtonOrange, out var card);
        Text("Title", card, new Vector2(0f, 470f), new Vector2(820f, 130f), "BONUS LEVEL!", 100f, Palette.Coin);
        for (int i = -1; i <= 1; i++)
            Icon("Star", card, new Vector2(i * 190f, 330f + (i == 0 ? 30f : 0f)), i == 0 ? 150f : 110f, IconKind.Star, Palette.Coin);
        var pile = Centered("Coins", card, new Vector2(0f, 70f), new Vector2(360f, 360f)).SceneObject.AddComponent<Image>();
        pile.Sprite = SpriteFactory.Circle();
        pile.Color = Palette.SkyLow;
        pile.RaycastTarget = false;
        Icon("Coin", card, new Vector2(0f, 70f), 280f, IconKind.Coin, Palette.Coin);
        Text("Pitch", card, new Vector2(0f, -160f), new Vector2(820f, 100f), "Grab all the cash!", 64f, Palette.Ink, outline: 0f);
        var play = BigButton("Play", card, new Vector2(0f, -330f), new Vector2(700f, 190f), Palette.ButtonGreen, "PLAY", video: true);
        play.SceneObject.AddComponent<BonusLevelRewardedButton>();
        TextButton("NoThanks", card, new Vector2(0f, -490f), "No thanks").OnClick.AddListener(view.NoThanksButttonClicked);
        return view;
    }

    private static BonusLevelUIController RevivePanel(Transform canvas, out BonusLevelTryAgainRewardedButton tryAgain)
    {
        var root = Fill("BonusLevelLost", canvas);
        root.SceneObject.SetActive(false);
        Shade("Backdrop", root, 0.85f);
        Text("Title", root, new Vector2(0f, 560f), new Vector2(1000f, 150f), "SECOND CHANCE?", 104f, Palette.Coin);

        var ringBack = Centered("RingBack", root, new Vector2(0f, 170f), new Vector2(520f, 520f)).SceneObject.AddComponent<Image>();
        ringBack.Sprite = SpriteFactory.Ring(256, 40);
        ringBack.Color = Palette.White.WithAlpha(0.25f);
        ringBack.RaycastTarget = false;
        var ring = Centered("Ring", root, new Vector2(0f, 170f), new Vector2(520f, 520f)).SceneObject.AddComponent<Image>();
        ring.Sprite = SpriteFactory.Ring(256, 40);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.Color = Palette.ButtonGreen;
        ring.RaycastTarget = false;
        Icon("Heart", root, new Vector2(0f, 170f), 240f, IconKind.Heart, Palette.Enemy);

        var play = BigButton("Revive", root, new Vector2(0f, -260f), new Vector2(720f, 200f), Palette.ButtonGreen, "REVIVE", video: true);
        tryAgain = play.SceneObject.AddComponent<BonusLevelTryAgainRewardedButton>();
        var no = TextButton("NoThanks", root, new Vector2(0f, -440f), "No thanks");
        // Declining leaves the bonus level for the normal level the player is on.
        no.OnClick.AddListener(() => LevelSystem.I.LoadLevel(false));
        no.SceneObject.SetActive(false);
        // The panel opens the moment the run is lost, under steering taps that may run on: those
        // must neither start the video nor give the revive up.
        play.SettleSeconds = no.SettleSeconds = UpgradeMenuBuilder.SettleSeconds;

        var panel = root.SceneObject.AddComponent<BonusLevelUIController>();
        panel.fillImg = ring;
        panel.duration = PopupTuning.ReviveCountdown;
        panel.noButton = no.SceneObject;
        panel.playButton = play.SceneObject;
        tryAgain.bonusLevelUIController = panel;
        return panel;
    }
}
