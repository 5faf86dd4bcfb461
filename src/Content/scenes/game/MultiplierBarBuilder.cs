using AdIntegration;
using Vantrel.CollectableMultiplierBar;

namespace Content.Scenes.Game;

/// <summary>
/// The level-end multiplier bar of the won and lost screens: the reward above, the zone strip with
/// its swinging needle, the claim button and, after the configured delay, the no-thanks button.
/// The bar's object starts hidden; the UI state machine shows it on the end screens.
/// </summary>
public static class MultiplierBarBuilder
{
    // Zones from the centre out; the strip's segments and labels follow them.
    private static readonly (float Multiplier, float MaxDistance, Color Color)[] Zones =
    {
        (5f, 60f, Palette.ButtonGreen), (4f, 150f, Color.Hex("#A3D55D")), (3f, 260f, Palette.ButtonOrange), (2f, 400f, Palette.GateRed.WithAlpha(1f)),
    };
    private const float ArcHalfWidth = 380f;
    // The labels are white on every zone's colour; the one under the needle turns dark, which reads on all of them.
    private static readonly Color Highlight = Palette.Ink;
    /// <summary>How dark the panel behind the bar is: the 3D view behind it shows only dimly.</summary>
    public const float PanelAlpha = 0.9f;

    /// <summary>
    /// The bar in the middle of the end screens, in place of their placeholder; the weapon-skin
    /// progress shows its controls on a win.
    /// </summary>
    public static void Build(GameSceneContext ctx)
    {
        var bar = Build(ctx.EndScreen, ctx.Score);
        ctx.Ui.multiplierBar = bar;
        var skin = ctx.OfferPanels.SkinOffer;
        skin.tapTimingBG = bar.TapTimingBG;
        skin.cursor = bar.cursor;
        skin.multiplierClaimButton = bar.ClaimButton;
        skin.multiplierNoThanksButton = bar.declineOfferButton;
    }

    public static ClaimCollectableMultiplierBar Build(RectTransform parent, Score? score)
    {
        // Below the weapon-skin progress, which takes the upper half of the won screen; the buttons
        // stay clear of the ad banner's strip along the bottom edge.
        var root = Element("MultiplierBar", parent, new Vector2(0f, -480f), new Vector2(1000f, 720f));
        UiKit.Sliced(Element("Backdrop", root, new Vector2(0f, -55f), new Vector2(1060f, 730f)), SpriteFactory.RoundedRect(),
            Palette.PanelDark.WithAlpha(PanelAlpha), raycast: false);
        var bar = root.SceneObject.AddComponent<ClaimCollectableMultiplierBar>();
        bar.score = score;
        bar.claimButtonText = "CLAIM";
        bar.multiplierHighlightColor = Highlight;
        bar.cursorDataList = Zones.Select(z => new CursorData { multiplier = z.Multiplier, maxDistance = z.MaxDistance }).ToList();

        var reward = Text("MultipliedReward", root, new Vector2(40f, 250f), new Vector2(600f, 110f), 96f, Palette.Coin);
        reward.Text = "+250";
        bar.multipliedRewardText = reward;
        Icon("RewardCoin", root, new Vector2(-250f, 250f), 96f, IconKind.Coin, Palette.Coin);

        BuildStrip(root, bar);
        BuildCursor(root, bar);

        var claim = Button("ClaimButton", root, new Vector2(0f, -165f), new Vector2(640f, 150f), Palette.ButtonGreen);
        // The bar opens over a run whose steering taps may run on where its buttons come up: those
        // taps must neither start a video nor decline the multiplier.
        claim.SettleSeconds = UpgradeMenuBuilder.SettleSeconds;
        bar.ClaimButton = claim.SceneObject;
        var claimLabel = Text("Label", (RectTransform)claim.Transform, new Vector2(40f, 0f), new Vector2(520f, 150f), 92f, Palette.White);
        claimLabel.Text = "CLAIM 5x";
        bar.multiplierText = claimLabel;
        Icon("AdIcon", (RectTransform)claim.Transform, new Vector2(-245f, 0f), 90f, IconKind.Play, Palette.White);
        claim.SceneObject.AddComponent<MultiplierClaimRewardedButton>().claimCollectableMultiplierBar = bar;
        bar.centerForMoney = (RectTransform)claim.Transform;

        // The caption and the money it still pays, a clear gap apart.
        var noThanks = Button("NoThanksButton", root, new Vector2(0f, -300f), new Vector2(580f, 100f), Color.Lerp(Palette.Ink, Palette.White, 0.12f));
        Text("Label", (RectTransform)noThanks.Transform, new Vector2(-85f, 0f), new Vector2(330f, 90f), 54f, Palette.White).Text = "NO THANKS";
        var noThanksReward = Text("Reward", (RectTransform)noThanks.Transform, new Vector2(185f, 0f), new Vector2(170f, 90f), 54f, Palette.Coin);
        bar.noThanksRewardText = noThanksReward;
        noThanks.SettleSeconds = UpgradeMenuBuilder.SettleSeconds;
        noThanks.OnClick.AddListener(bar.OnNoThanksButtonClick);
        bar.declineOfferButton = noThanks.SceneObject;
        noThanks.SceneObject.SetActive(false);

        var coin = SceneObject.Create<RectTransform>("MoneyCoin", template: true);
        ((RectTransform)coin.Transform).SizeDelta = new Vector2(90f, 90f);
        var coinImage = coin.AddComponent<Image>();
        coinImage.Sprite = SpriteFactory.Icon(IconKind.Coin);
        coinImage.Color = Palette.Coin;
        coinImage.RaycastTarget = false;
        bar.moneyImage = coin;

        // The controls wait for the end screen to show them: the lost screen at once, the won screen
        // once the weapon-skin progress has filled.
        bar.TapTimingBG!.SetActive(false);
        bar.cursor!.SetActive(false);
        bar.ClaimButton!.SetActive(false);
        root.SceneObject.SetActive(false);
        return bar;
    }

