using static Content.Scenes.Game.PopupUi;

namespace Content.Scenes.Game;

/// <summary>
/// The settings corner of the start screen: a gear button whose sound and vibration toggles slide
/// down out of it, and the debug panel beside them when the configuration enables it.
/// </summary>
internal static class SettingsCornerBuilder
{
    private static readonly Vector2 TopLeft = new(0f, 1f);
    // Inside the corner's rect, from its top-left.
    private static readonly Vector2 GearAt = new(70f, -70f);
    private const float ItemSize = 150f, ItemGap = 180f;

    public readonly record struct Parts(SceneObject Corner, DropDownMenuButton Button, SpecialSettingsManager DebugPanel);

    /// <param name="corner">The top-left corner of the start screen; the items and the gear become its
    /// children, so the gear's local position is where the items stack.</param>
    public static Parts Build(Transform corner)
    {
        var items = new List<Transform>
        {
            Toggle(corner, SettingKey.SoundsEnabled, "SOUND", GearAt + new Vector2(0f, -ItemGap)).Transform,
            Toggle(corner, SettingKey.VibrationsEnabled, "VIBRO", GearAt + new Vector2(0f, -2f * ItemGap)).Transform,
        };
        var debugPanel = DebugPanel(corner);

        var gearRect = Rect("SettingsButton", corner, TopLeft, GearAt, new Vector2(150f, 150f));
        gearRect.SceneObject.SetActive(false);
        var gearImage = Panel(gearRect, Palette.White.WithAlpha(0.92f));
        Icon("Gear", gearRect, Vector2.Zero, 116f, IconKind.Gear, Palette.Ink);
        var gear = gearRect.SceneObject.AddComponent<Button>();
        gear.TargetGraphic = gearImage;
        var dropDown = gearRect.SceneObject.AddComponent<DropDownMenuButton>();
        dropDown.dropTime = PopupTuning.SettingsDropTime;
        dropDown.dropDownItemList.AddRange(items);
        dropDown.specialSettingsManager = debugPanel;
        dropDown.specialSettingsPanel = debugPanel.SceneObject;
        gear.OnClick.AddListener(dropDown.DropItemOnClick);
        // While the items are out, a press anywhere else closes them and still reaches what it pressed.
        var closer = gearRect.SceneObject.AddComponent<DropDownCloser>();
        closer.dropDown = dropDown;
        closer.keepOpenOn.Add(gearRect);
        closer.keepOpenOn.AddRange(items);
        closer.keepOpenOn.Add(debugPanel.Transform);
        // Woken last, so it finds the items in place and stacks them under itself.
        gearRect.SceneObject.SetActive(true);

        return new Parts(corner.SceneObject, dropDown, debugPanel);
    }

    /// <summary>A toggle placed where it slides to; it stays active so its start can run, then hides itself.</summary>
    private static SettingsToggleButton Toggle(Transform corner, SettingKey key, string caption, Vector2 at)
    {
        var rect = Rect(key + "Toggle", corner, TopLeft, at, new Vector2(ItemSize, ItemSize));
        var on = Face(rect, "On", Palette.ButtonGreen, caption, IconKind.Check);
        var off = Face(rect, "Off", Muted, caption, IconKind.Cross);
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = on.GetComponent<Image>();
        var toggle = rect.SceneObject.AddComponent<SettingsToggleButton>();
        toggle.saveKey = key;
        toggle.toggleOnObj = on;
        toggle.toggleOffObj = off;
        button.OnClick.AddListener(toggle.ToggleButtonOnClick);
        return toggle;
    }

    private static SceneObject Face(RectTransform toggle, string name, Color color, string caption, IconKind badge)
    {
        var face = Fill(name, toggle);
        Panel(face, color);
        var label = Fill("Caption", face);
        label.AnchoredPosition = new Vector2(0f, 18f);
        Label(label, caption, 31f, Palette.White, outline: 3f);
        Icon("Badge", face, new Vector2(0f, -40f), 56f, badge, Palette.White);
        return face.SceneObject;
    }

    private static SpecialSettingsManager DebugPanel(Transform corner)
    {
        var rect = Rect("DebugPanel", corner, TopLeft, new Vector2(190f, -220f), new Vector2(620f, 560f));
        rect.Pivot = new Vector2(0f, 1f);
        rect.SceneObject.SetActive(false);
        Panel(rect, Palette.PanelDark);
        var debug = rect.SceneObject.AddComponent<SpecialSettingsManager>();

        Text("Title", rect, new Vector2(0f, 220f), new Vector2(560f, 80f), "DEBUG", 56f, Palette.Coin, outline: 0f);
        Text("MoneyLabel", rect, new Vector2(-165f, 120f), new Vector2(230f, 90f), "MONEY", 46f, Palette.White, outline: 0f);
        var money = NumberField("Money", rect, new Vector2(120f, 120f), new Vector2(300f, 100f), "$");
        Text("LevelLabel", rect, new Vector2(-165f, 0f), new Vector2(230f, 90f), "LEVEL", 46f, Palette.White, outline: 0f);
        var level = NumberField("Level", rect, new Vector2(120f, 0f), new Vector2(300f, 100f), "#");
        Text("SpeedLabel", rect, new Vector2(-165f, -120f), new Vector2(230f, 90f), "SPEED", 46f, Palette.White, outline: 0f);
        var speed = Slider("Speed", rect, new Vector2(120f, -120f), new Vector2(300f, 40f),
            PopupTuning.GameSpeedMin, PopupTuning.GameSpeedMax, 1f);
        var reset = BigButton("ResetSpeed", rect, new Vector2(-140f, -220f), new Vector2(290f, 100f), Palette.ButtonBlue, "SPEED x1");
        // Builds the game scene again from scratch, keeping the save.
        var restart = BigButton("Restart", rect, new Vector2(150f, -220f), new Vector2(260f, 100f), Palette.ButtonOrange, "RESTART");
        restart.SceneObject.AddComponent<VantrelUIButtonReloadLevel>().button = restart;

        debug.moneyInputField = money;
        debug.customLevelInputField = level;
        debug.gameSpeedSlider = speed;
        money.OnValueChanged.AddListener(_ => debug.UpdateMoneyValue());
        // A level loads once the number is typed in full, not at every digit.
        level.OnEndEdit.AddListener(_ => debug.LoadCustomLevel());
        speed.OnValueChanged.AddListener(_ => debug.SetGameSpeed());
        reset.OnClick.AddListener(debug.ResetGameSpeed);
        return debug;
    }
}
