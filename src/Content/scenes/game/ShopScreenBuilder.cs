using AdIntegration;
using Managers;
using Vantrel.UIViewManager;
using static Content.Scenes.Game.OfferUi;

namespace Content.Scenes.Game;

/// <summary>
/// The shop panel, built hidden on the canvas (the UI state machine shows it): the 3D preview at the
/// top, four folder tabs over the paged cards, and under them the one control that fits the
/// selected card. Needs the templates (the pets' models).
/// </summary>
public static class ShopScreenBuilder
{
    public static readonly ShopItemType[] Kinds =
        { ShopItemType.RareWeaponShopItem, ShopItemType.WeaponSkinSetShopItem, ShopItemType.CharmShopItem, ShopItemType.PetShopItem };

    private static readonly Vector2 Top = new(0.5f, 1f), Bottom = new(0.5f, 0f), Middle = new(0.5f, 0.5f);
    private static readonly Color Base = Color.Hex("#FFF7E8");
    // Canvas heights (from the bottom): the controls over the ad banner's strip, the item area, the
    // tabs over its top edge, the preview window above them and the header.
    private const float ControlsBottom = StartScreenBuilder.BannerStripHeight + 20f, ControlsHeight = 150f;
    private const float AreaBottom = ControlsBottom + ControlsHeight + 20f, AreaHeight = 750f, AreaWidth = 1050f;
    private const float TabWidth = 250f, TabHeight = 150f, TabOverlap = 20f;
    // The page marker's dots, under the cards at the foot of the item area.
    private const float DotsAbove = 30f;
    // The header reaches down over the start screen's level label, which stays up in the shop.
    public const float PreviewBottom = AreaBottom + AreaHeight + TabHeight - TabOverlap, PreviewTop = 1700f;

    /// <summary>The middle of the preview window, above the middle of the screen, in canvas units.</summary>
    public const float PreviewCentreAbove = (PreviewBottom + PreviewTop) / 2f - 960f;
    public const float PreviewHeight = PreviewTop - PreviewBottom;

    public static Color TabColor(ShopItemType kind) => kind switch
    {
        ShopItemType.RareWeaponShopItem => Color.Hex("#FFB400"),
        ShopItemType.WeaponSkinSetShopItem => Color.Hex("#9B5DE5"),
        ShopItemType.CharmShopItem => Color.Hex("#FF5D8F"),
        _ => Color.Hex("#3FA9F5"),
    };

    /// <summary>
    /// The way into the shop and the hidden panel with its controller. The screen behind them waits:
    /// the start screen does not show it, so its tabs, cards and previews are made when the panel is
    /// first switched on, or when an offer's claim first saves through its cards.
    /// </summary>
    public static void Build(GameSceneContext ctx)
    {
        var button = ShopButton(ctx.Canvas.Transform);
        var panel = Stretched("ShopPanel", ctx.Canvas.Transform);
        // Hidden before its components wake: tabs and cards take their references when first shown.
        panel.SceneObject.SetActive(false);
        var shop = panel.SceneObject.AddComponent<ShopManager>();
        // The shop is reached as ShopManager.I while its panel is hidden too, where no search finds it.
        ShopManager.SetInstance(shop);
        // On the panel itself, so it wakes (and takes its standard speed) before any tab sets it.
        var rotator = panel.SceneObject.AddComponent<ShopItemRotator>();
        rotator.autoRotateSpeed = rotator.constRotateSpeed = ShopTuning.autoRotateSpeed;
        rotator.dragRotateSpeed = ShopTuning.dragRotateSpeed;
        rotator.canRotate = true;
        shop.shopItemRotator = rotator;
        shop.autoSlideDuration = ShopTuning.autoSlideDuration;
        shop.charmPrevLocalPos = ShopTuning.charmPrevLocalPos;
        shop.charmPrevLocalRot = ShopTuning.charmPrevLocalRot;
        shop.petPrevLocalPos = ShopTuning.petPrevLocalPos;
        shop.petPrevLocalRot = ShopTuning.petPrevLocalRot;

        // The start screen's steering hint stands where the preview window is.
        if (ctx.PlayerActor?.levelCanvas is { } hint) panel.SceneObject.AddComponent<HiddenWhileShown>().hidden.Add(hint);

        button.OnClick.AddListener(() => UIManager.I.OnShopButtonClick());
        var ui = ctx.Ui;
        ui.shopUI = panel.SceneObject;
        ui.shopManager = shop;
        ui.shopButton = button.SceneObject;
        panel.SceneObject.DeferBuild(() => ctx.Shop = Screen(ctx, panel, shop, rotator));
    }

