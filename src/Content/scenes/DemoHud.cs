/*
 * Builds the HUD from code: Build makes the canvas first, then hangs each element on it through
 * Rect and Text, which place a child by anchors, pivot, offset and size. The rounded and circular
 * sprites are painted pixel by pixel in memory by Paint, so no image asset is loaded. Build
 * returns the elements that DemoMotion changes while the scene runs.
 */
namespace Content.Scenes;

/// <summary>The demo scene's HUD: a top panel with coins and level, a progress bar, a radial gauge and a button.</summary>
public static class DemoHud
{
    /// <summary>
    /// Carries only what DemoScene hands on to DemoMotion; the other elements keep the values set
    /// in Build.
    /// </summary>
    public sealed record Parts(Image Progress, Image Gauge, UiText Coins);

    public static Parts Build()
    {
        var canvasObj = SceneObject.Create<RectTransform>("Canvas");
        canvasObj.AddComponent<Canvas>();
        var root = (RectTransform)canvasObj.Transform;
        // One 64-pixel sprite serves panel, bar and button: slicing keeps the 24-pixel corners and
        // stretches the 16 pixels between them.
        var round = RoundedSprite(64, 24);

        // The anchors span the full width, so the size's -60 is added to that width: 30 units free
        // on each side, 200 high.
        var top = Rect("Top Panel", root, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -30), new Vector2(-60, 200));
        var panel = top.SceneObject.AddComponent<Image>();
        panel.Sprite = round;
        panel.Type = ImageType.Sliced;
        panel.Color = Color.Rgb(20, 30, 60, 190);

        // Fills the left half of the panel. Narrowing by 60 and shifting by 30 leaves a 60-unit
        // left margin and ends the text box exactly at the middle; the level label mirrors this.
        var coins = Text("Coins", top, new Vector2(0, 0), new Vector2(0.5f, 1), "1250", 72, TextAlign.Left);
        coins.Rect.SizeDelta = new Vector2(-60, 0);
        coins.Rect.AnchoredPosition = new Vector2(30, 0);
        coins.Color = Color.Rgb(255, 220, 60);
        var level = Text("Level", top, new Vector2(0.5f, 0), new Vector2(1, 1), "LEVEL 3", 64, TextAlign.Right);
        level.Rect.SizeDelta = new Vector2(-60, 0);
        level.Rect.AnchoredPosition = new Vector2(-30, 0);

