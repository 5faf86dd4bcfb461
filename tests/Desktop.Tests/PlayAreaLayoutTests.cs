using System.Numerics;
using Desktop.Input;
using Engine;
using Engine.Input;
using Engine.UI;
using Managers;

namespace Desktop.Tests;

/// <summary>
/// The start and won screens of the real game laid out for the play area of a window of each shape:
/// every control shown lies inside the window and no two of them overlap.
/// </summary>
public class PlayAreaLayoutTests
{
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(540, 960, UIState.Init)]
    [InlineData(450, 1000, UIState.Init)]
    [InlineData(960, 700, UIState.Init)]
    [InlineData(540, 960, UIState.Won)]
    [InlineData(450, 1000, UIState.Won)]
    [InlineData(960, 700, UIState.Won)]
    public void EveryControlLiesInsideTheWindowAndApart(int width, int height, UIState state)
    {
        var area = PlayArea.For(width, height);
        var world = Boot(area);
        if (state != UIState.Init)
        {
            UIManager.I.SetState(state);
            world.Run(240, Frame);
        }

        var controls = ShownControls(world).Select(c => (c.Name, Rect: InWindow(world.Ui.ScreenRect(c.Rect), area))).ToList();
        Assert.NotEmpty(controls);
        foreach (var (name, rect) in controls)
            Assert.True(rect.X >= -0.5f && rect.Y >= -0.5f && rect.Max.X <= width + 0.5f && rect.Max.Y <= height + 0.5f,
                $"{name} at {rect} leaves the {width}x{height} window");
        for (int i = 0; i < controls.Count; i++)
            for (int j = i + 1; j < controls.Count; j++)
            {
                var overlap = controls[i].Rect.Intersect(controls[j].Rect);
                Assert.True(overlap.Width * overlap.Height < 1f, $"{controls[i].Name} overlaps {controls[j].Name}: {overlap}");
            }
    }

    internal static World Boot(PlayArea area)
    {
        Log.WriteToConsole = false;
        var world = Content.GameBuild.Boot(new WorldOptions { SaveToDisk = false, Seed = 1 });
        var input = new ScriptedInput();
        input.SetScreenSize(new Vector2(area.Width, area.Height));
        world.Input.Source = input;
        world.Run(30, Frame);
        return world;
    }

    // Buttons a player can see, and the level label that START once covered in a wide window.
    private static IEnumerable<(string Name, RectTransform Rect)> ShownControls(World world)
    {
        foreach (var b in world.FindAll<Button>())
            if (b.IsActiveAndEnabled && b.SceneObject.GetComponent<RectTransform>() is RectTransform r) yield return (b.SceneObject.Name, r);
        foreach (var r in world.FindAll<RectTransform>())
            if (r.Name == "LevelPill" && r.SceneObject.ActiveInHierarchy) yield return (r.Name, r);
    }

    private static UiRect InWindow(UiRect r, PlayArea area) => new(r.X + area.X, r.Y + area.Y, r.Width, r.Height);
}
