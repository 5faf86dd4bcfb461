using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;
using Managers;
using Xunit;

namespace Game.Tests.ShopScreen;

/// <summary>The real game scene with a finger on the glass, for the shop's tests: open it, press, drag.</summary>
internal class ShopGame
{
    public const float Frame = 1f / 60f;

    public readonly World World;
    public readonly ScriptedInput Input = new();
    public readonly ShopManager Shop;

    /// <param name="openShop">Opens the shop as the start screen's button does, and lets it settle.</param>
    public ShopGame(bool openShop = false)
    {
        World = TestWorld.Game();
        World.Input.Source = Input;
        World.Run(5, Frame);
        Shop = ShopManager.I;
        if (!openShop) return;
        UIManager.I.OnShopButtonClick();
        Seconds(0.5f);
    }

    public ShopTabHandler Tab(ShopItemType kind) => Shop.allTabs.Single(t => t.shopItemType == kind);

    public UiRect Screen(SceneObject o) => World.Ui.ScreenRect((RectTransform)o.Transform);

    public void Seconds(float s) => World.Run((int)MathF.Round(s / Frame), Frame);

    /// <summary>The shop button of the start screen, pressed.</summary>
    public void Open()
    {
        Press(UIManager.I.shopButton!);
        Seconds(0.5f);
    }

    /// <summary>Presses the middle of what shows of the control, asserting that the press lands on it.</summary>
    public void Press(SceneObject target, float fromTop = 0.5f)
    {
        var r = Screen(target);
        var at = new Vector2(r.X + r.Width / 2f, r.Y + r.Height * fromTop);
        Assert.Same(target, ButtonAt(at));
        PlayerTap.At(World, Input, at);
    }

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

    private SceneObject? ButtonAt(Vector2 at)
    {
        for (var t = World.Ui.HitTest(at)?.Transform; t != null; t = t.Parent)
            if (t.SceneObject.GetComponent<Button>() != null) return t.SceneObject;
        return null;
    }
}
