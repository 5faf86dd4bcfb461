/*
 * Opens three end screens of the booted game through UIManager.SetState and samples each twice:
 * two frames in, when the transition must be under way, and half a second later, when it must be
 * over. Each case names a panel and the two children that move, so renaming one of those scene
 * objects breaks its lookup.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Managers;

namespace Game.Tests.Placement;

/// <summary>The screens of the real game ease in when the UI state machine opens them.</summary>
public class ScreenTransitionTests
{
    [Theory]
    [InlineData(UIState.Lost, "LoseTitle", "Ribbon", "Dim")]
    [InlineData(UIState.Won, "WinTitle", "Ribbon", "Dim")]
    [InlineData(UIState.BonusLeveLost, "BonusLevelLost", "Title", "Backdrop")]
    public void A_screen_pops_its_card_and_fades_its_backdrop_in(UIState state, string panel, string card, string backdrop)
    {
        var world = TestWorld.Game();
        world.Run(5);
        var root = world.FindAll<RectTransform>(includeInactive: true).Single(r => r.SceneObject.Name == panel).SceneObject;
        SceneObject Child(string name) => root.Transform.Children.Single(c => c.SceneObject.Name == name).SceneObject;
        var shade = Child(backdrop).GetComponent<Image>()!;
        // Read before the screen opens, because the fade starts below this value and must end on
        // it. The backdrop's own alpha is the target, not 1.
        float alpha = shade.Color.A;

        UIManager.I.SetState(state);
        world.Run(2);
        Assert.True(root.ActiveInHierarchy);
        Assert.True(Child(card).Transform.LocalScale.X < 0.9f);
        Assert.True(shade.Color.A < alpha);

        world.RunSeconds(0.5f);
        Assert.Equal(Vector3.One, Child(card).Transform.LocalScale);
        Assert.Equal(alpha, shade.Color.A, 4);
    }
}
