using System.Text;
using Content.Levels;
using Content.Scenes.Game;
using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// Seeded mutations of the game's own layouts, read and built with every template of the game: the
/// loader answers each with a level or a <see cref="LevelFileException"/>, never anything else, and
/// every level it does build has its items at finite places on the track.
/// </summary>
public sealed class LayoutFuzzTests
{
    private const int Seed = 20270102;
    private const int Cases = 300;

    private static readonly string[] Fragments =
    {
        "1e39", "-1e39", "1e400", "-0", "NaN", "null", "true", "\"\"", "[]", "{}", "[0,0]", "[0,0,0,0]", ",", "]", "}", "\"",
        "99999", "-99999", "2147483648", "0.5", "\"Coin\"", "\"Enemy\"", "\"values\": {}", "\u00ff",
    };

    private static readonly string[] Plausible = { "0", "1", "3", "-2", "2.5", "10", "-10.25", "40", "0.001" };

    private static string Mutate(string text, Random rng)
    {
        var b = new StringBuilder(text);
        for (int n = rng.Next(1, 3); n > 0; n--)
        {
            int at = rng.Next(b.Length);
            switch (rng.Next(8))
            {
                case < 5:
                    // A number of the file replaced by an extreme one: the mutation that reaches the checks.
                    int digit = IndexOfDigit(b, at);
                    if (digit < 0) break;
                    int end = digit;
                    while (end < b.Length && (char.IsAsciiDigit(b[end]) || b[end] is '.' or '-' or 'e')) end++;
                    var by = rng.Next(2) == 0 ? Plausible[rng.Next(Plausible.Length)] : Fragments[rng.Next(Fragments.Length)];
                    b.Remove(digit, end - digit).Insert(digit, by);
                    break;
                case 5: b.Insert(at, Fragments[rng.Next(Fragments.Length)]); break;
                case 6: b.Remove(at, Math.Min(b.Length - at, rng.Next(1, 10))); break;
                default: b.Length = at; break;
            }
        }
        return b.ToString();
    }

    private static int IndexOfDigit(StringBuilder b, int from)
    {
        for (int i = from; i < b.Length; i++)
            if (char.IsAsciiDigit(b[i]) && (i == 0 || !char.IsAsciiDigit(b[i - 1]) && b[i - 1] != '.')) return i;
        return -1;
    }

    [Fact]
    public void MutatedLayoutsGiveALevelOrALevelFileErrorAndNothingElse()
    {
        _ = TestWorld.New();
        var game = new GameSceneContext(World.Current.ActiveScene);
        TemplatesBuilder.Build(game);
        var files = new[] { "level01.json", "level30.json", "bonus01.json" }
            .Select(f => File.ReadAllText(Path.Combine(LevelLoader.DefaultDirectory, f))).ToArray();
        var rng = new Random(Seed);
        int built = 0, refused = 0;

        for (int i = 0; i < Cases; i++)
        {
            var json = Mutate(files[rng.Next(files.Length)], rng);
            try
            {
                var level = LevelLoader.Build(LevelLoader.Parse(json, "fuzz.json"), game.Templates, game.ItemKinds);
                foreach (var t in level.GetComponentsInChildren<Transform>(true))
                {
                    var p = t.Position;
                    Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Z), $"case {i}: {t.SceneObject.Name} at {p}");
                }
                built++;
            }
            catch (LevelFileException e)
            {
                Assert.StartsWith("fuzz.json: ", e.Message);
                refused++;
            }
        }
        // Both answers come up often, or the mutations test only one of them.
        Assert.True(built > Cases / 10 && refused > Cases / 10, $"built {built}, refused {refused}");
    }
}
