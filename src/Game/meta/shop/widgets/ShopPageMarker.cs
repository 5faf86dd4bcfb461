/// <summary>
/// The shop's paged card area: a drag let go slides the cards to a whole page (the next one once
/// the drag went a fifth of a page its way), and a dot per page, the one shown lit, tells the
/// player there is a page beside this one. Both only on a tab whose cards scroll.
/// </summary>
public sealed class ShopPageMarker : Behaviour, IBeginDragHandler, IEndDragHandler
{
    private const float TurnShare = 0.2f;

    public ScrollView? scroll;
    public RectTransform? page;
    public SceneObject? dotsRoot;
    public List<Image> dots = new();
    public Color lit = Color.White;
    public Color unlit = Color.White.WithAlpha(0.4f);

    [NotCopied] private int _dragFrom;

    /// <summary>The page nearest to the cards' place now.</summary>
    public int ShownPage
    {
        get
        {
            var sections = ShopManager.I?.scrollPageSectionPositions;
            if (page == null || sections == null || sections.Count == 0) return 0;
            float x = page.LocalPosition.X;
            int best = 0;
            for (int i = 1; i < sections.Count; i++)
                if (MathF.Abs(sections[i].X - x) < MathF.Abs(sections[best].X - x)) best = i;
            return best;
        }
    }

    void IBeginDragHandler.OnBeginDrag(PointerEvent e)
    {
        _dragFrom = ShownPage;
        // A slide still running would fight the finger.
        if (page != null) Tweens.Kill(page);
    }

    void IEndDragHandler.OnEndDrag(PointerEvent e)
    {
        var shop = ShopManager.I;
        if (shop == null || page == null || scroll == null || !scroll.Enabled) return;
        var sections = shop.scrollPageSectionPositions;
        if (_dragFrom >= sections.Count) return;
        int target = _dragFrom;
        float moved = page.LocalPosition.X - sections[_dragFrom].X;
        float step = sections.Count > 1 ? MathF.Abs(sections[1].X - sections[0].X) : 0f;
        if (step > 0f && MathF.Abs(moved) > step * TurnShare)
            target = Math.Clamp(_dragFrom + (moved < 0f ? 1 : -1), 0, sections.Count - 1);
        shop.SlideScrollPageToTargetPos(target);
    }

    protected override void LateUpdate()
    {
        bool paged = scroll != null && scroll.Enabled;
        if (dotsRoot != null && dotsRoot.ActiveSelf != paged) dotsRoot.SetActive(paged);
        if (!paged) return;
        int shown = ShownPage;
        for (int i = 0; i < dots.Count; i++)
        {
            var c = i == shown ? lit : unlit;
            if (dots[i].Color != c) dots[i].Color = c;
        }
    }
}
