/// <summary>
/// One shop tab: its button opens it, and opening it shows only its cards, its item-area background
/// and its 3D platform. Exactly one tab of a shop is selected once any tab has opened.
/// </summary>
public class ShopTabHandler : Behaviour
{
    private static readonly Vector3 PunchScale = new(0.1f, 0.1f, 0.1f);
    private const float PunchDuration = 0.2f;

    public ShopItemType shopItemType;
    /// <summary>The open tab; its scene value chooses the tab open at the first showing.</summary>
    public bool isSelected;
    public List<ShopItemContainer> tabContainerItems = new();
    /// <summary>The item area's background, shared by all tabs.</summary>
    public Image? itemsBgImage;
    public Sprite? itemsBgTabSprite;
    public bool isScrollTab;
    public SceneObject? tabPlatform;
    public Transform? tabTransform;
    public ScrollView? scrollRect;
    public RectTransform? scrollPage;
    /// <summary>The page's rest position, taken when the tab is created.</summary>
    public Vector3 scrollPageDefPos;
    public ShopManager? shopManager;

    protected override void Awake()
    {
        tabTransform = Transform;
        shopManager = GetComponentInParent<ShopManager>();
        scrollRect = itemsBgImage?.SceneObject.GetComponentInChildren<ScrollView>();
        if (scrollRect != null && scrollRect.Transform.ChildCount > 0)
            scrollPage = scrollRect.Transform.GetChild(0) as RectTransform;
        if (scrollPage != null) scrollPageDefPos = scrollPage.LocalPosition;
    }

    // Opening the shop panel opens the selected tab again: page reset, punch and platform slide.
    protected override void OnEnable()
    {
        if (isSelected) SetTabOnClick();
    }

    /// <summary>The tab button's press.</summary>
    public void OnTabClick()
    {
        if (isSelected) return;
        isSelected = true;
        SetTabOnClick();
    }

    /// <summary>Opens the tab; the caller sets its own <see cref="isSelected"/>.</summary>
    public void SetTabOnClick()
    {
        var tabs = SiblingTabs();
        foreach (var tab in tabs)
            if (tab != this) tab.isSelected = false;

        SetTabAreaScrollable();

        foreach (var tab in tabs)
            foreach (var card in tab.tabContainerItems)
                card?.SceneObject.SetActive(tab == this);

        Punch();

        if (itemsBgImage != null)
        {
            itemsBgImage.Sprite = itemsBgTabSprite;
            itemsBgImage.Transform.SetAsLastSibling();
        }
        Transform.SetAsLastSibling();

        var shop = shopManager;
        shop?.SetActivePlatform(tabPlatform);
        // Charms hang still; every other kind turns on its platform.
        var rotator = shop?.shopItemRotator;
        if (rotator != null && shopItemType != ShopItemType.CharmShopItem) rotator.SetRotateSpeed(rotator.constRotateSpeed);
    }

    /// <summary>Puts the page back to rest and lets the item area scroll only on a scrolling tab.</summary>
    public void SetTabAreaScrollable()
    {
        ResetScrollPagePosition();
        if (scrollRect != null) scrollRect.Enabled = isScrollTab;
    }

    public void ResetScrollPagePosition()
    {
        if (scrollPage == null) return;
        // A page slide still running would carry the page off its rest position again.
        Tweens.Kill(scrollPage);
        scrollPage.LocalPosition = scrollPageDefPos;
    }

    private List<ShopTabHandler> SiblingTabs()
    {
        var parent = (tabTransform ?? Transform).Parent;
        // Hidden tabs too: a tab opened while the shop is closed must still close the others.
        return parent == null ? new List<ShopTabHandler> { this } : parent.SceneObject.GetComponentsInChildren<ShopTabHandler>(includeInactive: true);
    }

    private void Punch()
    {
        var t = tabTransform ?? Transform;
        Tweens.Kill(t);
        t.DoPunchScale(PunchScale, PunchDuration, 1, 0f).OnComplete(() => t.LocalScale = Vector3.One);
    }
}
