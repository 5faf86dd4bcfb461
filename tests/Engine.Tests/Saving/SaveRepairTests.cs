/*
 * Checks how a store repairs a save that is partly wrong. Most tests write a file by hand, open a
 * store on it and look at the values, the warnings and the copy kept aside; some use a store in
 * memory instead. AssertGoodKeys proves that the sound entries survived, and
 * AssertKeptAsideAndWrittenBack that the old file was preserved and the repaired one opens without
 * a warning. The latter clears the log, so a test must check its own warnings before calling it.
 */
using System.Text;
using Engine.Saving;
using Engine.Tests.Core;

namespace Engine.Tests.Saving;

/// <summary>
/// Saves that are partly wrong: a bad entry costs its own key only, numbers past the range of the
/// type asked for never turn into other numbers, and values used as indices are brought into range.
/// </summary>
public sealed class SaveRepairTests : EngineTest
{
    private readonly TempDir _dir = new();

    private string SavePath => _dir.File(SaveStore.FileName);

    public override void Dispose()
    {
        _dir.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Just the entries, without enclosing braces or a trailing comma, so that a test can append a
    /// bad entry, a broken tail or a proper ending.
    /// </summary>
    private const string GoodEntries =
        "\"coins\":{\"type\":\"int\",\"value\":120}," +
        "\"volume\":{\"type\":\"float\",\"value\":0.5}," +
        "\"sound\":{\"type\":\"bool\",\"value\":false}," +
        "\"name\":{\"type\":\"string\",\"value\":\"Ada\"}," +
        "\"lane\":{\"type\":\"enum\",\"enum\":\"Engine.Tests.Saving.Lane\",\"value\":2}";

    /// <summary>
    /// The bad entry comes last, after the good ones, in a file that is otherwise complete.
    /// </summary>
    private static string File1(string badEntry) => "{\"version\":1,\"values\":{" + GoodEntries + ",\"bad\":" + badEntry + "}}";

    /// <summary>
    /// The defaults differ from the saved values, so a lost key fails here instead of passing by
    /// chance.
    /// </summary>
    private void AssertGoodKeys(SaveStore store)
    {
        Assert.Equal(120, store.Load("coins", -1));
        Assert.Equal(0.5f, store.Load("volume", -1f));
        Assert.False(store.Load("sound", true));
        Assert.Equal("Ada", store.Load("name", ""));
        Assert.Equal(Lane.Right, store.Load("lane", Lane.Left));
    }

    /// <summary>
    /// The cases cover values that do not fit their type, a type name the store does not know,
    /// missing fields, an enum without its type's name, and entries that are not objects.
    /// </summary>
    [Theory]
    [InlineData("{\"type\":\"int\",\"value\":\"x\"}")]
    [InlineData("{\"type\":\"int\",\"value\":1e40}")]
    [InlineData("{\"type\":\"int\",\"value\":2.5}")]
    [InlineData("{\"type\":\"int\",\"value\":99999999999999999999}")]
    [InlineData("{\"type\":\"colour\",\"value\":1}")]
    [InlineData("{\"type\":\"float\",\"value\":\"lots\"}")]
    [InlineData("{\"type\":\"bool\",\"value\":1}")]
    [InlineData("{\"type\":\"string\",\"value\":null}")]
    [InlineData("{\"type\":\"enum\",\"value\":1}")]
    [InlineData("{\"type\":\"enum\",\"enum\":\"Engine.Tests.Saving.Lane\",\"value\":true}")]
    [InlineData("{\"value\":1}")]
    [InlineData("{\"type\":\"int\"}")]
    [InlineData("7")]
    [InlineData("[]")]
    public void OneBadEntryIsDroppedWithAWarningNamingItAndEveryOtherKeyStands(string badEntry)
    {
        var contents = File1(badEntry);
        File.WriteAllText(SavePath, contents);

        var store = new SaveStore(_dir.Path);

        AssertGoodKeys(store);
        Assert.False(store.HasKey("bad"));
        Assert.Contains(Warnings, w => w.StartsWith("Save key \"bad\"", StringComparison.Ordinal));
        AssertKeptAsideAndWrittenBack(store, contents);
    }

    // The file as it was is kept aside, and the readable part is written back at once, so the next
    // start reads it without a warning.
    private void AssertKeptAsideAndWrittenBack(SaveStore store, string contents)
    {
        // Single also fails if the same damage was copied aside twice.
        var aside = Assert.Single(Directory.GetFiles(_dir.Path, SaveStore.FileName + ".corrupt-*"));
        Assert.Equal(contents, File.ReadAllText(aside));
        store.Flush();
        // Drops the warnings of the first start, leaving those of the second for the check below.
        Logged.Clear();
        AssertGoodKeys(new SaveStore(_dir.Path));
        Assert.Empty(Warnings);
    }

    // What follows the good entries in a file that breaks off: cut inside an entry, between two, past
    // the last one, or run into bytes that are no JSON (a disk that filled up leaves zeros).
    [Theory]
    [InlineData(",\"later\":{\"type\":\"int\",\"val", false)]
    [InlineData(",\"lat", false)]
    [InlineData(",", false)]
    [InlineData(",\u0000\u0000\u0000\u0000", false)]
    [InlineData(",\"later\":{\"type\":\"int\",\"value\":9}", true)]
    [InlineData(",\"later\":{\"type\":\"int\",\"value\":9}}", true)]
    public void AFileThatBreaksOffPartwayKeepsEveryWholeEntryBeforeTheBreak(string rest, bool laterStands)
    {
        // The text ends with the given tail, without the closing braces. Even the last case, whose
        // second brace closes "values", leaves the outermost object open.
        var contents = "{\"version\":1,\"values\":{" + GoodEntries + rest;
        File.WriteAllText(SavePath, contents);

        var store = new SaveStore(_dir.Path);

        AssertGoodKeys(store);
        // The entry "later" counts if its own closing brace was reached; otherwise the default of
        // -1 shows that it was dropped.
        Assert.Equal(laterStands ? 9 : -1, store.Load("later", -1));
        Assert.Contains(Warnings, w => w.StartsWith("The save file breaks off partway", StringComparison.Ordinal));
        AssertKeptAsideAndWrittenBack(store, contents);
    }

    [Fact]
    public void ASaveOfTheEarlierBuildWithAByteOrderMarkStillLoads()
    {
        // The encoder puts the mark's three bytes ahead of the opening brace, where a strict JSON
        // reader would stumble.
        File.WriteAllText(SavePath, "{\"version\":1,\"values\":{" + GoodEntries + "}}", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        AssertGoodKeys(new SaveStore(_dir.Path));
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// Cutting these down to 32 bits would give believable but wrong numbers: 3000000000 would
    /// become -1294967296, and long.MaxValue would become -1.
    /// </summary>
    [Theory]
    [InlineData(3000000000L)]
    [InlineData(-3000000000L)]
    [InlineData(long.MaxValue)]
    public void AWholeNumberPastTheIntRangeIsReadAsOutOfRangeNeverAsAnotherNumber(long saved)
    {
        File.WriteAllText(SavePath, $"{{\"values\":{{\"coins\":{{\"type\":\"int\",\"value\":{saved}}}," +
            $"\"lane\":{{\"type\":\"enum\",\"enum\":\"Engine.Tests.Saving.Lane\",\"value\":{saved}}}}}}}");
        var store = new SaveStore(_dir.Path);

        Assert.Equal(7, store.Load("coins", 7));
        Assert.Equal(Lane.Middle, store.Load("lane", Lane.Middle));
        // Without a default the result is the type's own zero, not a clamped or wrapped number.
        Assert.Equal(0, store.Load<int>("coins"));
        // One warning per load: "coins" was asked for twice and "lane" once.
        Assert.Equal(3, Warnings.Count(w => w.Contains("out of range", StringComparison.Ordinal)));
        Assert.Contains(Warnings, w => w.Contains("\"coins\"", StringComparison.Ordinal));
        Assert.Contains(Warnings, w => w.Contains("\"lane\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both ends of the range count as inside: 0 and 10 pass unchanged, while -1 becomes 0 and 11
    /// becomes 10.
    /// </summary>
    [Theory]
    [InlineData(5, 5, false)]
    [InlineData(0, 0, false)]
    [InlineData(10, 10, false)]
    [InlineData(-1, 0, true)]
    [InlineData(11, 10, true)]
    [InlineData(int.MinValue, 0, true)]
    [InlineData(int.MaxValue, 10, true)]
    public void AnIndexIsBroughtIntoItsRangeOnceWithAWarningNamingTheKey(int saved, int expected, bool warns)
    {
        var store = new SaveStore();
        store.Save("level", saved);

        Assert.Equal(expected, store.LoadInRange("level", 3, 0, 10));
        // The first call stored the corrected value, so the second finds it in range and adds no
        // warning. The plain Load below reads the corrected value too.
        Assert.Equal(expected, store.LoadInRange("level", 3, 0, 10));

        Assert.Equal(warns ? 1 : 0, Warnings.Count(w => w.StartsWith("Save key \"level\"", StringComparison.Ordinal)));
        Assert.Equal(expected, store.Load("level", -1));
        // A missing key gives the default, 3.
        Assert.Equal(3, store.LoadInRange("absent", 3, 0, 10));
    }

    [Fact]
    public void AnIndexSavedAsAnotherTypeOrPastTheIntRangeIsReplacedByTheDefault()
    {
        File.WriteAllText(SavePath, "{\"values\":{\"a\":{\"type\":\"int\",\"value\":3000000000},\"b\":{\"type\":\"string\",\"value\":\"x\"}}}");
        var store = new SaveStore(_dir.Path);

        // A number too large for int is not clamped to 10, as an int out of range would be; the
        // default is used.
        Assert.Equal(2, store.LoadInRange("a", 2, 0, 10));
        Assert.Equal(2, store.LoadInRange("b", 2, 0, 10));
        Assert.Equal(2, Warnings.Count(w => w.StartsWith("Save key", StringComparison.Ordinal)));
        // The default has replaced the string in the store, so a plain int load now finds 2 rather
        // than falling back to -1.
        Assert.Equal(2, store.Load("b", -1));
    }

    /// <summary>
    /// 2 is the last member of Lane; 3 and -1 lie just past either end.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(-1, false)]
    public void AnEnumThatIsNoMemberIsNotUsed(int saved, bool used)
    {
        var store = new SaveStore();
        store.Save("lane", (Lane)saved);
        store.Save("text", "Right");

        Assert.Equal(used, store.TryLoadMember("lane", out Lane lane));
        // On failure the out value is the enum's default, Left, whose number is 0.
        Assert.Equal(used ? (Lane)saved : Lane.Left, lane);
        Assert.Equal(used ? 0 : 1, Warnings.Count(w => w.Contains("\"lane\"", StringComparison.Ordinal)));
        // A string that spells a member's name is not converted. It is refused with a warning.
        Assert.False(store.TryLoadMember("text", out Lane _));
        Assert.False(store.TryLoadMember("absent", out Lane _));
        Assert.Single(Warnings, w => w.Contains("\"text\"", StringComparison.Ordinal));
    }

    [Fact]
    public void OnlyTheNewestFiveCorruptCopiesAreKept()
    {
        // A file of another name that merely looks alike is not ours to remove.
        File.WriteAllText(SavePath + ".corrupt-notes", "mine");
        // Each round overwrites the save with text that is not JSON, and opening a store on it
        // makes one copy.
        for (int i = 1; i <= 8; i++)
        {
            File.WriteAllText(SavePath, "broken " + i);
            _ = new SaveStore(_dir.Path);
        }

        // The pattern matches copies whose suffix begins with 2, which leaves out the "notes"
        // file. Sorting by text works because the numbers have one digit.
        var kept = Directory.GetFiles(_dir.Path, SaveStore.FileName + ".corrupt-2*").Select(File.ReadAllText).Order().ToArray();
        // Range(4, 5) counts five numbers from 4, so copies 4 to 8 remain and 1 to 3 are gone.
        Assert.Equal(Enumerable.Range(4, 5).Select(i => "broken " + i), kept);
        Assert.True(File.Exists(SavePath + ".corrupt-notes"));
    }

    // A value the game cannot use is replaced at its next save; the file as it was must be kept
    // first, once, whatever the game then writes.
    [Theory]
    [InlineData("{\"type\":\"string\",\"value\":\"500\"}", "int")]
    [InlineData("{\"type\":\"int\",\"value\":-5}", "int")]
    [InlineData("{\"type\":\"float\",\"value\":\"NaN\"}", "float")]
    [InlineData("{\"type\":\"int\",\"value\":1}", "bool")]
    [InlineData("{\"type\":\"enum\",\"enum\":\"Engine.Tests.Saving.Lane\",\"value\":9}", "enum")]
    [InlineData("{\"type\":\"enum\",\"enum\":\"Old.Lane\",\"value\":1}", "enum")]
    public void AReadableValueTheGameCannotUseIsKeptAsideBeforeItIsWrittenOver(string entry, string asked)
    {
        var contents = "{\"version\":1,\"values\":{\"money\":" + entry + ",\"other\":{\"type\":\"int\",\"value\":7}}}";
        File.WriteAllText(SavePath, contents);
        var store = new SaveStore(_dir.Path);

        // Reads twice, so that a second refusal of the same value would show up as an extra copy
        // or warning. The bool results become 1 or 0 because the arms of the switch need a common
        // type.
        for (int i = 0; i < 2; i++)
            _ = asked switch
            {
                "int" => store.LoadInRange("money", 0, 0, int.MaxValue),
                "float" => store.LoadInRange("money", 0f, 0f, 1f),
                "bool" => store.Load("money", true) ? 1 : 0,
                _ => store.TryLoadMember("money", out Lane _) ? 1 : 0,
            };
        // This overwrites the refused value; the copy found below must still hold the text from
        // before it.
        store.Save("money", 0);
        store.Flush();

        var aside = Assert.Single(Directory.GetFiles(_dir.Path, SaveStore.FileName + ".corrupt-*"));
        Assert.Equal(contents, File.ReadAllText(aside));
        // The warning names the copy's full path, so a player can find the old file.
        Assert.Single(Warnings, w => w.Contains(aside, StringComparison.Ordinal));
        // The rewrite for "money" must not cost the unrelated key, which a new store reads back
        // from disk.
        Assert.Equal(7, new SaveStore(_dir.Path).Load("other", -1));
    }

    // The later of two values of one key stands, unless it cannot be read; either way the file
    // as it was is kept aside before it is written back with one value.
    [Theory]
    [InlineData("{\"type\":\"int\",\"value\":500}", "{\"type\":\"int\",\"value\":\"x\"}", 500)]
    [InlineData("{\"type\":\"int\",\"value\":500}", "{\"type\":\"int\",\"value\":7}", 7)]
    [InlineData("{\"type\":\"int\",\"value\":\"x\"}", "{\"type\":\"int\",\"value\":7}", 7)]
    public void AKeyGivenTwiceKeepsAReadableValueAndSaysSo(string first, string second, int expected)
    {
        var contents = "{\"version\":1,\"values\":{\"money\":" + first + ",\"money\":" + second + "}}";
        File.WriteAllText(SavePath, contents);

        var store = new SaveStore(_dir.Path);

        // With 500 first and an unreadable second the result is 500; with two readable values the
        // later one, 7, wins.
        Assert.Equal(expected, store.Load("money", -1));
        Assert.Contains(Warnings, w => w.StartsWith("Save key \"money\"", StringComparison.Ordinal) && w.Contains("more than once", StringComparison.Ordinal));
        var aside = Assert.Single(Directory.GetFiles(_dir.Path, SaveStore.FileName + ".corrupt-*"));
        Assert.Equal(contents, File.ReadAllText(aside));
    }

    [Fact]
    public void ASaveOfANewerVersionIsReadAndKeptAsideBeforeThisBuildRewritesIt()
    {
        // The "cloud" section stands outside "values", in a place this store does not read, so the
        // copy kept aside is what preserves it.
        var contents = "{\"version\":2,\"values\":{" + GoodEntries + "},\"cloud\":{\"id\":\"abc\"}}";
        File.WriteAllText(SavePath, contents);

        var store = new SaveStore(_dir.Path);

        AssertGoodKeys(store);
        Assert.Contains(Warnings, w => w.Contains("newer version", StringComparison.Ordinal));
        // The second start inside this check must be free of warnings, so the rewritten file no
        // longer counts as a newer version.
        AssertKeptAsideAndWrittenBack(store, contents);
    }
}
