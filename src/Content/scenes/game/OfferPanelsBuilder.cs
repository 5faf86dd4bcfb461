using Managers;
using static Content.Scenes.Game.OfferUi;

namespace Content.Scenes.Game;

/// <summary>
/// The rare-item offer panel and the weapon-skin-set progress with its claim panel, both built
/// hidden under the canvas (the UI state machine shows them). The claim buttons are left for the
/// rewarded buttons; the decline buttons go to the UI manager's handlers.
/// </summary>
public static class OfferPanelsBuilder
{
    private static readonly Vector2 Top = new(0.5f, 1f), Bottom = new(0.5f, 0f), Middle = new(0.5f, 0.5f);
    // The skin set's card: its centre below the top of the screen and its side, in canvas units.
    private const float CardCentre = 740f, CardSide = 380f;
    // The panel behind them, from under the title down to the top of the multiplier bar's panel.
    private const float BackdropTop = 370f, BackdropBottom = 1130f;

    /// <summary>Builds both panels on the scene's canvas and hands them on in <see cref="GameSceneContext.OfferPanels"/>.</summary>
    public static OfferPanels Build(GameSceneContext ctx)
    {
        var canvas = ctx.Canvas.Transform;
        var rare = BuildRareOffer(canvas);
        var skin = BuildSkinOffer(canvas);
        return ctx.OfferPanels = new OfferPanels
        {
            RareOffer = rare.Offer,
            RareOfferPanel = rare.Offer.SceneObject,
            RareClaimButton = rare.Claim,
            RareDeclineButton = rare.Decline,
            SkinOffer = skin.Offer,
            SkinOfferPanel = skin.Offer.SceneObject,
            SkinClaimPanel = skin.Offer.claimWeaponSkinUI!,
            SkinClaimButton = skin.Claim,
            SkinDeclineButton = skin.Decline,
        };
    }

    private static (RareItemOfferManager Offer, Button Claim, Button Decline) BuildRareOffer(Transform canvas)
    {
        var panel = Stretched("RareItemOfferPanel", canvas);
        // Hidden before its components wake: the offer runs its preview each time it is shown.
        panel.SceneObject.SetActive(false);
        var offer = panel.SceneObject.AddComponent<RareItemOfferManager>();

        // Below the level pill, which stays on screen over the offer.
        var banner = Rect("HeaderBanner", panel, Top, new Vector2(0f, -330f), new Vector2(900f, 210f));
        Card(banner, Palette.ButtonOrange, radius: 56);
        offer.objectHeaderText = Label(Stretched("Header", banner), "RARE GUN!", 120f, Palette.White, outline: 6f);

        // The preview turns in front of the camera, in the clear middle of the screen.
        var stage = SceneObject.CreateChild("PreviewStage", panel);
        var follow = stage.AddComponent<OfferPreviewStage>();
        follow.distance = OfferTuning.PreviewDistance;
        follow.raise = OfferTuning.PreviewRaise;
        var turntable = SceneObject.CreateChild("Turntable", stage.Transform).AddComponent<RotatingMenuAsset>();
        turntable.rotateAroundAxis = RotateTo.Up;
        turntable.constRotateSpeed = turntable.rotateSpeed = OfferTuning.constRotateSpeed;
        offer.rareItemPrevPoint = SceneObject.CreateChild("PreviewPoint", turntable.Transform).Transform;
        // A dark plate behind the turning item: a gold rare gun over the yellow floor of the level end
        // read as one colour. The stage faces the camera, so the plate lies across its view, behind.
        Model.Cylinder(stage.Transform, "Backdrop", new Vector3(0f, 0.15f, -1.6f), new Vector3(3.2f, 0.02f, 3.2f),
            Palette.PanelDark.WithAlpha(0.6f), new Vector3(90f, 0f, 0f));
        offer.previewScale = OfferTuning.previewScale;
        offer.petPrevLocalPos = OfferTuning.petPrevLocalPos;
        offer.petPrevLocalRot = OfferTuning.petPrevLocalRot;
        offer.weaponPrevLocalPos = OfferTuning.weaponPrevLocalPos;
        offer.charmPrevLocalPos = OfferTuning.charmPrevLocalPos;
        offer.charmPrevLocalRot = OfferTuning.charmPrevLocalRot;

        var info = Rect("InfoCard", panel, Bottom, new Vector2(0f, 760f), new Vector2(940f, 230f));
        Card(info, Palette.PanelDark);
        var infoText = Rect("Info", info, Middle, Vector2.Zero, new Vector2(860f, 190f));
        offer.objectInfoText = Label(infoText, "", 54f, Palette.White, outline: 2f);
        offer.offerItemInfoList = Descriptions();

        var claim = BigButton("ClaimButton", panel, Bottom, new Vector2(0f, 470f), new Vector2(780f, 230f),
            Palette.ButtonGreen, "CLAIM", IconKind.Play);
        var decline = TextButton("DeclineButton", panel, Bottom, new Vector2(0f, 250f), new Vector2(520f, 110f), "No, thanks");
        decline.OnClick.AddListener(() => UIManager.I.OnRareItemOfferDeclineButtonClick());
        return (offer, claim, decline);
    }

