namespace Content.Scenes.Game;

/// <summary>The pieces the offer pop-ups and the settings corner are made of: bright panels, bold outlined labels, big buttons.</summary>
internal static class PopupUi
{
    public static readonly Color Backdrop = Color.Hex("#10132B");
    public static readonly Color CardFace = Color.Hex("#FFF8E7");
    public static readonly Color CardEdge = Color.Hex("#FFB400");
    public static readonly Color Muted = Color.Hex("#8D99AE");
    // Quieter than the offer's own button, yet dark enough to read on the cream panel.
    private static readonly Color DeclineInk = Color.Hex("#5C677D");

    private static Sprite? _round;
    private static Sprite Round => _round ??= SpriteFactory.RoundedRect(96, 96, 40);

    /// <summary>A rect anchored (with its pivot) at one point of its parent, 0..1 on each axis.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiKit.Rect(name, parent, anchor, position, size);

    public static RectTransform Centered(string name, Transform parent, Vector2 position, Vector2 size) =>
        Rect(name, parent, new Vector2(0.5f, 0.5f), position, size);

    public static RectTransform Fill(string name, Transform parent) => UiKit.Fill(name, parent);

    /// <summary>A rounded panel; its corners keep their size however large it is drawn.</summary>
    public static Image Panel(RectTransform rect, Color color) => UiKit.Sliced(rect, Round, color);

    /// <summary>A card with a coloured rim: an outer panel and an inner one a little smaller.</summary>
    public static RectTransform Card(string name, Transform parent, Vector2 position, Vector2 size, Color rim)
    {
        var card = Centered(name, parent, position, size);
        Panel(card, rim);
        var inner = Fill("Inner", card);
        inner.SizeDelta = new Vector2(-24f, -24f);
        Panel(inner, CardFace).RaycastTarget = false;
        return card;
    }

    public static UiText Label(RectTransform rect, string text, float fontSize, Color color, float outline = 4f) =>
        UiKit.Label(rect, text, fontSize, color, outline);

    public static UiText Text(string name, Transform parent, Vector2 position, Vector2 size, string text, float fontSize,
        Color color, float outline = 4f) =>
        Label(Centered(name, parent, position, size), text, fontSize, color, outline);

    public static Image Icon(string name, Transform parent, Vector2 position, float size, IconKind kind, Color color) =>
        UiKit.Icon(Centered(name, parent, position, new Vector2(size, size)), kind, color);

    /// <summary>A big rounded button with a caption and, for a rewarded one, the play badge of a video.</summary>
    public static Button BigButton(string name, Transform parent, Vector2 position, Vector2 size, Color color, string caption,
        bool video = false)
    {
        var rect = Centered(name, parent, position, size);
        var image = Panel(rect, color);
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        float textShift = video ? size.Y * 0.35f : 0f;
        var label = Fill("Caption", rect);
        label.AnchoredPosition = new Vector2(textShift, 0f);
        Label(label, caption, size.Y * 0.42f, Palette.White);
        if (video) Icon("Video", rect, new Vector2(-size.X * 0.5f + size.Y * 0.55f, 0f), size.Y * 0.62f, IconKind.Play, Palette.White);
        return button;
    }

    /// <summary>A quiet text button for declining an offer.</summary>
    public static Button TextButton(string name, Transform parent, Vector2 position, string caption)
    {
        var rect = Centered(name, parent, position, new Vector2(520f, 110f));
        var label = Label(rect, caption, 58f, DeclineInk, outline: 0f);
        label.RaycastTarget = true;
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = label;
        return button;
    }

    /// <summary>A full-screen dark shade that blocks the screen below; pop-ups fade its alpha.</summary>
    public static Image Shade(string name, Transform parent, float alpha)
    {
        var image = Fill(name, parent).SceneObject.AddComponent<Image>();
        image.Color = Backdrop.WithAlpha(alpha);
        return image;
    }

    /// <summary>A number field: a light box with its text and a grey hint.</summary>
    public static InputField NumberField(string name, Transform parent, Vector2 position, Vector2 size, string hint)
    {
        var rect = Centered(name, parent, position, size);
        Panel(rect, Palette.White);
        var text = Label(Fill("Text", rect), "", 56f, Palette.Ink, outline: 0f);
        var placeholder = Label(Fill("Hint", rect), hint, 48f, Muted, outline: 0f);
        var field = rect.SceneObject.AddComponent<InputField>();
        field.TextComponent = text;
        field.Placeholder = placeholder;
        field.ContentType = ContentType.IntegerNumber;
        field.CharacterLimit = 7;
        return field;
    }

    public static Slider Slider(string name, Transform parent, Vector2 position, Vector2 size, float min, float max, float value)
    {
        var rect = Centered(name, parent, position, size);
        Panel(rect, Muted);
        var fill = Fill("Fill", rect);
        Panel(fill, Palette.ButtonBlue).RaycastTarget = false;
        var handle = Rect("Handle", rect, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(size.Y * 1.4f, size.Y * 1.4f));
        var knob = handle.SceneObject.AddComponent<Image>();
        knob.Sprite = SpriteFactory.Circle();
        knob.Color = Palette.White;
        knob.RaycastTarget = false;
        var slider = rect.SceneObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.SetValueWithoutNotify(value);
        return slider;
    }
}