        // Starts 260 below the top, 30 under the panel, which ends at 230.
        var barBack = Rect("Progress Back", root, new Vector2(0.1f, 1), new Vector2(0.9f, 1), new Vector2(0.5f, 1), new Vector2(0, -260), new Vector2(0, 44));
        var back = barBack.SceneObject.AddComponent<Image>();
        back.Sprite = round;
        back.Type = ImageType.Sliced;
        back.Color = Color.Rgb(255, 255, 255, 120);
        // Inset by 6 units on each side, so the back shows as a frame around the fill.
        var barFill = Rect("Progress Fill", barBack, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-12, -12));
        var progress = barFill.SceneObject.AddComponent<Image>();
        progress.Type = ImageType.Filled;
        progress.FillMethod = FillMethod.Horizontal;
        // Only a starting value; DemoMotion overwrites it in its updates.
        progress.FillAmount = 0.6f;
        progress.Color = Color.Rgb(80, 220, 120);

        // Anchors and pivot share the top right corner, so the offset measures from that corner to
        // the gauge's own.
        var gaugeRect = Rect("Gauge", root, new Vector2(1, 1), new Vector2(1, 1), new Vector2(1, 1), new Vector2(-50, -340), new Vector2(150, 150));
        var gaugeBack = gaugeRect.SceneObject.AddComponent<Image>();
        gaugeBack.Sprite = CircleSprite(64);
        gaugeBack.Color = Color.Rgb(0, 0, 0, 90);
        // 8 units smaller on each side, which leaves a dark ring of the back circle visible.
        var gaugeFill = Rect("Gauge Fill", gaugeRect, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-16, -16));
        var gauge = gaugeFill.SceneObject.AddComponent<Image>();
        gauge.Sprite = gaugeBack.Sprite;
        gauge.Type = ImageType.Filled;
        gauge.FillMethod = FillMethod.Radial360;
        gauge.FillAmount = 0.7f;
        gauge.Color = Color.Rgb(255, 170, 40);

        var buttonRect = Rect("Play Button", root, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 160), new Vector2(640, 170));
        var buttonImage = buttonRect.SceneObject.AddComponent<Image>();
        buttonImage.Sprite = round;
        buttonImage.Type = ImageType.Sliced;
        buttonImage.Color = Color.Rgb(60, 200, 90);
        var button = buttonRect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = buttonImage;
        button.OnClick.AddListener(() => Log.Info("Play pressed"));
        var label = Text("Label", buttonRect, Vector2.Zero, Vector2.One, "TAP TO PLAY", 72, TextAlign.Center);
        label.Outline = 4f;
        label.OutlineColor = Color.Rgb(20, 90, 40);

        return new Parts(progress, gauge, coins);
    }

    /// <summary>
    /// Where min equals max on an axis, size is the absolute extent; where they differ, it is added
    /// to the anchored span, so negative values inset.
    /// </summary>
    private static RectTransform Rect(string name, RectTransform parent, Vector2 min, Vector2 max, Vector2 pivot, Vector2 pos, Vector2 size)
    {
        var o = SceneObject.Create<RectTransform>(name);
        var r = (RectTransform)o.Transform;
        r.SetParent(parent, false);
        r.AnchorMin = min;
        r.AnchorMax = max;
        r.Pivot = pivot;
        r.AnchoredPosition = pos;
        r.SizeDelta = size;
        return r;
    }

    /// <summary>
    /// Zero offset and size make the text fill its anchor span; callers wanting margins adjust the
    /// rect afterwards.
    /// </summary>
    private static UiText Text(string name, RectTransform parent, Vector2 min, Vector2 max, string text, float size, TextAlign align)
    {
        var r = Rect(name, parent, min, max, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var t = r.SceneObject.AddComponent<UiText>();
        t.Text = text;
        t.FontSize = size;
        t.Bold = true;
        t.Align = align;
        return t;
    }

    // A white rounded square with soft edges; its corners make the nine-slice border.
    private static Sprite RoundedSprite(int size, int radius) =>
        Paint(size, radius, (x, y) =>
        {
            // Finds the nearest point of the inner square and measures the distance to it, which
            // rounds only the corners. At (0.5, 0.5) the distance is about 33.2, giving -9.2,
            // outside; at (0.5, 32.5) it is 23.5, giving 0.5, just inside. The radius must not
            // exceed half the size, or Math.Clamp throws.
            float cx = Math.Clamp(x, radius, size - radius), cy = Math.Clamp(y, radius, size - radius);
            return radius - MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
        });

    private static Sprite CircleSprite(int size) =>
        Paint(size, 0, (x, y) => size / 2f - Vector2.Distance(new Vector2(x, y), new Vector2(size / 2f)));

    // Alpha from a signed distance to the edge (positive inside), one pixel of smoothing.
    private static Sprite Paint(int size, int border, Func<float, float, float> inside)
    {
        // Four bytes per pixel, row by row, with alpha last.
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // The first two halves sample at the pixel's centre; the last centres the ramp on
                // the edge, so distance 0 gives alpha 0.5, and -0.5 and 0.5 give 0 and 1.
                float a = Math.Clamp(inside(x + 0.5f, y + 0.5f) + 0.5f, 0f, 1f);
                int i = (y * size + x) * 4;
                // White even where transparent, so the Image's colour alone sets the tint.
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = (byte)(a * 255);
            }
        return new Sprite { Name = "demo", Width = size, Height = size, Pixels = px, Border = new Vector4(border) };
    }
}
