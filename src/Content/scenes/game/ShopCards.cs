using static Content.Scenes.Game.OfferUi;

namespace Content.Scenes.Game;

/// <summary>
/// The shop's cards: a rounded card with the item's picture and name, a lock in its corner and a
/// bright frame when selected. Cards are laid out in pages of two rows of three.
/// </summary>
internal sealed class ShopCards
{
    public const float CardWidth = 310f, CardHeight = 300f, Gap = 30f;
    public const int Columns = 3;
    public const float PageWidth = Columns * CardWidth + (Columns - 1) * Gap;
    public const float PageHeight = 2 * CardHeight + Gap;
    /// <summary>How far the frame of a selected card reaches past the card.</summary>
    public const float FramePad = 22f;
    /// <summary>The scroll view: one page of cards with room for a frame all round.</summary>
    public static readonly Vector2 ViewSize = new(PageWidth + 2f * FramePad, PageHeight + 2f * FramePad);
    /// <summary>From one page to the next: a whole view, so no frame of the next page peeks in.</summary>
    public const float PageStep = PageWidth + 2f * FramePad;

    private static readonly Color Silhouette = Color.Hex("#2B2D4A");

    private readonly Sprite _plain = Tinted(Card(), Palette.White);
    private readonly Sprite _selected = Tinted(Card(), Color.Hex("#FFF1A8"));
    private readonly Sprite _bought = Tinted(Card(), Color.Hex("#C9F5D6"));
    private readonly Sprite _frame = SpriteFactory.RoundedRect(120, 120, 52);

    /// <summary>A locked card (the scene's state of every card) at its place in the tab's pages.</summary>
    public ShopItemContainer Make(Transform group, ShopItemType kind, int index, string name, Sprite picture, int levelCondition)
    {
        var rect = Rect(kind + "Card" + index, group, new Vector2(0f, 1f), Place(index), new Vector2(CardWidth, CardHeight));
        rect.Pivot = new Vector2(0f, 1f);
        var card = rect.SceneObject.AddComponent<ShopItemContainer>();
        card.shopItemType = kind;
        card.levelCondition = levelCondition;
        card.silhouetteColor = Silhouette;
        card.notSelectedItemBackground = _plain;
        card.selectedItemBackground = _selected;
        card.boughtItemBackground = _bought;

        var frame = Rect("SelectFrame", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(CardWidth + 2f * FramePad, CardHeight + 2f * FramePad));
        UiKit.Sliced(frame, _frame, Palette.White, raycast: false);
        frame.SceneObject.SetActive(false);
        card.selectFrame = frame;

        var background = UiKit.Sliced(Stretched("Background", rect), _plain, Color.White);
        card.itemBackground = background;
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = background;

        var image = Rect("Picture", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(200f, 200f)).SceneObject.AddComponent<Image>();
        image.Sprite = picture;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Color = Silhouette;
        card.itemImage = image;

        var label = Label(Rect("Name", rect, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(280f, 56f)), name, 44f, Palette.Ink, outline: 0f);
        label.RaycastTarget = false;

        var lockRect = Rect("Lock", rect, new Vector2(1f, 1f), new Vector2(-48f, -48f), new Vector2(84f, 84f));
        var disc = lockRect.SceneObject.AddComponent<Image>();
        disc.Sprite = SpriteFactory.Circle();
        disc.Color = Palette.Ink;
        disc.RaycastTarget = false;
        var lockIcon = Rect("Icon", lockRect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(52f, 52f)).SceneObject.AddComponent<Image>();
        lockIcon.Sprite = SpriteFactory.Icon(IconKind.Lock);
        lockIcon.RaycastTarget = false;
        card.lockIcon = lockRect;
        return card;
    }

    /// <summary>Card i's top-left corner on the page: pages side by side, two rows of three on each.</summary>
    public static Vector2 Place(int index)
    {
        int page = index / (2 * Columns), onPage = index % (2 * Columns);
        return new Vector2(FramePad + page * PageStep + onPage % Columns * (CardWidth + Gap), -FramePad - onPage / Columns * (CardHeight + Gap));
    }

    private static Sprite Card() => SpriteFactory.RoundedRect(112, 112, 48);

    /// <summary>A copy of a white sprite in <paramref name="color"/>: images show one sprite per state, not a tint.</summary>
    public static Sprite Tinted(Sprite white, Color color)
    {
        // Painted when first shown, as its source is.
        var copy = Sprite.Painted(white.Width, white.Height, white.Name + " " + color, () =>
        {
            var px = (byte[])white.Pixels.Clone();
            for (int i = 0; i < px.Length; i += 4)
            {
                px[i] = (byte)(px[i] * color.R);
                px[i + 1] = (byte)(px[i + 1] * color.G);
                px[i + 2] = (byte)(px[i + 2] * color.B);
            }
            return px;
        });
        copy.Border = white.Border;
        return copy;
    }
}
