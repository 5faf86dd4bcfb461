/*
 * Drives the start screen with scripted presses and checks the settings drop-down, the hint's hand
 * and the debug restart button. The constructor installs the scripted input and runs five frames,
 * and xUnit builds the class anew for each test case, so no case sees another's presses. Tap aims
 * at the centre of a component's screen rectangle or at a bare point, and the tests then read the
 * flags and active states that the press leaves. LevelSystem.LoadLevel(false) serves as the way
 * back to a fresh start screen.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;

namespace Game.Tests.Placement;

/// <summary>The settings drop-down of the real start screen closes at a press outside it.</summary>
public class SettingsDismissTests
{
    private readonly World _world;
    private readonly ScriptedInput _input = new();
    private readonly DropDownMenuButton _dropDown;

    public SettingsDismissTests()
    {
        _world = TestWorld.Game();
        // Fixes the screen that the presses are measured on: the bare point (540, 700) used below
        // lies inside it, halfway across its width of 1080.
        _input.SetScreenSize(new Vector2(1080, 1920));
        _world.Input.Source = _input;
        _world.Run(5);
        _dropDown = _world.FindFirst<DropDownMenuButton>()!;
    }

    /// <summary>
    /// Holds the press for two frames, so the game sees it down before it sees the release. The
    /// second that follows puts time between taps, since a press on another button right after a
    /// tap is refused.
    /// </summary>
    private void Tap(Vector2 at)
    {
        _input.Press(at);
        _world.Run(2);
        _input.Release();
        _world.RunSeconds(1f);
    }

    /// <summary>
    /// Works for UI components only: the cast throws for one whose transform is not a
    /// RectTransform.
    /// </summary>
    private Vector2 Centre(Component c) => _world.Ui.ScreenRect((RectTransform)c.Transform).Center;

    /// <summary>
    /// Looks an item up by its scene name and throws unless exactly one matches, so the names in
    /// the tests must follow the scene's.
    /// </summary>
    private SceneObject Toggle(string name) => _dropDown.dropDownItemList.Single(t => t.SceneObject.Name == name).SceneObject;

    [Fact]
    public void A_press_outside_closes_the_items_and_a_press_on_an_item_keeps_them_out()
    {
        // The object is kept from here on, because the first tap hides it and the later checks
        // still need to read it.
        var hand = _world.FindAll<SwapPositionWithOther>().Single().SceneObject;
        Assert.True(hand.ActiveInHierarchy);
        Tap(Centre(_dropDown));
        Assert.True(_dropDown.isItemsDropped);
        var sound = Toggle("SoundsEnabledToggle");
        Assert.True(sound.ActiveSelf);
        // The hint's hand, under the items, went at the press on the gear.
        Assert.False(hand.ActiveSelf);

        // A toggle flips and the items stay out; a later press elsewhere still closes them.
        bool before = sound.GetComponent<SettingsToggleButton>()!.isEnabled;
        Tap(Centre(sound.GetComponent<Button>()!));
        Assert.NotEqual(before, sound.GetComponent<SettingsToggleButton>()!.isEnabled);
        Assert.True(_dropDown.isItemsDropped);

        Tap(new Vector2(540, 700));
        Assert.False(_dropDown.isItemsDropped);
        Assert.False(sound.ActiveSelf);
        Assert.False(Toggle("VibrationsEnabledToggle").ActiveSelf);
        Assert.False(hand.ActiveSelf);

        // The gear opens them again at one press.
        Tap(Centre(_dropDown));
        Assert.True(_dropDown.isItemsDropped);
        Assert.True(sound.ActiveSelf);
        Assert.False(hand.ActiveSelf);
    }

    /// <summary>
    /// With 0 the release follows a single frame of press; with 40 the finger stays down for 41
    /// frames. The hand must go on the press itself in both cases, so it is checked before the
    /// release.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void The_hints_hand_goes_at_the_first_press_anywhere_and_comes_back_with_the_next_start_screen(int heldFrames)
    {
        var hand = _world.FindAll<SwapPositionWithOther>().Single().SceneObject;
        _input.Press(new Vector2(540, 700));
        _world.Run(1);
        Assert.False(hand.ActiveSelf);
        _world.Run(heldFrames);
        _input.Release();
        _world.RunSeconds(0.5f);
        Assert.False(hand.ActiveSelf);
        // The press that hides the hand must do no more than that: the game is still on the start
        // screen, with no run begun.
        Assert.Equal(Managers.UIState.Init, Managers.UIManager.I.state);

        Tovask.Player.LevelSystem.I.LoadLevel(false);
        _world.Run(2);
        Assert.True(hand.ActiveInHierarchy);
    }

    [Fact]
    public void The_hints_hand_points_from_the_other_side_at_each_level_load()
    {
        var hand = _world.FindAll<SwapPositionWithOther>().Single();
        // Both positions are read before the load, which exchanges them. With the hand at 100 and
        // its partner at 300, the hand must stand at 300 afterwards and the partner at 100.
        float x = hand.Transform.Position.X, other = hand.otherTransform!.Position.X;

        Tovask.Player.LevelSystem.I.LoadLevel(false);
        _world.Run(2);

        Assert.Equal(other, hand.Transform.Position.X, 2);
        Assert.Equal(x, hand.otherTransform.Position.X, 2);
    }

    [Fact]
    public void The_debug_panels_restart_builds_the_game_scene_again()
    {
        var restart = _world.FindAll<VantrelUIButtonReloadLevel>(includeInactive: true).Single();
        var scene = _world.ActiveScene;
        // The panel shows when the configuration enables it.
        restart.Transform.Parent!.SceneObject.SetActive(true);
        _world.Run(2);

        // Raises the click event directly, so the test depends on the button's handler and not on
        // where the panel lies on screen.
        restart.button!.OnClick.Invoke();
        _world.Run(5);

        // A new scene object with the same build index means the scene was rebuilt, not merely
        // reset. The single HapticManager shows that the rebuild left no second copy behind.
        Assert.NotSame(scene, _world.ActiveScene);
        Assert.Equal(scene.BuildIndex, _world.ActiveScene.BuildIndex);
        Assert.Equal(Managers.UIState.Init, Managers.UIManager.I.state);
        Assert.Single(_world.FindAll<HapticManager>());
    }

    [Fact]
    public void A_press_on_start_with_the_items_out_starts_the_run_and_the_next_start_screen_opens_closed()
    {
        Tap(Centre(_dropDown));
        Assert.True(_dropDown.isItemsDropped);

        var start = _world.FindAll<Button>().Single(b => b.SceneObject.Name == "StartButton");
        Tap(Centre(start));
        Assert.Equal(Managers.UIState.Playing, Managers.UIManager.I.state);
        Assert.False(_dropDown.isItemsDropped);

        // The run has hidden the start screen, so loading a level is what brings it back. The
        // drop-down must come up closed although it was open when the run began.
        Tovask.Player.LevelSystem.I.LoadLevel(false);
        _world.RunSeconds(1f);
        Assert.Equal(Managers.UIState.Init, Managers.UIManager.I.state);
        Assert.False(_dropDown.isItemsDropped);
        Assert.False(Toggle("SoundsEnabledToggle").ActiveSelf);
        Assert.True(_world.FindAll<SwapPositionWithOther>().Single().SceneObject.ActiveInHierarchy);
    }
}
