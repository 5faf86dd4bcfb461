/*
 * Shoots stack walls built by HazardRig and checks the pops, the label, the payout and how the
 * remaining blocks settle, then runs the player into one. The wall wears down once, over
 * healthPerPart hits, and from then on loses a block per hit. The label shows the pops left before
 * the payout, which is one less than the number of slots. Dropping blocks takes time, so the tests
 * wait before they read positions.
 */
using System.Numerics;
using Engine;
using Game.Tests.Obstacles;
using Tovask.Player;

namespace Game.Tests.Hazards;

/// <summary>The stack wall: blocks shot off from the bottom, a payout before the last one, a knock-back.</summary>
public class StackWallTests
{
    private static readonly Vector3 At = new(0, 0, -20);
    /// <summary>
    /// Centre of the stack above its base: five slots give (5 - 1) * 1 / 2 = 2, the height of the
    /// third block.
    /// </summary>
    private static Vector3 Middle(int slots) => At + new Vector3(0, (slots - 1) * HazardRig.BlockHeight / 2f, 0);

    [Fact]
    public void Five_slots_count_down_from_four_and_pay_once_on_the_fourth_pop_leaving_the_top_block()
    {
        var w = new TrackWorld();
        var wall = HazardRig.StackWall(slots: 5, healthPerPart: 3, money: 40, At);
        var pet = w.PetTargeting(wall);
        var top = wall.stackWallParts[4].part!;
        w.Frames(1);
        Assert.Equal("4", wall.moneyTxt!.Text);

        // Hits 1 and 2 only wear the first block down; then every hit pops one.
        var labels = new[] { "4", "4", "3", "2", "1" };
        // With a health of 3 the third hit is the first pop and brings the label to 3; hits four
        // and five bring 2 and 1. Nothing is paid while the label still counts.
        foreach (var label in labels)
        {
            w.Shoot(Middle(5));
            Assert.Equal(label, wall.moneyTxt.Text);
            Assert.Equal(0, Score.I.score);
        }

        // The sixth hit is the fourth pop: it pays the money once, hides the cash and the label,
        // and takes the wall out of the pet's targets.
        w.Shoot(Middle(5));
        Assert.Equal(40, Score.I.score);
        Assert.Equal(40, Score.I.scoreInLevel);
        Assert.False(wall.collider!.Enabled);
        Assert.False(wall.moneyObject!.ActiveSelf);
        Assert.False(wall.moneyTxt.SceneObject.ActiveSelf);
        Assert.Empty(pet.enemiesInRange);

        // The collider is off now, so a further shot must neither pay again nor remove the last
        // block.
        w.Shoot(Middle(5));
        w.Seconds(0.3f);
        Assert.Equal(40, Score.I.score);
        // The surviving block has moved down the list as well as in the world: slot 0 holds it and
        // the higher slots are empty.
        Assert.Same(top, wall.stackWallParts[0].part);
        Assert.True(top.ActiveSelf);
        Assert.Equal(At.Y, top.Transform.Position.Y, 3);
        Assert.All(wall.stackWallParts.Skip(1), s => Assert.Null(s.part));
    }

    [Fact]
    public void Popped_blocks_are_hidden_and_the_rest_drop_one_slot_with_their_size_kept_through_rapid_pops()
    {
        var w = new TrackWorld();
        var wall = HazardRig.StackWall(slots: 6, healthPerPart: 1, money: 10, At);
        var blocks = wall.stackWallParts.Select(s => s.part!).ToList();
        w.Frames(1);

        // Two pops in quick succession catch the upper blocks in the middle of their last bump.
        w.Shoot(Middle(6));
        w.Shoot(Middle(6));
        w.Seconds(0.3f);

        Assert.False(blocks[0].ActiveSelf);
        Assert.False(blocks[1].ActiveSelf);
        // Two pops move each remaining block down two slots, so block 5 ends at height 3. The
        // scale must be exactly one again, since a bump that started from a half-finished one
        // would leave the block the wrong size.
        for (int i = 2; i < 6; i++)
        {
            Assert.True(blocks[i].ActiveSelf);
            Assert.Equal(Vector3.One, blocks[i].Transform.LocalScale);
            Assert.Equal(At.Y + (i - 2) * HazardRig.BlockHeight, blocks[i].Transform.Position.Y, 3);
        }
        Assert.Equal("3", wall.moneyTxt!.Text);
    }

    /// <summary>
    /// With a single slot there is no higher block to move down and no pop before the last one, so
    /// the block is hidden and no money is paid.
    /// </summary>
    [Fact]
    public void A_wall_of_one_slot_takes_its_hits_without_hanging()
    {
        var w = new TrackWorld();
        var wall = HazardRig.StackWall(slots: 1, healthPerPart: 1, money: 10, At);
        w.Frames(1);

        w.Shoot(At);
        w.Shoot(At);

        Assert.False(wall.stackWallParts[0].part!.ActiveSelf);
        Assert.Equal(0, Score.I.score);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_running_into_it_is_knocked_back_even_in_god_mode_and_the_wall_is_unharmed(bool godMode)
    {
        var w = new TrackWorld();
        var player = w.Player(Vector3.Zero, forwardSpeed: 30f);
        var wall = HazardRig.StackWall(slots: 3, healthPerPart: 1, money: 10, At);
        w.Frames(1);
        TrackWorld.Playing();
        PlayerActor.godMode = godMode;

        w.Touch(player, Middle(3));

        // The player ran at 30, so a negative speed means being thrown back. The label still reads
        // 2, three slots less one, and no stop is recorded, with or without god mode.
        Assert.True(TrackWorld.RunnerOf(player).forwardSpeed < 0f);
        Assert.Equal(1, wall.healthPerPart);
        Assert.Equal("2", wall.moneyTxt!.Text);
        Assert.Empty(w.Stops);
    }
}
