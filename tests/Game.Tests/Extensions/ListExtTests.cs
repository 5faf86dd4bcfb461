/*
 * Checks the list extensions and CyclingList on small literal lists, with the random ones tested
 * by properties that hold for whatever order is drawn.
 */
using Engine;
using Tovask.Player;
using VantrelExtensionMethods;

namespace Game.Tests.Extensions;

public class ListExtTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each one starts from a world seeded with
    /// 7 and does not depend on the order in which tests run.
    /// </summary>
    public ListExtTests()
    {
        _ = TestWorld.WithSeed(7);
    }

    /// <summary>
    /// The list has three elements, so 2 is the last valid index and 3, equal to the count, is
    /// already outside.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void IsValidIndex_accepts_only_indices_inside_the_list(int index, bool valid) =>
        Assert.Equal(valid, new List<int> { 1, 2, 3 }.IsValidIndex(index));

    [Fact]
    public void GetEveryOther_takes_the_even_indices() =>
        Assert.Equal(new[] { "a", "c", "e" }, new List<string> { "a", "b", "c", "d", "e" }.GetEveryOther());

    [Fact]
    public void Random_picks_on_an_empty_list_fail_and_leave_it_unchanged()
    {
        var empty = new List<int>();
        var pick = Assert.Throws<ArgumentOutOfRangeException>(() => empty.PickRandom());
        var remove = Assert.Throws<ArgumentOutOfRangeException>(() => empty.RemoveRandom());
        // The whole message must match. Passed as the only constructor argument, the text would
        // become the parameter name and the message would read differently.
        Assert.Equal("Cannot select a random item from an empty list", pick.Message);
        Assert.Equal("Cannot remove a random item from an empty list", remove.Message);
    }

    [Fact]
    public void RemoveRandom_takes_each_element_out_once()
    {
        var list = new List<int> { 1, 2, 3, 4 };
        var taken = new List<int>();
        while (list.Count > 0) taken.Add(list.RemoveRandom());
        Assert.Equal(new[] { 1, 2, 3, 4 }, taken.Order());
    }

    [Fact]
    public void Shuffle_of_two_swaps_about_half_the_time_and_keeps_every_element()
    {
        int swapped = 0;
        for (int i = 0; i < 2000; i++)
        {
            var pair = new List<int> { 1, 2 };
            pair.Shuffle();
            if (pair[0] == 2) swapped++;
        }
        // An even shuffle swaps about 1000 of 2000 pairs with a spread of roughly 22, so 150
        // either way leaves ample room while a clear bias still fails.
        Assert.InRange(swapped, 850, 1150);

        var many = Enumerable.Range(0, 50).ToList();
        many.Shuffle();
        Assert.Equal(Enumerable.Range(0, 50), many.Order());
        Assert.NotEqual(Enumerable.Range(0, 50), many);
    }

    /// <summary>
    /// The index wraps by the length of 3: 3 gives 0, 7 gives 1 and 5 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(3, "a")]
    [InlineData(7, "b")]
    [InlineData(5, "c")]
    public void CyclingList_reads_round_and_round(int index, string element) =>
        Assert.Equal(element, new CyclingList<string>(new[] { "a", "b", "c" }).GetElement(index));
}
