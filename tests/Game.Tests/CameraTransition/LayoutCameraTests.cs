using Engine;
using Engine.Input;
using Tovask.Player;

namespace Game.Tests.CameraTransition;

/// <summary>
/// The real game, headless: the first layout's camera triggers change the view as the gun runs
/// through them: nearer as the first gate pair comes up, back to the run's view past it, and the
/// level end's view from the finish line on.
/// </summary>
public class LayoutCameraTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void The_view_closes_in_on_a_gate_pair_goes_back_after_it_and_opens_on_the_level_end()
    {
        var world = TestWorld.Game(4);
        var input = new ScriptedInput();
        world.Input.Source = input;
        world.Run(5, Frame);
        PlayerActor.godMode = true;
        var start = world.Ui.ScreenRect((Engine.UI.RectTransform)PlayerActor.I.startBtn!.Transform).Center;
        input.Press(start);
        world.Tick(Frame);
        input.Release();

        // The live view at each change, in order.
        var views = new List<string>();
        bool ran = false;
        for (int i = 0; i < 60 * 60 && !(ran && PlayerActor.currentState is PlayerState.Win); i++)
        {
            world.Tick(Frame);
            ran |= PlayerActor.currentState == PlayerState.Playing;
            var live = world.FindAll<Engine.Rendering.VirtualCamera>().Where(c => c.SceneObject.ActiveInHierarchy).Select(c => c.Name).ToList();
            Assert.Single(live);
            if (views.Count == 0 || views[^1] != live[0]) views.Add(live[0]);
        }

        Assert.Equal(new[] { "VCam game", "VCam gates", "VCam game" }, views.Take(3));
        Assert.Contains("VCam levelEnd", views);
        Assert.Equal("VCam fail", views[^1]);
    }
}
