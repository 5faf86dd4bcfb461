/*
 * Throws damaged saves at the store and checks that it copes. OriginalFile lets the store write a
 * genuine save, whose bytes serve as the starting point. One test mutates those bytes, opens the
 * result, reads it as several types, writes, and opens it again to see that the second start logs
 * nothing. The other replaces a single entry with random JSON and expects the remaining keys to
 * hold their values. The random generators have fixed seeds, so a failing case number can be run
 * again.
 */
using System.Globalization;
using System.Text;
using Engine.Saving;
using Engine.Tests.Core;

namespace Engine.Tests.Saving;

/// <summary>
/// Seeded mutations of a real save: whatever the bytes, opening, reading, writing and reopening
/// never throw, and what the store writes back it reads again without a word. A save whose frame
/// holds but one entry is anything at all keeps every other key.
/// </summary>
public sealed class SaveFuzzTests : EngineTest
{
    private const int Seed = 20270102;
    private const int Cases = 300;

    private readonly TempDir _dir = new();

    private string SavePath => _dir.File(SaveStore.FileName);

    public override void Dispose()
    {
        _dir.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Covers the types under test, with a string that needs escaping and an enum value, 42, that
    /// is no member of Lane. The second test relies on the values holding no closing brace.
    /// </summary>
    private static readonly (string Key, object Value)[] Original =
    {
        ("player_money", 1250), ("levelIndex", 7), ("damage_level_value", 3), ("highScore", 412.5f),
        ("SoundsEnabled", true), ("name", "Ada \"the\" runner"), ("lane", Lane.Right), ("odd", (Lane)42),
    };

    /// <summary>
    /// The file is deleted once read, so the caller gets the bytes and the folder is left without
    /// the save.
    /// </summary>
    private byte[] OriginalFile()
    {
        var store = new SaveStore(_dir.Path);
        // The cast to dynamic makes Save bind to the value's runtime type; as plain object, the
        // type would be lost.
        foreach (var (key, value) in Original) store.Save(key, (dynamic)value);
        store.Flush();
        var bytes = File.ReadAllBytes(SavePath);
        File.Delete(SavePath);
        return bytes;
    }

    /// <summary>
    /// Pieces that are likely to upset a parser or a number conversion: stray structure, numbers
    /// beyond int, long or double, names for non-finite numbers, and byte order marks.
    /// </summary>
    private static readonly string[] Fragments =
    {
        "{", "}", "[", "]", ",", ":", "\"", "null", "true", "1e400", "-1e400", "3000000000", "-9223372036854775809",
        "NaN", "\"NaN\"", "\"Infinity\"", "\"type\":\"enum\"", "\"type\":\"int\"", "\"value\":", "\\u0000", "\u00ff\u00fe", "\ufeff",
    };

    /// <summary>
    /// Applies one to three random edits to a copy: overwrite a byte, remove a run, insert a
    /// fragment, cut the rest, or repeat a run. The caller's array is left as it was, since it is
    /// mutated afresh for each case.
    /// </summary>
    private static byte[] Mutate(byte[] bytes, Random rng)
    {
        var b = new List<byte>(bytes);
        for (int n = rng.Next(1, 4); n > 0; n--)
        {
            // An earlier edit may have emptied the list. Position 0 is then still valid for an
            // insertion and for a removal of zero bytes, while the two cases that need a byte
            // check the count.
            int at = b.Count == 0 ? 0 : rng.Next(b.Count);
            switch (rng.Next(5))
            {
                case 0: if (b.Count > 0) b[at] = (byte)rng.Next(256); break;
                case 1: b.RemoveRange(at, Math.Min(b.Count - at, rng.Next(1, 12))); break;
                case 2: b.InsertRange(at, Encoding.UTF8.GetBytes(Fragments[rng.Next(Fragments.Length)])); break;
                case 3: b.RemoveRange(at, b.Count - at); break; // cut short
                default: if (b.Count > 0) b.InsertRange(at, b.GetRange(at, Math.Min(b.Count - at, rng.Next(1, 40)))); break;
            }
        }
        return b.ToArray();
    }

    private static void ReadEverything(SaveStore store)
    {
        // ToList fixes the keys before the loads begin. The original keys are added so that those
        // lost to the damage are asked for as well.
        foreach (var key in store.Keys.ToList().Concat(Original.Select(o => o.Key)))
        {
            store.Load(key, 0);
            store.Load(key, 0f);
            store.Load(key, false);
            store.Load(key, "");
            store.Load(key, Lane.Left);
            store.LoadInRange(key, 0, 0, 10);
            store.TryLoadMember(key, out Lane _);
        }
    }

    [Fact]
    public void MutatedSavesNeverThrowAndWhatIsWrittenBackReadsCleanly()
    {
        var original = OriginalFile();
        var rng = new Random(Seed);
        for (int i = 0; i < Cases; i++)
        {
            // Clears the previous case's save along with anything the store left beside it, so
            // that cases do not affect one another.
            foreach (var f in Directory.GetFiles(_dir.Path)) File.Delete(f);
            var bytes = Mutate(original, rng);
            File.WriteAllBytes(SavePath, bytes);
            // In about a quarter of the cases a damaged temporary file also lies next to the save,
            // as an interrupted write could leave it.
            if (rng.Next(4) == 0) File.WriteAllBytes(SavePath + ".tmp", Mutate(original, rng));
            string what = $"case {i}: {Encoding.UTF8.GetString(bytes)}";

            var store = new SaveStore(_dir.Path);
            ReadEverything(store);
            store.Save("after", i);
            store.Flush();

            // Complaints about the damaged file are expected. Clearing them here means that the
            // check below sees just those from reading what the store wrote.
            Logged.Clear();
            var again = new SaveStore(_dir.Path);
            Assert.True(!Warnings.Any() && !Errors.Any(), what + "\n" + string.Join("\n", Warnings.Concat(Errors)));
            Assert.Equal(i, again.Load("after", -1));
            // Sorted on both sides, because the order of keys is not part of the promise.
            Assert.Equal(store.Keys.Order(StringComparer.Ordinal), again.Keys.Order(StringComparer.Ordinal));
        }
    }

    /// <summary>
    /// Builds a random JSON value. Below depth 3 it may nest; from depth 3 the draw is limited to
    /// the first five cases, which are all scalars, and that ends the recursion.
    /// </summary>
    private static string RandomJson(Random rng, int depth = 0)
    {
        switch (rng.Next(depth > 2 ? 5 : 8))
        {
            case 0: return "null";
            case 1: return rng.Next(2) == 0 ? "true" : "false";
            case 2: return new[] { "0", "-1", "2.5", "1e40", "-1e400", "3000000000", "9223372036854775808", "1e-400" }[rng.Next(8)];
            case 3: return "\"" + new[] { "", "x", "NaN", "-Infinity", "int", "enum", "\\u0000", "é" }[rng.Next(8)] + "\"";
            case 4: return rng.Next(-5, 5).ToString(CultureInfo.InvariantCulture);
            case 5: return "[" + string.Join(",", Enumerable.Range(0, rng.Next(3)).Select(_ => RandomJson(rng, depth + 1))) + "]";
            default:
                // Each field is kept with a chance of two in three, so required ones are often
                // missing. Half of the time "type" gets a plausible name, which lets the entry get
                // past the type check and reach the reading of its value.
                var fields = new[] { "type", "value", "enum", "extra" }.Where(_ => rng.Next(3) > 0)
                    .Select(f => $"\"{f}\":" + (f == "type" && rng.Next(2) == 0
                        ? "\"" + new[] { "int", "float", "bool", "string", "enum", "colour" }[rng.Next(6)] + "\""
                        : RandomJson(rng, depth + 1)));
                return "{" + string.Join(",", fields) + "}";
        }
    }

    [Fact]
    public void ASaveWithOneEntryOfAnyShapeKeepsEveryOtherKey()
    {
        var rng = new Random(Seed + 1);
        var text = Encoding.UTF8.GetString(OriginalFile());
        for (int i = 0; i < Cases; i++)
        {
            foreach (var f in Directory.GetFiles(_dir.Path)) File.Delete(f);
            var (victim, _) = Original[rng.Next(Original.Length)];
            // The entry's object runs from its key to the first closing brace after it: no value holds one.
            int start = text.IndexOf($"\"{victim}\": ", StringComparison.Ordinal) + victim.Length + 4;
            // The 4 added to the key's length covers two quotes, a colon and a space: for "lane"
            // the value starts 8 characters after the opening quote. The search therefore depends
            // on the store writing a space after the colon.
            int end = text.IndexOf('}', start) + 1;
            var entry = RandomJson(rng);
            File.WriteAllText(SavePath, text[..start] + entry + text[end..]);

            var store = new SaveStore(_dir.Path);

            foreach (var (key, value) in Original.Where(o => o.Key != victim))
            {
                // The value's own type picks the Load call. The result is boxed, so Equals below
                // compares type as well as value.
                object read = value switch
                {
                    int => store.Load<int>(key),
                    float => store.Load<float>(key),
                    bool => store.Load<bool>(key),
                    string => store.Load<string>(key),
                    _ => store.Load<Lane>(key),
                };
                Assert.True(value.Equals(read), $"case {i}: {victim} = {entry} cost {key}");
            }
        }
    }
}
