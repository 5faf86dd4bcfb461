using System.Numerics;
using Content.Scenes.Game;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Managers;
using Xunit;

namespace Game.Tests.ShopScreen;

/// <summary>The shop panel of the real game as a player sees it: what shows where, and the paged cards.</summary>
public class ShopScreenLayoutTests
{
    private const float Frame = 1f / 60f;

    private sealed class Game
    {
        public readonly World World;
        public readonly ScriptedInput Input = new();
        public readonly ShopManager Shop;

        public Game()
        {
            Log.WriteToConsole = false;
            World = Content.GameBuild.Boot(new WorldOptions { SaveToDisk = false, Seed = 1 });
            World.Input.Source = Input;
            World.Run(5, Frame);
            Shop = ShopManager.I;
            UIManager.I.OnShopButtonClick();
            Seconds(0.5f);
        }

        public ShopTabHandler Tab(ShopItemType kind) => Shop.allTabs.Single(t => t.shopItemType == kind);

        public UiRect Screen(SceneObject o) => World.Ui.ScreenRect((RectTransform)o.Transform);

        public void Seconds(float s) => World.Run((int)MathF.Round(s / Frame), Frame);

        public void Drag(Vector2 from, Vector2 to, int steps = 10)
        {
            Input.Press(from);
            World.Tick(Frame);
            for (int i = 1; i <= steps; i++)
            {
                Input.MoveTo(Vector2.Lerp(from, to, i / (float)steps));
                World.Tick(Frame);
            }
            Input.Release();
            World.Tick(Frame);
        }
    }

    // Window pixels (y down) of the canvas heights the preview window spans.
    private static (float Top, float Bottom) PreviewWindow(Game g)
    {
        float h = Engine.Rendering.Screen.Height;
        return (h * (1f - ShopScreenBuilder.PreviewTop / 1920f), h * (1f - ShopScreenBuilder.PreviewBottom / 1920f));
    }

    [Fact]
    public void Every_preview_shows_whole_inside_the_preview_window_while_it_hovers()
    {
        var g = new Game();
        var cam = Camera.Main!;
        var (top, bottom) = PreviewWindow(g);
        foreach (var tab in g.Shop.allTabs)
        {
            tab.OnTabClick();
            foreach (var card in tab.tabContainerItems)
            {
                card.ShopItemOnClicked();
                // Over a whole hover, up and down.
                for (int step = 0; step < 6; step++)
                {
                    g.Seconds(0.5f);
                    foreach (var r in card.prevObj!.GetComponentsInChildren<ShapeRenderer>())
                    {
                        var p = cam.WorldToScreenPoint(r.Transform.Position);
                        // Parts' middles, so with a margin for their size; the item area's top edge reaches a little into the window.
                        Assert.True(p.Y > top + 8f && p.Y < bottom - 25f, $"{card.Name} {r.Name} at y {p.Y:0}, window {top:0}..{bottom:0}");
                    }
                }
            }
        }
    }
}