    private static ShopScreen Screen(GameSceneContext ctx, RectTransform panel, ShopManager shop, ShopItemRotator rotator)
    {
        var platforms = ShopStage.Build(panel, rotator);
        foreach (var kind in Kinds) shop.allPlatforms.Add(platforms[kind].Platform);
        DragArea(panel, rotator);

        // Up to the middle of the tabs: their tops stand over the preview window like folder tabs.
        var lower = Rect("Base", panel, Bottom, Vector2.Zero, new Vector2(1080f, PreviewBottom - TabHeight / 2f));
        lower.Pivot = new Vector2(0.5f, 0f);
        Card(lower, Base, radius: 60).RaycastTarget = true;
        var close = Header(panel);

        var row = Rect("Tabs", panel, Bottom, new Vector2(0f, AreaBottom), new Vector2(AreaWidth, AreaHeight + TabHeight - TabOverlap));
        row.Pivot = new Vector2(0.5f, 0f);
        var tabs = new Dictionary<ShopItemType, ShopTabHandler>();
        for (int i = 0; i < Kinds.Length; i++) tabs[Kinds[i]] = Tab(row, Kinds[i], i, platforms[Kinds[i]].Platform);
        var (itemsBg, page) = ItemArea(row);
        shop.scrollPage = page;
        shop.scrollPageSectionPositions.Add(Vector3.Zero);
        shop.scrollPageSectionPositions.Add(new Vector3(-ShopCards.PageStep, 0f, 0f));

        var cards = new ShopCards();
        foreach (var kind in Kinds)
        {
            var tab = tabs[kind];
            tab.itemsBgImage = itemsBg;
            tab.itemsBgTabSprite = ShopCards.Tinted(SpriteFactory.RoundedRect(112, 112, 48), TabColor(kind));
            shop.allTabs.Add(tab);
            var group = Stretched(kind + "Cards", page);
            var turner = platforms[kind].Turner;
            foreach (var card in Cards(cards, group, kind, turner, ctx))
                tab.tabContainerItems.Add(card);
            // Every tab opens on a selected card, so the control under the cards always fits the tab shown.
            tab.tabContainerItems[0].isSelected = true;
        }
        tabs[ShopItemType.RareWeaponShopItem].isSelected = true;

        var controls = Controls(panel, shop);
        close.OnClick.AddListener(() => UIManager.I.OnShopCloseButtonClick());
        // The unlock plays a rewarded video, and pulses and shines as every such button does.
        controls.Unlock.SceneObject.AddComponent<ShopUnlockRewardedButton>();
        ButtonShineDressing.Add(controls.Unlock.SceneObject, ButtonShine.AnimationStyle.BouncePopup);
        TransitionsBuilder.Dress(panel.SceneObject);
        return new ShopScreen
        {
            Shop = shop,
            Panel = panel.SceneObject,
            UnlockButton = controls.Unlock,
            CloseButton = close,
            EquipButton = controls.Equip,
            UnequipButton = controls.Unequip,
            Tabs = tabs,
        };
    }

