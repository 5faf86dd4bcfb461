using System.Numerics;
using Content.Scenes.Game;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Managers;
using Xunit;
using CameraSwitcher = Vantrel.CameraTransition.CameraTransition;

namespace Game.Tests.ShopScreen;

/// <summary>The shop panel of the real game as a player sees it: what shows where, and the paged cards.</summary>
public class ShopScreenLayoutTests
{
    private const float Frame = 1f / 60f;

    private sealed class Game : ShopGame
    {
        public Game() : base(openShop: true) { }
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

    [Fact]
    public void The_steering_hint_under_the_preview_window_is_away_while_the_shop_is_open()
    {
        var g = new Game();
        var hint = Tovask.Player.PlayerActor.I.levelCanvas!;
        Assert.False(hint.ActiveSelf);

        UIManager.I.OnShopCloseButtonClick();
        g.Seconds(0.5f);
        Assert.True(hint.ActiveSelf);
    }

    [Fact]
    public void Every_control_under_the_cards_stands_clear_of_the_banner_strip_and_of_the_cards()
    {
        var g = new Game();
        float bannerTop = Engine.Rendering.Screen.Height * (1f - Content.Scenes.Game.StartScreenBuilder.BannerStripHeight / 1920f);
        var area = g.Screen(g.Tab(ShopItemType.RareWeaponShopItem).itemsBgImage!.SceneObject);
        foreach (var control in new[] { g.Shop.unlockRwButton!, g.Shop.equippedButton!, g.Shop.unEquippedButton!, g.Shop.levelConditionText!.SceneObject })
        {
            var r = g.Screen(control);
            Assert.True(r.Y + r.Height <= bannerTop, $"{control.Name} reaches {r.Y + r.Height:0}, banner from {bannerTop:0}");
            Assert.True(r.Y >= area.Y + area.Height, $"{control.Name} starts at {r.Y:0}, cards end at {area.Y + area.Height:0}");
        }
    }

    [Fact]
    public void A_drag_let_go_snaps_the_cards_to_a_whole_page_and_the_marker_lights_that_page()
    {
        var g = new Game();
        var guns = g.Tab(ShopItemType.RareWeaponShopItem);
        var marker = guns.scrollRect!.SceneObject.GetComponent<ShopPageMarker>()!;
        var view = g.Screen(guns.scrollRect.SceneObject);
        var start = new System.Numerics.Vector2(view.X + view.Width * 0.8f, view.Y + view.Height / 2f);
        var sections = g.Shop.scrollPageSectionPositions;

        // (drag in view widths, page it comes to rest on); each from where the last one left the cards.
        foreach (var (share, page) in new[] { (-0.1f, 0), (-0.45f, 1), (-0.1f, 1), (0.3f, 0) })
        {
            g.Drag(start, start + new System.Numerics.Vector2(share * view.Width, 0f));
            g.Seconds(0.6f);
            Assert.Equal(sections[page].X, guns.scrollPage!.LocalPosition.X, 1);
            Assert.Equal(page, marker.ShownPage);
            Assert.Equal(marker.lit, marker.dots[page].Color);
            Assert.Equal(marker.unlit, marker.dots[1 - page].Color);
            Assert.True(marker.dotsRoot!.ActiveInHierarchy);
        }

        // A tab whose cards fit one page shows no marker.
        g.Tab(ShopItemType.PetShopItem).OnTabClick();
        g.Seconds(0.1f);
        Assert.False(marker.dotsRoot!.ActiveInHierarchy);
    }

    [Fact]
    public void A_hovering_preview_stays_in_the_window_when_the_shop_opens_again_under_another_view()
    {
        var g = new Game();
        var guns = g.Tab(ShopItemType.RareWeaponShopItem);
        var card = guns.tabContainerItems[2];
        card.ShopItemOnClicked();
        g.Seconds(1f);
        UIManager.I.OnShopCloseButtonClick();
        g.Seconds(0.2f);

        // The win's view: the camera moves off to the side and down, then the shop opens over the won screen.
        CameraSwitcher.I.TransitionTo("fail");
        g.Seconds(3f);
        UIManager.I.OnShopButtonClick();
        var cam = Camera.Main!;
        var (top, bottom) = PreviewWindow(g);
        // Still in front of the rare-item offer's stage, which may stand behind the shop.
        var stages = g.World.FindAll<OfferPreviewStage>(includeInactive: true);
        var shopStage = stages.Single(s => s.Transform.IsChildOf(g.Shop.Transform));
        float rareDistance = stages.Single(s => s != shopStage).distance;
        g.Seconds(0.1f);
        Assert.True(System.Numerics.Vector3.Distance(cam.Transform.Position, shopStage.Transform.Position) < rareDistance - 0.1f);
        for (int step = 0; step < 6; step++)
        {
            g.Seconds(0.5f);
            foreach (var r in card.prevObj!.GetComponentsInChildren<ShapeRenderer>())
            {
                var p = cam.WorldToScreenPoint(r.Transform.Position);
                Assert.True(p.Y > top + 8f && p.Y < bottom - 25f, $"{r.Name} at y {p.Y:0}, window {top:0}..{bottom:0}");
            }
        }
    }
}
