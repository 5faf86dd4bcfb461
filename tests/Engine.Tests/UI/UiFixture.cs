/*
 * Drives a World with scripted pointer and text input for UI tests. The constructor connects the
 * input to the world, makes the main canvas and ticks once; tests then place elements with the
 * static builders, convert points with Screen and act through Press, Move, Release, Tap, Drag or
 * Type. The basic actions change the input and then tick one frame, so the UI has had its turn
 * when the call returns; Tap and Drag are built from them.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A world with one canvas and scripted input; screen points are window pixels (y down).</summary>
internal sealed class UiFixture
{
    public const float Frame = 1f / 60f;
    public readonly World World;
    public readonly ScriptedInput Input = new();
    public readonly Canvas Canvas;

    public UiFixture(float width = 1080, float height = 1920)
    {
        World = new World(new WorldOptions { SaveToDisk = false });
        Input.SetScreenSize(new Vector2(width, height));
        World.Input.Source = Input;
        Canvas = NewCanvas("Canvas");
        World.Tick(Frame);
    }

    /// <summary>
    /// The cast holds because NewCanvas adds the canvas to an object made by RectTransform.Create.
    /// </summary>
    public RectTransform Root => (RectTransform)Canvas.Transform;
    public UiSystem Ui => World.Ui;

    public Canvas NewCanvas(string name, int sortOrder = 0)
    {
        var c = RectTransform.Create(name).SceneObject.AddComponent<Canvas>();
        c.SortOrder = sortOrder;
        return c;
    }

    /// <summary>An element centred on a canvas point (canvas units, y up) under a bottom-left anchor.</summary>
    public static RectTransform Element(string name, Transform parent, Vector2 center, Vector2 size)
    {
        var rt = RectTransform.Create(name, parent);
        // With both anchors in the same corner, the position counts from the parent's bottom left
        // and SizeDelta is the size itself.
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.AnchoredPosition = center;
        rt.SizeDelta = size;
        return rt;
    }

    public static Image Image(string name, Transform parent, Vector2 center, Vector2 size) =>
        Element(name, parent, center, size).SceneObject.AddComponent<Image>();

    public static Button Button(string name, Transform parent, Vector2 center, Vector2 size, Action onClick)
    {
        var image = Image(name, parent, center, size);
        var b = image.SceneObject.AddComponent<Button>();
        b.OnClick.AddListener(onClick);
        return b;
    }

    public Vector2 Screen(RectTransform rt) => Ui.ScreenRect(rt).Center;
    public Vector2 Screen(Vector2 canvasPoint) => Canvas.CanvasToScreen(canvasPoint);

    public void Press(Vector2 screen) { Input.Press(screen); World.Tick(Frame); }
    public void Move(Vector2 screen) { Input.MoveTo(screen); World.Tick(Frame); }
    public void Release() { Input.Release(); World.Tick(Frame); }
    /// <summary>
    /// Takes two ticks, so the press and the release fall in different frames.
    /// </summary>
    public void Tap(Vector2 screen) { Press(screen); Release(); }
    public void Type(string text) { Input.Type(text); World.Tick(Frame); }

    /// <summary>Press, move in small steps to <paramref name="to"/>, release.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Press(from);
        // Starts at 1 because Press already stands on the start point, and ends exactly on the
        // target; 8 steps cover an eighth each. Without the float cast, integer division would
        // give 0 until the last step.
        for (int i = 1; i <= steps; i++) Move(Vector2.Lerp(from, to, i / (float)steps));
        Release();
    }
}
