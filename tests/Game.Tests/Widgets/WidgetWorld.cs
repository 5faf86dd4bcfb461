using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;

namespace Game.Tests.Widgets;

/// <summary>A world on a 1080x1920 window with one canvas, ticked in steps that add up exactly.</summary>
internal sealed class WidgetWorld
{
    /// <summary>1/16 s: a power of two, so step sums hit 0.5 s, 1.5 s and 2 s without rounding.</summary>
    public const float Step = 1f / 16f;

    public readonly World World;
    public readonly ScriptedInput Input = new();
    public readonly RectTransform Canvas;

    public WidgetWorld()
    {
        World = TestWorld.New();
        Input.SetScreenSize(new Vector2(1080, 1920));
        World.Input.Source = Input;
        Canvas = RectTransform.Create("canvas");
        Canvas.SceneObject.AddComponent<Canvas>();
        World.Tick(Step);
    }

    /// <summary>Runs whole steps for <paramref name="seconds"/> (a multiple of <see cref="Step"/>).</summary>
    public void Run(float seconds) => World.Run((int)MathF.Round(seconds / Step), Step);

    /// <summary>
    /// A UI object under the canvas carrying a T that wakes only at <paramref name="activate"/>, so
    /// its fields and layout can be set first, as scene data would be.
    /// </summary>
    public T Inactive<T>(string name, Vector2 size, Vector2 position) where T : Behaviour, new()
    {
        var rt = RectTransform.Create(name, Canvas);
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        rt.SceneObject.SetActive(false);
        return rt.SceneObject.AddComponent<T>();
    }
}