    private static (WeaponSkinOffer Offer, Button Claim, Button Decline) BuildSkinOffer(Transform canvas)
    {
        var panel = Stretched("WeaponSkinOfferPanel", canvas);
        panel.SceneObject.SetActive(false);
        var offer = panel.SceneObject.AddComponent<WeaponSkinOffer>();
        offer.fillDuration = OfferTuning.fillDuration;
        offer.amountToFill = OfferTuning.amountToFill;

        // First child, so the claim panel's backdrop dims the game but not the full card above it.
        var (claimPanel, claim, decline) = BuildClaimPanel(panel);
        offer.claimWeaponSkinUI = claimPanel;
        offer.claimUiDeclineBtn = decline.SceneObject;

        // Down the screen from the end screens' title: the heading, the set's card in its glow, the
        // set's name and the progress, all above the multiplier bar, on a panel that meets the bar's
        // so the 3D view behind both shows only dimly.
        var back = Rect("Backdrop", panel, Top, new Vector2(0f, -(BackdropTop + BackdropBottom) / 2f), new Vector2(1060f, BackdropBottom - BackdropTop));
        var backing = Card(back, Palette.PanelDark.WithAlpha(MultiplierBarBuilder.PanelAlpha), radius: 40);
        back.SetAsFirstSibling();
        // A win with no set to fill (a bonus level, the offer off, the set declined) shows no empty panel.
        var shownWith = back.SceneObject.AddComponent<ShownWithAny>();
        shownWith.graphic = backing;
        var shine = Rect("BackGroundShine", panel, Top, new Vector2(0f, -CardCentre), new Vector2(620f, 620f));
        var glow = shine.SceneObject.AddComponent<Image>();
        glow.Sprite = SpriteFactory.Circle(256);
        glow.Color = Palette.Coin.WithAlpha(0.35f);
        glow.RaycastTarget = false;
        offer.backGroundShine = shine.SceneObject;

        offer.newGunsText = Label(Rect("NewGunsText", panel, Top, new Vector2(0f, -445f), new Vector2(900f, 120f)),
            "NEW GUN SKINS!", 100f, Palette.Coin, outline: 6f).SceneObject;

        for (int i = 0; i < OfferTuning.rareName.Length; i++) offer.offers.Add(SetCard(panel, i));
        shownWith.pieces.Add(offer.newGunsText);
        foreach (var set in offer.offers) shownWith.pieces.Add(set.fillImgBackgrounds!.SceneObject);

        // Under the glow, so the name goes with the card whenever the progress pieces are hidden.
        offer.rareWeaponText = Label(Rect("SetName", shine, Middle, new Vector2(0f, -CardSide / 2f - 55f), new Vector2(900f, 90f)),
            "", 64f, Palette.White);
        offer.fillAmountText = Label(Rect("FillAmountText", panel, Top, new Vector2(0f, -CardCentre - CardSide / 2f - 150f), new Vector2(420f, 100f)),
            "%0", 80f, Palette.White, outline: 5f);
        return (offer, claim, decline);
    }

