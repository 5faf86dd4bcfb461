namespace Content.Scenes.Game;

/// <summary>Small makers for the game's screens: rounded panels, outlined labels, big buttons and icons.</summary>
public static class UiKit
{
    /// <summary>A rect anchored at one point of its parent (0..1 each axis), with its pivot there too.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.SetAnchor(anchor);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A rect over the whole parent.</summary>
    public static RectTransform Fill(string name, Transform parent)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Stretch();
        return rect;
    }

    /// <summary>A rounded panel tinted <paramref name="color"/>; its corners keep their size however large it is drawn.</summary>
    public static Image Panel(RectTransform rect, Color color, int radius = 36) =>
        Sliced(rect, SpriteFactory.RoundedRect(radius * 2 + 8, radius * 2 + 8, radius), color);

    /// <summary>
    /// <paramref name="sprite"/> stretched over the rect by its border, so its corners keep their size,
    /// tinted <paramref name="color"/>; <paramref name="raycast"/> false lets clicks through.
    /// </summary>
    public static Image Sliced(RectTransform rect, Sprite sprite, Color color, bool raycast = true)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        image.Color = color;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A flat colour over the rect that lets clicks through.</summary>
    public static Image Shade(RectTransform rect, Color color)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    public static Image Icon(RectTransform rect, IconKind kind, Color color)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Sprite = SpriteFactory.Icon(kind);
        image.PreserveAspect = true;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    public static Image Disc(RectTransform rect, Color color)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Sprite = SpriteFactory.Circle();
        image.PreserveAspect = true;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A bold label with a dark outline, readable over the bright track.</summary>
    public static UiText Label(RectTransform rect, string text, float fontSize, Color color, float outline = 3f,
        TextAlign align = TextAlign.Center)
    {
        var label = rect.SceneObject.AddComponent<UiText>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Bold = true;
        label.Color = color;
        label.Align = align;
        if (outline > 0f)
        {
            label.OutlineColor = Palette.Ink;
            label.Outline = outline;
        }
        return label;
    }

    /// <summary>
    /// A rounded button standing on a darker edge: the button sits on <paramref name="rect"/>, the face
    /// (its tinted graphic) is returned in <paramref name="face"/>, and captions go on the face's rect.
    /// </summary>
    public static Button Button(RectTransform rect, Color color, out Image face, int radius = 40)
    {
        // The button's own rect takes the touches, so a hit names the button's object.
        var hit = rect.SceneObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        var edge = Fill("Edge", rect);
        edge.AnchoredPosition = new Vector2(0f, -12f);
        Panel(edge, Darker(color), radius).RaycastTarget = false;
        face = Panel(Fill("Face", rect), color, radius);
        face.RaycastTarget = false;
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        return button;
    }

    /// <summary>
    /// A copy of <paramref name="sprite"/> with its pixels tinted, so an image can show the colour
    /// at a white tint and still be greyed by a tint (the upgrade buttons are).
    /// </summary>
    public static Sprite Tinted(Sprite sprite, Color color)
    {
        var key = (sprite, color);
        // Worlds on several threads (tests side by side) share the cache.
        lock (TintCache) return TintCache.TryGetValue(key, out var cached) ? cached : TintCache[key] = Tint(sprite, color);
    }

    private static Sprite Tint(Sprite sprite, Color color)
    {
        // Painted when first shown, as its source is.
        var tinted = Sprite.Painted(sprite.Width, sprite.Height, sprite.Name + " tinted", () =>
        {
            var pixels = (byte[])sprite.Pixels.Clone();
            for (int i = 0; i < pixels.Length; i += 4)
            {
                pixels[i] = (byte)(pixels[i] * color.R);
                pixels[i + 1] = (byte)(pixels[i + 1] * color.G);
                pixels[i + 2] = (byte)(pixels[i + 2] * color.B);
                pixels[i + 3] = (byte)(pixels[i + 3] * color.A);
            }
            return pixels;
        });
        tinted.Border = sprite.Border;
        return tinted;
    }

    private static readonly Dictionary<(Sprite, Color), Sprite> TintCache = new();

    public static Color Darker(Color c) => new(c.R * 0.7f, c.G * 0.7f, c.B * 0.7f, c.A);
}
