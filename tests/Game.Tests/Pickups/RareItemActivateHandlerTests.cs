/*
 * Checks which child a chooser leaves active for a given played-level count, using a bare template
 * with three empty children in place of real pickups.
 */
using Engine;
using Tovask.Player;

namespace Game.Tests.Pickups;

/// <summary>The chooser: which of its rare-item pickups shows on which pass of the level loop.</summary>
public class RareItemActivateHandlerTests
{
    /// <summary>
    /// The cases fit the shown level divided by 23, rounded down, modulo the three items: 22 gives
    /// 0, 45 gives 1, 68 gives 2, and 69 gives 3, which wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(1, 0)]
    [InlineData(22, 0)]
    [InlineData(23, 1)]
    [InlineData(45, 1)]
    [InlineData(46, 2)]
    [InlineData(68, 2)]
    [InlineData(69, 0)]
    [InlineData(91, 0)]
    public void The_first_item_shows_on_the_layouts_own_level_then_the_next_every_23_levels(int shownLevel, int shown)
    {
        var rig = new PickupRig();
        LevelSystem.playedLevelCount = shownLevel - 1;
        var chooser = SceneObject.CreateTemplate("Chooser");
        chooser.AddComponent<RareItemActivateHandler>().thisLevelNumber = 5;
        for (int i = 0; i < 3; i++) SceneObject.CreateChild("Item" + i, chooser.Transform);

        // No frame follows, so the choice must be made while the copy is being created, from the
        // count and children set above.
        var handler = World.Current.Instantiate(chooser).GetComponent<RareItemActivateHandler>()!;

        Assert.Equal(3, handler.allRareItemsOnLevel.Count);
        Assert.Equal(new[] { shown }, Enumerable.Range(0, 3).Where(i => handler.allRareItemsOnLevel[i].ActiveSelf));
    }
}
