using Engine;
using Engine.UI;
using Managers;

namespace Game.Tests.Ui;

/// <summary>The real game's end screens, headless: what they show stays readable, nothing covers anything else.</summary>
public class EndScreenLayoutTests
{
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(UIState.Won, new[] { "LevelPill", "Money", "WinTitle/Ribbon", "NewGunsText", "SkinSetCard1", "SetName", "FillAmountText", "MultiplierBar/Backdrop" })]
    [InlineData(UIState.Lost, new[] { "LevelPill", "Money", "LoseTitle/Ribbon", "MultiplierBar/Backdrop" })]
    public void The_end_screen_pieces_do_not_overlap(UIState state, string[] pieces)
    {
        var world = TestWorld.Game();
        world.Run(5, Frame);
        UIManager.I.SetState(state);
        world.Run(30, Frame);

        var rects = pieces.Select(path => (path, rect: ShownRect(world, path))).ToList();
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
            {
                var overlap = rects[i].rect.Intersect(rects[j].rect);
                Assert.True(overlap.Width * overlap.Height < 1f, $"{rects[i].path} overlaps {rects[j].path}: {overlap}");
            }
    }

    // The screen rect of a shown element, found by its name under a named parent ("Parent/Child").
    private static UiRect ShownRect(World world, string path)
    {
        var names = path.Split('/');
        var o = world.FindAll<RectTransform>().FirstOrDefault(r => r.Name == names[^1] && r.SceneObject.ActiveInHierarchy
            && (names.Length == 1 || r.Transform.Parent?.Name == names[0]));
        Assert.True(o != null, $"{path} is not shown");
        return world.Ui.ScreenRect(o!);
    }
}
