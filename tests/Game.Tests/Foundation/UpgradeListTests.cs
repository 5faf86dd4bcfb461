/*
 * Checks UpgradeList's value and hit count lookups, which read the list passed in and take only
 * their defaults from the asset.
 */
namespace Game.Tests.Foundation;

public class UpgradeListTests
{
    private static readonly UpgradeList Asset = new()
    {
        defaultValue = -1f,
        defaultHitCount = -2f,
        // The lookups read the list they are given, never this one.
        upgradeLevel = { new UpgradeList.Level(100f, 100f) },
    };

    private static List<UpgradeList.Level> ThreeLevels() => new()
    {
        new UpgradeList.Level(1f, 10f),
        new UpgradeList.Level(2f, 20f),
        new UpgradeList.Level(3f, 30f),
    };

    /// <summary>
    /// Level 7 of three entries gives the last one, (3, 30). A negative level or an empty list
    /// gives the defaults, -1 and -2, which no entry contains.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, -1f, -2f)]
    [InlineData(0, 3, 1f, 10f)]
    [InlineData(2, 3, 3f, 30f)]
    [InlineData(7, 3, 3f, 30f)]
    [InlineData(0, 0, -1f, -2f)]
    [InlineData(5, 0, -1f, -2f)]
    public void Lookups_clamp_to_the_given_list_and_fall_back_to_the_assets_defaults(
        int level, int entries, float value, float hitCount)
    {
        var list = ThreeLevels().Take(entries).ToList();

        Assert.Equal(value, Asset.GetValue(level, list));
        Assert.Equal(hitCount, Asset.GetHitCount(level, list));
    }
}
