/*
 * Checks the settings menu whose items slide out from behind a button and back again. Menu builds
 * a button, three items at their open places and a debug panel, then wakes the button, which
 * stacks the items on itself. Each DropItemOnClick reverses the direction, and the tests step time
 * by 0.01 s to look at the moves halfway. The times used follow from item turns 0.05 s apart and a
 * slide of 0.2 s, so the last item arrives after 0.35 s.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Settings;

public class DropDownTests
{
    private const float Step = 0.01f;
    private const float DropTime = 0.2f;

    private sealed class Menu
    {
        public readonly World World;
        public readonly DropDownMenuButton Button;
        public readonly List<Transform> Items = new();
        public readonly SceneObject DebugPanel;
        public static readonly Vector3 Home = new(100, 0, 0);
        public static readonly Vector3[] Places = { new(100, -150, 0), new(100, -300, 0), new(100, -450, 0) };

        public Menu(bool debugPanelEnabled = false)
        {
            World = TestWorld.New();
            RemoteConfigData.I.specialTestSettings.value.isDebugPanelEnabled = debugPanelEnabled;
            var corner = new SceneObject("Settings").Transform;
            var button = SceneObject.CreateChild("SettingsButton", corner);
            button.Transform.LocalPosition = Home;
            // Inactive while it is set up, because on waking the button reads the items' positions
            // as their open places and moves them onto itself.
            button.SetActive(false);
            foreach (var place in Places)
            {
                var item = SceneObject.CreateChild("Item", corner).Transform;
                item.LocalPosition = place;
                Items.Add(item);
            }
            DebugPanel = SceneObject.CreateChild("DebugPanel", corner);
            DebugPanel.SetActive(false);
            Button = button.AddComponent<DropDownMenuButton>();
            Button.dropTime = DropTime;
            Button.dropDownItemList.AddRange(Items);
            Button.specialSettingsPanel = DebugPanel;
            button.SetActive(true);
            World.Tick(Step);
        }

        /// <summary>
        /// Rounds to whole steps so that a float quotient just below a whole number does not lose
        /// one.
        /// </summary>
        public void Run(float seconds) => World.Run((int)MathF.Round(seconds / Step), Step);

        public bool AllAt(Func<int, Vector3> where) =>
            Items.Select((t, i) => Vector3.Distance(t.LocalPosition, where(i)) < 0.01f).All(x => x);
    }

    [Fact]
    public void The_items_start_stacked_on_the_button_and_remember_their_places()
    {
        var m = new Menu();

        Assert.True(m.AllAt(_ => Menu.Home));
        Assert.Equal(Menu.Places, m.Button.dropDownPositions);
        Assert.False(m.Button.isItemsDropped);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opening_slides_the_items_out_one_after_the_other_with_the_debug_panel_only_when_enabled(bool debugPanel)
    {
        var m = new Menu(debugPanel);

        m.Button.DropItemOnClick();

        Assert.True(m.Items.All(t => t.SceneObject.ActiveSelf));
        Assert.Equal(debugPanel, m.DebugPanel.ActiveSelf);
        // At 0.06 s the first item has just left at 0.05 s, and the second waits until 0.10 s.
        m.Run(0.06f);
        Assert.NotEqual(Menu.Home, m.Items[0].LocalPosition);
        Assert.Equal(Menu.Home, m.Items[1].LocalPosition);
        m.Run(0.15f + DropTime);
        Assert.True(m.AllAt(i => Menu.Places[i]));
    }

    [Fact]
    public void Closing_slides_them_back_and_switches_each_off_as_it_arrives()
    {
        var m = new Menu(debugPanelEnabled: true);
        m.Button.DropItemOnClick();
        m.Run(1f);

        m.Button.DropItemOnClick();
        Assert.False(m.DebugPanel.ActiveSelf);
        // At 0.27 s the first item, due at 0.25 s, has arrived and is off, while the third is due
        // only at 0.35 s.
        m.Run(0.05f + DropTime + 0.02f);
        Assert.False(m.Items[0].SceneObject.ActiveSelf);
        Assert.True(m.Items[2].SceneObject.ActiveSelf);
        m.Run(0.2f);

        Assert.True(m.AllAt(_ => Menu.Home));
        Assert.True(m.Items.All(t => !t.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_second_quick_click_turns_round_at_once_and_the_moves_begun_run_to_their_end()
    {
        var m = new Menu();
        m.Button.DropItemOnClick();
        m.Run(0.07f);
        var movingOut = m.Items[0].LocalPosition;

        m.Button.DropItemOnClick();
        // This is 0.11 s after the first click. Item 1 would have left at 0.10 s, so the second
        // click cancelled its turn; item 0 goes on outwards, as its way back begins only at 0.12
        // s.
        m.Run(0.04f);

        Assert.True(m.Items[0].LocalPosition.Y < movingOut.Y);
        Assert.Equal(Menu.Home, m.Items[1].LocalPosition);
        m.Run(1f);
        Assert.True(m.AllAt(_ => Menu.Home));
        Assert.True(m.Items.All(t => !t.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Reopening_while_items_close_brings_back_each_one_an_earlier_close_switched_off()
    {
        var m = new Menu();
        m.Button.DropItemOnClick();
        m.Run(1f);
        m.Button.DropItemOnClick();
        // Items 0 and 1 are on their way in; item 1 arrives, and is switched off, before its reopening turn.
        m.Run(0.26f);

        // Item 1 is still active at this click, arrives 0.04 s later and is switched off, and has
        // its reopening turn after 0.10 s. Switching items on only at the click would therefore
        // leave it hidden.
        m.Button.DropItemOnClick();
        m.Run(1f);

        Assert.True(m.Items.All(t => t.SceneObject.ActiveSelf));
        Assert.True(m.AllAt(i => Menu.Places[i]));
    }
}