    /// <summary>One set's card: a dark card that fills from the bottom in the set's colour.</summary>
    private static Offer SetCard(Transform panel, int index)
    {
        var color = OfferTuning.SetColors[index % OfferTuning.SetColors.Length];
        var cardRect = Rect("SkinSetCard" + (index + 1), panel, Top, new Vector2(0f, -CardCentre), new Vector2(CardSide, CardSide));
        var card = Card(cardRect, Color.Lerp(color, Palette.Ink, 0.65f), radius: 56);
        var fillRect = Stretched("Fill", cardRect);
        var fill = fillRect.SceneObject.AddComponent<Image>();
        // Drawn one pixel to one unit, so a fill keeps the card's own corners.
        fill.Sprite = SpriteFactory.RoundedRect((int)CardSide, (int)CardSide, 56);
        fill.Color = color;
        fill.RaycastTarget = false;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Vertical;
        fill.FillAmount = 0f;
        var badge = Rect("Badge", cardRect, Middle, new Vector2(0f, 10f), new Vector2(CardSide - 20f, CardSide - 20f)).SceneObject.AddComponent<Image>();
        // The set's own picture, as its shop card shows it.
        badge.Sprite = ShopPictures.SkinSet(index);
        badge.Color = Palette.White;
        badge.RaycastTarget = false;
        var claimed = Rect("Claimed", cardRect, new Vector2(1f, 1f), new Vector2(-70f, -70f), new Vector2(120f, 120f)).SceneObject.AddComponent<Image>();
        claimed.Sprite = SpriteFactory.Icon(IconKind.Check);
        claimed.Color = Palette.White;
        claimed.RaycastTarget = false;
        claimed.SceneObject.SetActive(false);
        cardRect.SceneObject.SetActive(false);
        return new Offer { fillImg = fill, fillImgBackgrounds = card, claimImg = claimed, rareName = OfferTuning.rareName[index] };
    }

    private static (SceneObject Panel, Button Claim, Button Decline) BuildClaimPanel(Transform parent)
    {
        var panel = Stretched("ClaimWeaponSkinUI", parent);
        var backdrop = panel.SceneObject.AddComponent<Image>();
        backdrop.Color = Palette.PanelDark.WithAlpha(0.6f);
        // The offer pops it up to full size when it opens.
        panel.LocalScale = new Vector3(0.5f, 0.5f, 1f);

        // Between the banner strip and the set's progress, whose figure stays readable above it.
        var card = Rect("ClaimCard", panel, Bottom, new Vector2(0f, 455f), new Vector2(960f, 640f));
        Card(card, Palette.White, radius: 64);
        Label(Rect("Title", card, Top, new Vector2(0f, -90f), new Vector2(880f, 130f)), "SET COMPLETE!", 100f, Palette.ButtonOrange, outline: 5f);
        Label(Rect("Subtitle", card, Top, new Vector2(0f, -200f), new Vector2(880f, 80f)), "3 new gun skins are yours to take", 52f, Palette.Ink, outline: 0f);
        var claim = BigButton("ClaimButton", card, Middle, new Vector2(0f, -50f), new Vector2(760f, 220f),
            Palette.ButtonGreen, "CLAIM", IconKind.Play);
        var decline = TextButton("DeclineButton", card, Bottom, new Vector2(0f, 85f), new Vector2(500f, 110f), "No, thanks");
        decline.OnClick.AddListener(() => UIManager.I.OnWeaponSkinOfferNoThanksButtonClick());
        // Shown by the offer 2.5 s after the panel opens.
        decline.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(false);
        return (panel.SceneObject, claim, decline);
    }

    private static List<OfferItemInfo> Descriptions()
    {
        var list = new List<OfferItemInfo>();
        foreach (var (pet, text) in OfferTuning.PetInfo)
            list.Add(new OfferItemInfo { itemType = RareCollectable.Pet, offeredPetKey = pet, offerInfoText = text });
        foreach (var weapon in Enum.GetValues<WeaponRareKey>())
            list.Add(new OfferItemInfo { itemType = RareCollectable.Weapon, offeredWeaponKey = weapon, offerInfoText = OfferTuning.WeaponInfo });
        foreach (var charm in Enum.GetValues<CharmRareKey>())
            list.Add(new OfferItemInfo { itemType = RareCollectable.Charm, offeredCharmKey = charm, offerInfoText = OfferTuning.CharmInfo });
        return list;
    }
}
