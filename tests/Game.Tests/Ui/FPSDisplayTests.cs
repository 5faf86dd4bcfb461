/*
 * Checks the frame time overlay by the labels it leaves in the world's overlay: once for its text
 * and size at a steady rate, once for its absence when the configuration turns it off.
 */
using System.Numerics;
using Engine.Input;
using Game.Tests.Foundation;

namespace Game.Tests.Ui;

public class FPSDisplayTests
{
    [Fact]
    public void At_a_steady_sixty_frames_the_overlay_settles_near_sixteen_point_seven_ms()
    {
        var world = TestWorld.New();
        var input = new ScriptedInput();
        input.SetScreenSize(new Vector2(1080, 1920));
        world.Input.Source = input;
        TestWorld.Place<FPSDisplay>("fps");

        world.Run(90);

        var label = Assert.Single(world.Overlay.Labels);
        // One frame at 60 per second lasts 1000 / 60 = 16.67 ms, shown with one decimal. The
        // label's height of 38.4 is 2% of the 1920 screen height.
        Assert.Equal("16.7 ms (60 fps)", label.Text);
        Assert.Equal((38, 38.4f, 1080f), (label.FontSize, label.Height, label.Width));
    }

    [Fact]
    public void The_ui_manager_switches_the_overlay_from_the_configuration()
    {
        var rig = UiRig.New(config => config.specialTestSettings.value.isFpsDisplayEnabled = false,
            world => Managers.UIManager.I.fpsDisplay = TestWorld.Place<FPSDisplay>("fps"));

        Assert.False(rig.Ui.fpsDisplay!.Enabled);
        Assert.Empty(rig.World.Overlay.Labels);
    }
}
