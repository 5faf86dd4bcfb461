using Engine;
using Engine.Saving;
using Tovask.Player;
using Tovask.Upgrade;

namespace Game.Tests.Loop;

/// <summary>
/// Saved values that the game uses as an index or a count, written out of range by an old build, a
/// hand edit or a broken disk: each is brought into range where it is read, with a warning naming its
/// key, and the level still builds and plays to its end.
/// </summary>
public sealed class SavedValueRangeTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "saved-range-" + Guid.NewGuid().ToString("N"));

    public SavedValueRangeTests()
    {
        Directory.CreateDirectory(_dir);
    }

    public void Dispose()
    {
        Log.StopCapture();
        Directory.Delete(_dir, recursive: true);
    }

    public static TheoryData<string, object> OutOfRange => new()
    {
        { UpgradeManager.DamageLevelKey, -1 },
        { UpgradeManager.DamageLevelKey, int.MinValue },
        { UpgradeManager.DamageLevelKey, int.MaxValue },
        { UpgradeManager.FireRateLevelKey, -1 },
        { UpgradeManager.FireRateLevelKey, int.MaxValue },
        { UpgradeManager.WeaponLevelKey, -1 },
        { UpgradeManager.WeaponLevelKey, 1000 },
        { UpgradeManager.WeaponLevelKey, int.MaxValue },
        { "levelIndex", -1 },
        { "levelIndex", int.MaxValue },
        { "playedLevelCount", -5 },
        { "playedLevelCount", int.MaxValue },
        { "bonusLevelIndex", int.MinValue },
        { "CurrentUsingPet", (PetRareKey)(-7) },
        { "CurrentUsingCharm", (CharmRareKey)500 },
        // A shop state that is no state: the item reads as never claimed.
        { "SlingshotSkinKey", (ShopItemState)7 },
        { "SlingshotRareKey", (ShopItemState)(-1) },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_saved_index_or_count_out_of_range_is_brought_into_range_with_a_warning_and_the_level_plays(string key, object value)
    {
        var (world, player, log) = StartWithSaved(key, value);

        if (key == "bonusLevelIndex")
        {
            player.Run(2);
            LevelSystem.I.LoadLevel(true);
        }
        Assert.True(player.PlayLevel(), player.Describe());
        Assert.NotNull(LevelSystem.currentLevel);
        Assert.DoesNotContain(log, e => e.Level == LogLevel.Error);
        Assert.Contains(log, e => e.Level == LogLevel.Warning && e.Message.Contains($"\"{key}\"", StringComparison.Ordinal));
    }

    // One past the last price: every paid level bought, and the rewarded ones can go on.
    public static TheoryData<string, object> AtTheEnd => new()
    {
        { UpgradeManager.DamageLevelKey, 14 },
        { UpgradeManager.DamageLevelKey, 40 },
        { UpgradeManager.FireRateLevelKey, 14 },
        { UpgradeManager.WeaponLevelKey, 17 },
        // Every skin set claimed, or one of an index no set has: no set is offered.
        { "rewardIndex", (SkinSetKey)6 },
        { "rewardIndex", (SkinSetKey)(-1) },
    };

    [Theory]
    [MemberData(nameof(AtTheEnd))]
    public void A_saved_level_at_or_past_the_end_of_its_price_list_is_kept_and_the_level_plays(string key, object value)
    {
        var (world, player, log) = StartWithSaved(key, value);

        Assert.True(player.PlayLevel(), player.Describe());
        Assert.DoesNotContain(log, e => e.Level is LogLevel.Error or LogLevel.Warning && e.Message.Contains($"\"{key}\"", StringComparison.Ordinal));
        Assert.DoesNotContain(log, e => e.Level == LogLevel.Error);
        world.Quit();
        Assert.Equal(value, value is int ? new SaveStore(_dir).Load(key, -1) : new SaveStore(_dir).Load(key, SkinSetKey.SkinSet1));
    }

    // NaN and the infinities never compare as more or less, so a record or a set's progress holding
    // one would never move again.
    public static TheoryData<string, float> Stuck => new()
    {
        { WeaponSkinOffer.StartFillValueKey, float.NaN },
        { WeaponSkinOffer.StartFillValueKey, float.PositiveInfinity },
        { WeaponSkinOffer.StartFillValueKey, -1e30f },
        { "highScore", float.NaN },
        { "highScore", float.PositiveInfinity },
    };

    [Theory]
    [MemberData(nameof(Stuck))]
    public void A_saved_number_that_could_never_move_again_is_mended_with_a_warning_and_play_moves_it_on(string key, float value)
    {
        var (world, player, log) = StartWithSaved(key, value);

        Assert.True(player.PlayLevel(), player.Describe());
        Assert.True(player.LastWon, player.Describe());
        Assert.Contains(log, e => e.Level == LogLevel.Warning && e.Message.Contains($"\"{key}\"", StringComparison.Ordinal));
        world.Quit();
        float saved = new SaveStore(_dir).Load(key, float.NaN);
        Assert.True(float.IsFinite(saved) && saved >= 0f, $"{key} = {saved}");
        if (key == WeaponSkinOffer.StartFillValueKey) Assert.InRange(saved, 0.01f, 1f);
    }

    /// <summary>A fresh game over a save that holds <paramref name="value"/> under <paramref name="key"/>, its log captured.</summary>
    private (World World, TestPlayer Player, IReadOnlyList<LogEntry> Log) StartWithSaved(string key, object value)
    {
        var setup = new SaveStore(_dir);
        setup.Save(key, (dynamic)value);
        setup.Flush();
        var log = Log.StartCapture();
        var world = TestWorld.Game(new WorldOptions { SaveDirectory = _dir, Seed = 3 });
        return (world, new TestPlayer(world), log);
    }
}
