/*
 * Builds a small shop in code, so tests can drive tabs, cards and previews without the full game
 * scene. The constructor wires everything under an inactive panel in two passes: first each tab
 * with its platform and turner, then the shared item area and the cards, because a card hangs its
 * preview on the turner made in the first pass. Tests then call Open, act on the public fields,
 * and use Run to let time pass. The manager and the offers are published through the UIManager.I
 * singleton, so the rig built last is the one that singleton points to.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Managers;

namespace Game.Tests.ShopScreen;

/// <summary>
/// A shop panel as the scene lays it out, hidden until <see cref="Open"/>: the four tabs beside the
/// shared item area (a scroll view whose first child is the page), one card group per tab on the
/// page, and one platform per tab whose turner carries that tab's previews.
/// </summary>
internal sealed class ShopScreenRig
{
    /// <summary>
    /// Starting speed of the rotator, which tests also use as the expected speed for kinds that
    /// turn.
    /// </summary>
    public const float TurnSpeed = 40f;
    /// <summary>
    /// This order fills allTabs, allPlatforms and rotatingPlatforms alike, so one index means the
    /// same kind in all three lists.
    /// </summary>
    public static readonly ShopItemType[] Kinds =
        { ShopItemType.RareWeaponShopItem, ShopItemType.WeaponSkinSetShopItem, ShopItemType.CharmShopItem, ShopItemType.PetShopItem };
    /// <summary>
    /// Both the page's starting position and the first entry of the section positions, so a page
    /// resting here is on its first section.
    /// </summary>
    public static readonly Vector3 PageRest = new(0, 10, 0);
    public static readonly Vector3 PreviewScenePos = new(0, 0.25f, 0);

    public readonly World World;
    public readonly List<LogEntry> Logs;
    public readonly SceneObject Panel;
    public readonly ShopManager Shop;
    public readonly ShopItemRotator Rotator;
    public readonly Image ItemsBg;
    public readonly ScrollView Scroll;
    public readonly RectTransform Page;
    public readonly Dictionary<ShopItemType, ShopTabHandler> Tabs = new();
    public readonly Dictionary<ShopItemType, SceneObject> Platforms = new();

    /// <param name="cards">Cards per tab.</param>
    /// <param name="pages">Page positions of the item area.</param>
    /// <param name="openTab">The tab selected in the scene.</param>
    public ShopScreenRig(int cards = 3, int pages = 2, ShopItemType openTab = ShopItemType.RareWeaponShopItem)
    {
        World = TestWorld.New();
        Logs = Log.StartCapture();
        Panel = new SceneObject("ShopPanel");
        // Switched off before any component is added, so every reference below is assigned while
        // the panel is still inactive.
        Panel.SetActive(false);
        Shop = Panel.AddComponent<ShopManager>();
        Rotator = Panel.AddComponent<ShopItemRotator>();
        Rotator.autoRotateSpeed = TurnSpeed;
        Rotator.canRotate = true;
        Shop.shopItemRotator = Rotator;
        Shop.unlockRwButton = SceneObject.CreateChild("Unlock", Panel.Transform);
        Shop.equippedButton = SceneObject.CreateChild("Equip", Panel.Transform);
        Shop.unEquippedButton = SceneObject.CreateChild("Unequip", Panel.Transform);
        Shop.levelConditionText = SceneObject.CreateChild("LevelCondition", Panel.Transform).AddComponent<UiText>();
        Shop.autoSlideDuration = 0.5f;
        // Sections lie 1000 units apart to the left: two pages give (0, 10, 0) and (-1000, 10, 0).
        // With zero pages the list stays empty.
        for (int i = 0; i < pages; i++) Shop.scrollPageSectionPositions.Add(PageRest + new Vector3(-1000 * i, 0, 0));
        UIManager.I.shopManager = Shop;

        // The row receives the four tabs first and the item area last, so before any tab is opened
        // the item area is the last sibling.
        var row = RectTransform.Create("TabsRow", Panel.Transform);
        var stage = SceneObject.CreateChild("Stage", Panel.Transform);
        // Must finish before the card loop below, which reads each tab's platform and that
        // platform's first child.
        foreach (var kind in Kinds)
        {
            var tab = RectTransform.Create(kind + "Tab", row).SceneObject.AddComponent<ShopTabHandler>();
            tab.shopItemType = kind;
            // Exactly one tab starts selected, provided openTab is one of the four kinds listed
            // above.
            tab.isSelected = kind == openTab;
            tab.isScrollTab = kind == ShopItemType.RareWeaponShopItem;
            tab.itemsBgTabSprite = Sprite.Create(1, 1, kind + "Bg");
            Tabs[kind] = tab;
            Shop.allTabs.Add(tab);

            var platform = SceneObject.CreateChild(kind + "Platform", stage.Transform);
            // Has to stay the platform's first child, because Card finds it with GetChild(0).
            var turner = SceneObject.CreateChild("Turner", platform.Transform);
            Rotator.rotatingPlatforms.Add(turner.Transform);
            tab.tabPlatform = platform;
            Platforms[kind] = platform;
            Shop.allPlatforms.Add(platform);
        }

        ItemsBg = RectTransform.Create("ItemsBg", row).SceneObject.AddComponent<Image>();
        Scroll = RectTransform.Create("ScrollView", ItemsBg.Transform).SceneObject.AddComponent<ScrollView>();
        Page = RectTransform.Create("Page", Scroll.Transform);
        Page.LocalPosition = PageRest;
        Scroll.Content = Page;
        Shop.scrollPage = Page;
        foreach (var kind in Kinds)
        {
            var tab = Tabs[kind];
            // All four tabs share this one image, which can only be assigned now because it is
            // created after the tabs.
            tab.itemsBgImage = ItemsBg;
            var group = RectTransform.Create(kind + "Cards", Page);
            for (int i = 0; i < cards; i++) Card(tab, group, i);
        }
    }

    /// <summary>
    /// Makes one card in the tab's group together with its hidden preview on the tab's turner, then
    /// appends the card to the tab. The tab's platform must already have its turner.
    /// </summary>
    private void Card(ShopTabHandler tab, Transform group, int key)
    {
        var o = RectTransform.Create(tab.shopItemType + "Card" + key, group).SceneObject;
        o.AddComponent<Button>();
        var card = o.AddComponent<ShopItemContainer>();
        card.shopItemType = tab.shopItemType;
        // The same number goes into all four key fields, so whichever one belongs to the card's
        // kind is set. The second card of every tab has key 1.
        card.itemWeaponRareKey = (WeaponRareKey)key;
        card.skinSetKey = (SkinSetKey)key;
        card.itemCharmRareKey = (CharmRareKey)key;
        card.itemPetRareKey = (PetRareKey)key;
        card.itemImage = RectTransform.Create("Picture", o.Transform).SceneObject.AddComponent<Image>();
        card.itemBackground = RectTransform.Create("Background", o.Transform).SceneObject.AddComponent<Image>();
        card.lockIcon = RectTransform.Create("Lock", o.Transform);
        card.selectFrame = RectTransform.Create("Frame", o.Transform);
        card.notSelectedItemBackground = Sprite.Create(1, 1, "notSelected");
        card.selectedItemBackground = Sprite.Create(1, 1, "selected");
        card.boughtItemBackground = Sprite.Create(1, 1, "bought");
        // Parented to the turner and not to the card, so the preview rotates with the platform and
        // is not hidden along with the card.
        var preview = SceneObject.CreateChild("Preview" + key, tab.tabPlatform!.Transform.GetChild(0));
        preview.Transform.LocalPosition = PreviewScenePos;
        preview.SetActive(false);
        card.prevObj = preview;
        tab.tabContainerItems.Add(card);
    }

    /// <summary>
    /// The index equals the card's key, since the constructor adds cards in order from 0. An index
    /// at or beyond the cards count throws.
    /// </summary>
    public ShopItemContainer CardOf(ShopItemType kind, int index) => Tabs[kind].tabContainerItems[index];

    /// <summary>Shows the shop panel, as the UI state Shop does.</summary>
    public void Open() => Panel.SetActive(true);

    public void Close() => Panel.SetActive(false);

    /// <summary>
    /// Switches off and on with no frame run in between, so only what the components do on
    /// disabling and enabling takes effect.
    /// </summary>
    public void Reopen()
    {
        Close();
        Open();
    }

    /// <summary>Lets scaled time run on, frame by frame.</summary>
    public void Run(float seconds) => World.RunSeconds(seconds);

    /// <summary>The rare-item offer as the pickup left it, reached through the UI manager.</summary>
    public RareItemOfferManager RareOffer(WeaponRareKey weapon = default, CharmRareKey charm = default, PetRareKey pet = default)
    {
        var panel = new SceneObject("RareItemOffer");
        panel.SetActive(false);
        var offer = panel.AddComponent<RareItemOfferManager>();
        offer.offeredWeaponKey = weapon;
        offer.offeredCharmKey = charm;
        offer.offeredPetKey = pet;
        // The UI manager is handed the panel object here, whereas SkinOffer hands it the
        // component. The panel stays inactive, and keys the caller leaves out are the enum's zero
        // value.
        UIManager.I.rareItemOfferUI = panel;
        return offer;
    }

    public WeaponSkinOffer SkinOffer(SkinSetKey set)
    {
        var o = new SceneObject("SkinOffer");
        o.SetActive(false);
        var offer = o.AddComponent<WeaponSkinOffer>();
        offer.rewardSkinSetKey = set;
        UIManager.I.weaponSkinOfferManager = offer;
        return offer;
    }

    /// <summary>
    /// Evaluated anew on each enumeration. It tests the whole parent chain, so it yields nothing
    /// while the panel is closed.
    /// </summary>
    public IEnumerable<ShopItemContainer> ActiveCards() =>
        Tabs.Values.SelectMany(t => t.tabContainerItems).Where(c => c.SceneObject.ActiveInHierarchy);

    /// <summary>
    /// Yields the cards whose preview is switched on, not the previews themselves. It reads only
    /// the preview's own flag, so a preview on a hidden platform still counts.
    /// </summary>
    public IEnumerable<ShopItemContainer> ShownPreviews() =>
        Tabs.Values.SelectMany(t => t.tabContainerItems).Where(c => c.prevObj!.ActiveSelf);
}