    // The way into the shop from the start screen, on the right above the track.
    private static Button ShopButton(Transform canvas)
    {
        var rect = Rect("ShopButton", canvas, new Vector2(1f, 1f), new Vector2(-120f, -330f), new Vector2(190f, 190f));
        var face = Card(rect, Palette.ButtonOrange, radius: 56, raycast: true);
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        var bag = Rect("Icon", rect, Middle, new Vector2(0f, 22f), new Vector2(110f, 110f)).SceneObject.AddComponent<Image>();
        bag.Sprite = ShopPictures.Bag();
        bag.RaycastTarget = false;
        Label(Rect("Caption", rect, Bottom, new Vector2(0f, 34f), new Vector2(170f, 50f)), "SHOP", 46f, Palette.White, outline: 3f);
        var view = rect.SceneObject.AddComponent<ShopButtonView>();
        var views = World.Current.FindFirst<ViewManager>() ?? new SceneObject("ViewManager").AddComponent<ViewManager>();
        views.views.Add(view);
        return button;
    }

    // What one card shows; Bind names the item it stands for and gives it its preview model.
    private readonly record struct CardItem(string Name, Sprite Picture, int Level, Action<ShopItemContainer> Bind);

    private static IEnumerable<ShopItemContainer> Cards(ShopCards cards, Transform group, ShopItemType kind, Transform turner, GameSceneContext ctx)
    {
        int index = 0;
        foreach (var item in Items(kind, turner, ctx))
        {
            var card = cards.Make(group, kind, index++, item.Name, item.Picture, item.Level);
            item.Bind(card);
            yield return card;
        }
    }

    // In card order: a card's place is its item's index (for the enum keys, the key's value).
    private static IEnumerable<CardItem> Items(ShopItemType kind, Transform turner, GameSceneContext ctx) => kind switch
    {
        ShopItemType.RareWeaponShopItem => ShopTuning.RareWeapons.Select((key, i) => new CardItem(
            ShopTuning.WeaponNames[key], ShopPictures.RareWeapon(key), ShopTuning.RareWeaponLevel(i),
            card =>
            {
                card.itemWeaponRareKey = key;
                if (key == ShopTuning.StartingGun) card.SetShopItemState(ShopItemState.Equipped);
                card.prevObj = ShopStage.RareWeapon(turner, key);
            })),
        ShopItemType.WeaponSkinSetShopItem => Enum.GetValues<SkinSetKey>().Select((set, i) => new CardItem(
            OfferTuning.rareName[i].Replace(" SET", ""), ShopPictures.SkinSet(i), ShopTuning.SkinSetLevel(i),
            card => { card.skinSetKey = set; card.prevObj = ShopStage.SkinSet(turner, set); })),
        ShopItemType.CharmShopItem => CharmItems(turner),
        _ => Enum.GetValues<PetRareKey>().Select((key, i) => new CardItem(
            ShopTuning.Pets[key].Name, ShopPictures.Pet(key, ShopTuning.Pets[key].Color), ShopTuning.PetLevel(i),
            card => { card.itemPetRareKey = key; card.prevObj = ShopStage.Pet(turner, key, ctx.Templates); })),
    };

    // The charms' preview models are built together, before the first card.
    private static IEnumerable<CardItem> CharmItems(Transform turner)
    {
        var charms = ShopStage.Charms(turner);
        return Enum.GetValues<CharmRareKey>().Select((key, i) => new CardItem(
            ShopTuning.Charms[key].Name, ShopPictures.Charm(key, ShopTuning.Charms[key].Color), ShopTuning.CharmLevel(i),
            card => { card.itemCharmRareKey = key; card.prevObj = charms[key]; }));
    }

    // Dragging across the preview turns the platforms.
    private static void DragArea(Transform panel, ShopItemRotator rotator)
    {
        var area = Rect("PreviewArea", panel, Top, new Vector2(0f, -(1920f - PreviewTop)), new Vector2(1080f, PreviewHeight));
        area.Pivot = new Vector2(0.5f, 1f);
        var catcher = area.SceneObject.AddComponent<Image>();
        catcher.Color = Color.Clear;
        var trigger = area.SceneObject.AddComponent<UiEventTrigger>();
        trigger.Drag.AddListener(rotator.DragUpdate);
        trigger.EndDrag.AddListener(rotator.DragEnd);
    }

