/*
 * Checks SaveStore against real files in a temporary folder. The usual path is to save through one
 * store, flush it, then build a second store on the same folder, so that what is compared has come
 * back from disk and not from the first store's memory. Other tests plant a broken or leftover
 * file first and let the constructor deal with it, since that is where files are read and set
 * aside. The last test goes through World and the static Saves, where a frame or quitting does the
 * flush. Warnings and Errors, inherited from EngineTest, tell whether a problem was reported.
 */
using System.Text;
using Engine.Saving;
using Engine.Tests.Core;

namespace Engine.Tests.Saving;

public sealed class SaveStoreTests : EngineTest
{
    private readonly TempDir _dir = new();

    private string SavePath => _dir.File(SaveStore.FileName);

    public override void Dispose()
    {
        _dir.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Holds the extremes of each type. NaN can be listed because boxed values are compared with
    /// Equals, for which NaN equals NaN. The cast Lane values check that the number itself
    /// survives, whether or not the enum has a name for it.
    /// </summary>
    public static TheoryData<object> Values => new()
    {
        0, -5, int.MaxValue, int.MinValue,
        2.5f, -0.001f, float.MaxValue, float.Epsilon, float.NaN, float.PositiveInfinity, float.NegativeInfinity,
        true, false,
        "", "héllo \"quoted\"\n\ttab \u2603 \U0001F600",
        Lane.Right, (Lane)42, (Lane)(-1),
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void ValueRoundTripsThroughTheFileWithItsType(object value)
    {
        var store = new SaveStore(_dir.Path);
        // The cast to dynamic picks the Save call from the value's runtime type; without it the
        // static type would be object and the type under test would be lost.
        store.Save("key", (dynamic)value);
        store.Save("other", 1);
        store.Flush();
        var reread = new SaveStore(_dir.Path);
        // Load needs its type at compile time, hence one arm per type; a new type in Values needs
        // an arm here too. The arms share no common type, so each result is boxed as its own type.
        object back = value switch
        {
            int => reread.Load<int>("key"),
            float => reread.Load<float>("key"),
            bool => reread.Load<bool>("key"),
            string => reread.Load<string>("key"),
            Lane => reread.Load<Lane>("key"),
            _ => throw new ArgumentException(value.GetType().Name),
        };
        Assert.Equal(value, back);
        Assert.Equal(1, reread.Load<int>("other"));
        Assert.Empty(Warnings);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Its 999 differs from the 120 of the good save, so the number loaded tells which of the two
    /// files was used.
    /// </summary>
    private const string Whole = "{\"version\":1,\"values\":{\"coins\":{\"type\":\"int\",\"value\":999}}}";

    /// <summary>
    /// The coins column is what loading must give, and -1 is the default passed to Load, so it
    /// means that neither file supplied a value. With a good save the answer stays 120 whatever the
    /// leftover holds; without one, a whole leftover gives 999 and a broken one gives -1 and a
    /// warning.
    /// </summary>
    [Theory]
    [InlineData(true, "{\"version\":1,\"values\":{\"coins\":{\"ty", 120, false)]
    [InlineData(true, "", 120, false)]
    [InlineData(true, Whole, 120, false)] // written but never renamed: the old save still counts
    [InlineData(false, Whole, 999, false)] // a first save cut off before its rename: it is all there is
    [InlineData(false, "{\"version\":1,\"val", -1, true)]
    public void WriteCutShortLosesNothing(bool goodSave, string leftover, int coins, bool warns)
    {
        if (goodSave)
        {
            var first = new SaveStore(_dir.Path);
            first.Save("coins", 120);
            first.Flush();
        }
        // Planted after the flush, so that the first store's own write cannot touch it, and before
        // the next store is built, because the constructor is what must handle it.
        File.WriteAllText(SavePath + ".tmp", leftover);

        var store = new SaveStore(_dir.Path);

        Assert.Equal(coins, store.Load("coins", -1));
        Assert.Equal(warns, Warnings.Any());
        // The leftover must be gone as soon as the store is built, and the save and flush that
        // follow show that writing still works afterwards.
        Assert.False(File.Exists(SavePath + ".tmp"));
        store.Save("gems", 3);
        store.Flush();
        Assert.Equal(3, new SaveStore(_dir.Path).Load<int>("gems"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[1,2,3]")]
    [InlineData("null")]
    [InlineData("{\"values\":[]}")]
    [InlineData("{\"version\":1}")]
    [InlineData("\u00ff\u00fe\u0000garbage")]
    public void UnreadableFileIsKeptAsideAndTheGameStartsFromDefaults(string contents)
    {
        // Latin-1 turns each character up to U+00FF into the one byte of the same value, so the
        // last case really starts with byte 0xFF, which cannot occur in UTF-8 text.
        var bytes = Encoding.Latin1.GetBytes(contents);
        File.WriteAllBytes(SavePath, bytes);

        var store = new SaveStore(_dir.Path);

        Assert.Empty(store.Keys);
        Assert.Single(Warnings);
        // Single also asserts that exactly one other file exists. The test looks for it by
        // exclusion, so it does not depend on how the kept file is named.
        var aside = Directory.GetFiles(_dir.Path).Single(f => f != SavePath);
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        store.Save("coins", 5);
        store.Flush();
        Assert.Equal(5, new SaveStore(_dir.Path).Load<int>("coins"));
        Assert.True(File.Exists(aside));
    }

    /// <summary>
    /// The two stores are built straight after each other, so a kept file named by the time alone
    /// could overwrite the one before it.
    /// </summary>
    [Fact]
    public void EachUnreadableFileIsKeptEvenWhenTwoComeInTheSameSecond()
    {
        File.WriteAllText(SavePath, "first");
        _ = new SaveStore(_dir.Path);
        File.WriteAllText(SavePath, "second");
        _ = new SaveStore(_dir.Path);
        // The contents are sorted because GetFiles promises no order. Comparing the whole folder
        // also shows that nothing is left under the save's own name.
        var kept = Directory.GetFiles(_dir.Path).Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(new[] { "first", "second" }, kept);
    }

    /// <summary>
    /// Each pair is the saved value, then the default whose type is asked for. No conversion is
    /// allowed, not even an int read as a float or a Lane read as its number.
    /// </summary>
    public static TheoryData<object, object> Mismatches => new()
    {
        { 3, 1.5f }, { 3, "none" }, { 3, true }, { 3, Lane.Middle },
        { 2.5f, 7 }, { true, 7 }, { "3", 7 },
        { Lane.Right, 7 }, { Lane.Right, Weather.Rain },
    };

    [Theory]
    [MemberData(nameof(Mismatches))]
    public void ValueReadAsAnotherTypeAnswersTheDefaultWithAWarning(object saved, object fallback)
    {
        var store = new SaveStore();
        store.Save("key", (dynamic)saved);
        // The default's runtime type chooses which Load is called, and the default must come back
        // unchanged.
        object read = fallback switch
        {
            int i => store.Load("key", i),
            float f => store.Load("key", f),
            bool b => store.Load("key", b),
            string s => store.Load("key", s),
            Lane l => store.Load("key", l),
            Weather w => store.Load("key", w),
            _ => throw new ArgumentException(fallback.GetType().Name),
        };
        Assert.Equal(fallback, read);
        Assert.Single(Warnings);
        Assert.Contains("\"key\"", Warnings.Single());
    }

    [Fact]
    public void LoadWithoutDefaultThrowsOnAMissingKey()
    {
        var store = new SaveStore();
        Assert.Throws<KeyNotFoundException>(() => store.Load<int>("absent"));
        Assert.Equal(4, store.Load("absent", 4));
    }

    [Theory]
    [InlineData("end of frame")]
    [InlineData("quit")]
    public void WorldWritesChangesAtTheEndOfTheFrameAndOnQuit(string when)
    {
        var world = new World(new WorldOptions { SaveDirectory = _dir.Path });
        Saves.Save("coins", 12);
        Saves.Save("gone", 1);
        Saves.DeleteKey("gone");
        Assert.False(File.Exists(SavePath)); // reads and writes stay in memory until then
        if (when == "quit") world.Quit();
        else world.Tick(0.02f);
        // Only a fresh store shows what reached the disk. "gone" was saved and deleted before any
        // write, so it must not appear there.
        var reread = new SaveStore(_dir.Path);
        Assert.Equal(12, reread.Load<int>("coins"));
        Assert.False(reread.HasKey("gone"));

        Saves.DeleteAll();
        // Deleting everything is a change that must be written as well; in the quit case this also
        // shows that a frame after Quit still writes.
        world.Tick(0.02f);
        Assert.Empty(new SaveStore(_dir.Path).Keys);
    }
}