    // The zone strip: one segment per zone on each side, its label at the segment's centre.
    private static void BuildStrip(RectTransform root, ClaimCollectableMultiplierBar bar)
    {
        var strip = Element("TapTimingBG", root, new Vector2(0f, 0f), new Vector2(2f * ArcHalfWidth + 40f, 110f));
        UiKit.Sliced(strip, SpriteFactory.RoundedRect(), Palette.Ink);
        bar.TapTimingBG = strip.SceneObject;

        float inner = 0f;
        for (int zone = 0; zone < Zones.Length; zone++)
        {
            float outer = MathF.Min(Zones[zone].MaxDistance, ArcHalfWidth);
            string label = Fmt.Num(Zones[zone].Multiplier) + "x";
            if (zone == 0)
            {
                Segment(strip, "Middle", 0f, 2f * outer, Zones[zone].Color);
                bar.middleMultiplierText = SegmentLabel(strip, "MiddleLabel", 0f, label);
                bar.middleMultiplierText.Color = Highlight;
                bar.currentMultiplier = bar.middleMultiplierText;
            }
            else
            {
                float centre = (inner + outer) / 2f, width = outer - inner;
                Segment(strip, "Left" + zone, -centre, width, Zones[zone].Color);
                Segment(strip, "Right" + zone, centre, width, Zones[zone].Color);
                // Labels are listed outermost first.
                bar.leftMultiplierText.Insert(0, SegmentLabel(strip, "LeftLabel" + zone, -centre, label));
                bar.rightMultiplierText.Insert(0, SegmentLabel(strip, "RightLabel" + zone, centre, label));
            }
            inner = outer;
        }
    }

    private static void BuildCursor(RectTransform root, ClaimCollectableMultiplierBar bar)
    {
        bar.cursorLeftTarget = Element("CursorLeft", root, new Vector2(-ArcHalfWidth, 60f), Vector2.Zero);
        bar.cursorMiddleTarget = Element("CursorMiddle", root, new Vector2(0f, 140f), Vector2.Zero);
        bar.cursorRightTarget = Element("CursorRight", root, new Vector2(ArcHalfWidth, 60f), Vector2.Zero);

        // The needle hangs from its top on the arc and points at the arc's centre, down into the strip.
        var cursor = Element("Cursor", root, new Vector2(0f, 140f), new Vector2(26f, 150f));
        cursor.Pivot = new Vector2(0.5f, 1f);
        UiKit.Sliced(cursor, SpriteFactory.RoundedRect(32, 64, 12), Palette.White, raycast: false);
        var knob = Element("Knob", cursor, new Vector2(0f, 75f), new Vector2(56f, 56f));
        var knobImage = knob.SceneObject.AddComponent<Image>();
        knobImage.Sprite = SpriteFactory.Circle();
        knobImage.Color = Palette.Coin;
        knobImage.RaycastTarget = false;
        bar.cursor = cursor.SceneObject;
        bar.cursorRectTransform = cursor;
    }

    private static void Segment(RectTransform strip, string name, float x, float width, Color color)
    {
        UiKit.Sliced(Element(name, strip, new Vector2(x, 0f), new Vector2(width - 6f, 90f)), SpriteFactory.RoundedRect(48, 48, 14),
            color, raycast: false);
    }

    private static UiText SegmentLabel(RectTransform strip, string name, float x, string text)
    {
        var label = Text(name, strip, new Vector2(x, 0f), new Vector2(110f, 80f), 50f, Palette.White);
        label.Text = text;
        return label;
    }

    private static Button Button(string name, RectTransform parent, Vector2 position, Vector2 size, Color color)
    {
        var rect = Element(name, parent, position, size);
        var image = UiKit.Sliced(rect, SpriteFactory.RoundedRect(), color);
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    private static void Icon(string name, RectTransform parent, Vector2 position, float size, IconKind kind = IconKind.Coin, Color? color = null)
    {
        UiKit.Icon(Element(name, parent, position, new Vector2(size, size)), kind, color ?? Palette.White);
    }

    private static UiText Text(string name, RectTransform parent, Vector2 position, Vector2 size, float fontSize, Color color)
    {
        var text = UiKit.Label(Element(name, parent, position, size), "", fontSize, color);
        text.AutoSize = true;
        return text;
    }

    // Everything on the bar is placed from the middle of its parent.
    private static RectTransform Element(string name, RectTransform parent, Vector2 position, Vector2 size) =>
        UiKit.Rect(name, parent, new Vector2(0.5f, 0.5f), position, size);
}