    private static Button Header(Transform panel)
    {
        var bar = Rect("Header", panel, Top, Vector2.Zero, new Vector2(1080f, 1920f - PreviewTop));
        bar.Pivot = new Vector2(0.5f, 1f);
        var shade = bar.SceneObject.AddComponent<Image>();
        shade.Sprite = SpriteFactory.Gradient(Color.Hex("#FF8C1A"), Color.Hex("#FFB400"));
        var banner = Rect("Title", bar, Middle, new Vector2(0f, -20f), new Vector2(600f, 150f));
        Label(banner, "SHOP", 130f, Palette.White, outline: 7f);
        var closeRect = Rect("CloseButton", bar, new Vector2(1f, 0.5f), new Vector2(-100f, -20f), new Vector2(130f, 130f));
        var disc = closeRect.SceneObject.AddComponent<Image>();
        disc.Sprite = SpriteFactory.Circle();
        disc.Color = Color.Hex("#E84A5F");
        var close = closeRect.SceneObject.AddComponent<Button>();
        close.TargetGraphic = disc;
        var cross = Rect("Icon", closeRect, Middle, Vector2.Zero, new Vector2(72f, 72f)).SceneObject.AddComponent<Image>();
        cross.Sprite = SpriteFactory.Icon(IconKind.Cross);
        cross.RaycastTarget = false;
        return close;
    }

    private static ShopTabHandler Tab(Transform row, ShopItemType kind, int index, SceneObject platform)
    {
        float x = (index - (Kinds.Length - 1) / 2f) * (TabWidth + 10f);
        var rect = Rect(kind + "Tab", row, Top, new Vector2(x, 0f), new Vector2(TabWidth, TabHeight));
        rect.Pivot = new Vector2(0.5f, 1f);
        var image = Card(rect, TabColor(kind), radius: 40, raycast: true);
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var tab = rect.SceneObject.AddComponent<ShopTabHandler>();
        tab.shopItemType = kind;
        tab.isScrollTab = kind is ShopItemType.RareWeaponShopItem or ShopItemType.CharmShopItem;
        tab.tabPlatform = platform;
        button.OnClick.AddListener(tab.OnTabClick);

        var icon = Rect("Icon", rect, new Vector2(0.5f, 1f), new Vector2(0f, -52f), new Vector2(84f, 84f)).SceneObject.AddComponent<Image>();
        icon.Sprite = TabPicture(kind);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        Label(Rect("Label", rect, new Vector2(0.5f, 1f), new Vector2(0f, -112f), new Vector2(TabWidth - 20f, 44f)), TabName(kind), 38f, Palette.White, outline: 3f);
        return tab;
    }

    private static (Image Background, RectTransform Page) ItemArea(Transform row)
    {
        var area = Rect("ItemsBg", row, Bottom, Vector2.Zero, new Vector2(AreaWidth, AreaHeight));
        area.Pivot = new Vector2(0.5f, 0f);
        var background = UiKit.Sliced(area, SpriteFactory.RoundedRect(112, 112, 48), Color.White);

        // The view leaves room round the cards for the frame of a selected card; the page marker sits under it.
        var view = Rect("ScrollView", area, Top, new Vector2(0f, -(AreaHeight - ShopCards.ViewSize.Y - 2f * DotsAbove)), ShopCards.ViewSize);
        view.Pivot = new Vector2(0.5f, 1f);
        // Catches drags between the cards too.
        view.SceneObject.AddComponent<Image>().Color = Color.Clear;
        var scroll = view.SceneObject.AddComponent<ScrollView>();
        scroll.Horizontal = true;
        scroll.Vertical = false;

        // Two pages wide: dragging reaches exactly from the first page's place to the second's.
        var page = Rect("Page", view, new Vector2(0f, 1f), Vector2.Zero, ShopCards.ViewSize + new Vector2(ShopCards.PageStep, 0f));
        page.Pivot = new Vector2(0f, 1f);
        scroll.Content = page;
        PageMarker(area, view, scroll, page);
        return (background, page);
    }

