using System.Numerics;
using Content.Templates;
using Engine;
using Engine.Input;
using Managers;
using Tovask.Player;

namespace Game.Tests.Effects;

/// <summary>
/// The real game, headless: the props a layout places break under the gun's shots as the gun runs
/// at them (the crate into flying boards, the stack tower into falling blocks and its "+money"
/// pop-up), and the gem pays when the gun runs through it.
/// </summary>
public class TrackPropPlayTests
{
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(PropTemplates.Crate)]
    [InlineData(PropTemplates.Stack)]
    [InlineData(HazardTemplates.Gem)]
    public void A_placed_prop_does_its_part_when_the_gun_runs_at_it_in_its_lane(string template)
    {
        var world = TestWorld.Game(2);
        var input = new ScriptedInput();
        world.Input.Source = input;
        world.Run(5, Frame);
        LevelSystem.I.LoadCustomLevel(9);
        world.Run(5, Frame);
        var level = LevelSystem.currentLevel!;
        var prop = level.Transform.Children.First(c => c.Name.StartsWith(template, StringComparison.Ordinal));
        int money = Score.I.score;
        // The starting slingshot fires slowly: one shot is enough here to break what it meets.
        if (prop.SceneObject.GetComponent<BreaksWhenShot>() is BreaksWhenShot binding) binding.hits = 1;

        PlayerActor.godMode = true;
        var start = world.Ui.ScreenRect((Engine.UI.RectTransform)PlayerActor.I.startBtn!.Transform).Center;
        input.Press(start);
        world.Tick(Frame);
        input.Release();
        var steered = Movement.I.playerTransform!;
        // Straight to the prop's stretch of track, past whatever stands in its lane before it.
        var runner = Movement.I.Transform;
        runner.Position = runner.Position with { Z = prop.Position.Z + 100f };
        for (int i = 0; i < 60 * 30 && Movement.I.Transform.Position.Z > prop.Position.Z - 3f; i++)
        {
            steered.LocalPosition = new Vector3(prop.Position.X, 0f, 0f);
            world.Tick(Frame);
        }
        world.Run(10, Frame);

        switch (template)
        {
            case PropTemplates.Crate:
                var crate = prop.SceneObject.GetComponent<ExplodableObj>()!;
                Assert.All(crate.explodables.Where(b => b.IsAlive), b => Assert.NotNull(b.SceneObject.GetComponent<Engine.Physics.Rigidbody>()));
                return;
            case PropTemplates.Stack:
                Assert.True(prop.Find("PopUp")!.SceneObject.ActiveSelf, "no pop-up");
                Assert.Equal("+" + prop.SceneObject.GetComponent<BreaksWhenShot>()!.money, prop.Find("PopUp")!.SceneObject.GetComponent<Engine.Rendering.WorldText>()!.Text);
                Assert.All(prop.SceneObject.GetComponentsInChildren<StackPart>(true), p => Assert.False(p.rigidBody!.IsKinematic));
                break;
            default:
                Assert.False(prop.Find("Gem")!.SceneObject.ActiveSelf, "the gem is still there");
                Assert.True(prop.Find("Sparkle")!.SceneObject.ActiveSelf, "no sparkle");
                break;
        }
        Assert.True(Score.I.score >= money + (template == PropTemplates.Stack ? 47 : 19), "not paid");
    }
}
