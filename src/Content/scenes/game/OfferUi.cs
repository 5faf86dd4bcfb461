namespace Content.Scenes.Game;

/// <summary>The few UI pieces the offer panels are made of: rects, cards, labels and big buttons.</summary>
internal static class OfferUi
{
    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    public static RectTransform Stretched(string name, Transform parent) => UiKit.Fill(name, parent);

    /// <summary>A rounded card tinted <paramref name="color"/>; it catches taps only when asked.</summary>
    public static Image Card(RectTransform rect, Color color, int radius = 40, bool raycast = false) =>
        UiKit.Sliced(rect, SpriteFactory.RoundedRect(radius * 2 + 16, radius * 2 + 16, radius), color, raycast);

    /// <summary>The kit's label, shrunk to fit its rect: offer texts are long and their cards are not.</summary>
    public static UiText Label(RectTransform rect, string text, float size, Color color, float outline = 4f)
    {
        var label = UiKit.Label(rect, text, size, color, outline);
        label.AutoSize = true;
        return label;
    }

    /// <summary>A big rounded button with a caption and, when given, an icon left of it.</summary>
    public static Button BigButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, string caption, IconKind? icon = null)
    {
        var rect = Rect(name, parent, anchor, position, size);
        var image = Card(rect, color, radius: 48, raycast: true);
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var text = Stretched("Caption", rect);
        Label(text, caption, size.Y * 0.42f, Palette.White);
        if (icon is { } kind)
        {
            float side = size.Y * 0.55f;
            var mark = Rect("Icon", rect, new Vector2(0f, 0.5f), new Vector2(side * 0.5f + 40f, 0f), new Vector2(side, side));
            var iconImage = mark.SceneObject.AddComponent<Image>();
            iconImage.Sprite = SpriteFactory.Icon(kind);
            iconImage.RaycastTarget = false;
        }
        return button;
    }

    /// <summary>A quiet text button for saying no.</summary>
    public static Button TextButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string caption)
    {
        var rect = Rect(name, parent, anchor, position, size);
        // Dark enough that its white caption reads on the white set card as on the dark offer panel.
        var image = Card(rect, Palette.Ink.WithAlpha(0.7f), radius: 32, raycast: true);
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        Label(Stretched("Caption", rect), caption, size.Y * 0.5f, Palette.White, outline: 2f);
        return button;
    }
}