    // A dot per page under the cards, the page shown in full; a drag let go snaps to a page.
    private static void PageMarker(RectTransform area, RectTransform view, ScrollView scroll, RectTransform page)
    {
        var dots = Rect("PageDots", area, Bottom, new Vector2(0f, DotsAbove + 4f), new Vector2(120f, 40f));
        var marker = view.SceneObject.AddComponent<ShopPageMarker>();
        marker.scroll = scroll;
        marker.page = page;
        marker.dotsRoot = dots.SceneObject;
        // One per page of the two-page strip.
        for (int i = 0; i < 2; i++)
        {
            var dot = Rect("Dot" + i, dots, Middle, new Vector2((i - 0.5f) * 56f, 0f), new Vector2(30f, 30f)).SceneObject.AddComponent<Image>();
            dot.Sprite = SpriteFactory.Circle();
            dot.RaycastTarget = false;
            marker.dots.Add(dot);
        }
    }

    private static (Button Unlock, Button Equip, Button Unequip) Controls(Transform panel, ShopManager shop)
    {
        var at = new Vector2(0f, ControlsBottom + ControlsHeight / 2f);
        var size = new Vector2(720f, ControlsHeight);
        var unlock = BigButton("UnlockButton", panel, Bottom, at, size, Palette.ButtonGreen, "UNLOCK", IconKind.Play);
        // The offers' "No, thanks" opens the shop with UNLOCK where the finger was: a double tap must not start a video.
        unlock.SettleSeconds = UpgradeMenuBuilder.SettleSeconds;
        var equip = BigButton("EquipButton", panel, Bottom, at, size, Palette.ButtonBlue, "EQUIP", IconKind.Check);
        var unequip = BigButton("UnequipButton", panel, Bottom, at, size, Palette.ButtonOrange, "UNEQUIP", IconKind.Cross);
        equip.OnClick.AddListener(shop.ClaimButtonOnClick);
        unequip.OnClick.AddListener(shop.UnEquippedButtonOnClick);

        var levelRect = Rect("LevelCondition", panel, Bottom, at, size);
        var level = Label(levelRect, ShopManager.LevelConditionPrefix + "1", 76f, Palette.Ink, outline: 0f);
        var lockRect = Rect("Lock", levelRect, new Vector2(0f, 0.5f), new Vector2(-40f, 0f), new Vector2(96f, 96f));
        var lockIcon = lockRect.SceneObject.AddComponent<Image>();
        lockIcon.Sprite = SpriteFactory.Icon(IconKind.Lock);
        lockIcon.Color = Palette.Ink;
        lockIcon.RaycastTarget = false;

        shop.unlockRwButton = unlock.SceneObject;
        shop.equippedButton = equip.SceneObject;
        shop.unEquippedButton = unequip.SceneObject;
        shop.levelConditionText = level;
        shop.DisableAllClaimButtons();
        return (unlock, equip, unequip);
    }

    private static string TabName(ShopItemType kind) => kind switch
    {
        ShopItemType.RareWeaponShopItem => "GUNS",
        ShopItemType.WeaponSkinSetShopItem => "SKINS",
        ShopItemType.CharmShopItem => "CHARMS",
        _ => "PETS",
    };

    private static Sprite TabPicture(ShopItemType kind) => kind switch
    {
        ShopItemType.RareWeaponShopItem => ShopPictures.RareWeapon(WeaponRareKey.Ak47RareKey),
        ShopItemType.WeaponSkinSetShopItem => ShopPictures.SkinSet(2),
        ShopItemType.CharmShopItem => ShopPictures.Charm(CharmRareKey.Star, ShopTuning.Charms[CharmRareKey.Star].Color),
        _ => ShopPictures.Pet(PetRareKey.DroneMachineGun, ShopTuning.Pets[PetRareKey.DroneMachineGun].Color),
    };
}
