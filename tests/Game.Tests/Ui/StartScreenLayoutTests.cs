/*
 * Opens the settings drop-down on the booted start screen and checks that each dropped item is
 * active and leaves the steering hint's hand uncovered.
 */
using Engine;
using Engine.UI;
using Managers;

namespace Game.Tests.Ui;

/// <summary>The real game's start screen, headless, as the player opens what it holds.</summary>
public class StartScreenLayoutTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void The_dropped_settings_leave_the_steering_hint_s_hand_in_view()
    {
        Log.WriteToConsole = false;
        var world = Content.GameBuild.Boot(new WorldOptions { SaveToDisk = false, Seed = 1 });
        world.Run(5, Frame);
        var menu = world.FindAll<DropDownMenuButton>().Single();
        menu.DropItemOnClick();
        // Sixty frames give the items a full second to drop, so they are measured where they come
        // to rest.
        world.Run(60, Frame);

        var hand = world.FindAll<RectTransform>().Single(r => r.Name == "Hand" && r.Transform.Parent?.Name == "LevelCanvas");
        Assert.True(hand.SceneObject.ActiveInHierarchy);
        var handRect = world.Ui.ScreenRect(hand);
        Assert.All(menu.dropDownItemList, item =>
        {
            Assert.True(item.SceneObject.ActiveInHierarchy, item.Name);
            // An overlap area below 1 passes, so an item may touch the hand's edge; the message
            // names the item that covers it.
            var overlap = world.Ui.ScreenRect((RectTransform)item).Intersect(handRect);
            Assert.True(overlap.Width * overlap.Height < 1f, $"{item.Name} covers the hand: {overlap}");
        });
    }
}
