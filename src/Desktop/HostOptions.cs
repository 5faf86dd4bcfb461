using System.Globalization;

namespace Desktop;

/// <summary>
/// Command-line flags of the desktop game:
/// <c>--frames N</c> quit after N frames; <c>--screenshot PATH</c> write a PNG of the last frame;
/// <c>--save-dir DIR</c> keep the save file there; <c>--headless</c> run without a window at fixed
/// 1/60 s frames; <c>--size WxH</c> window size (default 540x960, at most <see cref="MaxSide"/> a
/// side; the window shrinks to fit the display); <c>--seed N</c> seed the shared random numbers;
/// <c>--demo</c> show the renderer's demonstration scene instead of the game.
/// </summary>
public sealed class HostOptions
{
    public int? Frames { get; private set; }
    public string? ScreenshotPath { get; private set; }
    public string? SaveDirectory { get; private set; }
    public bool Headless { get; private set; }
    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;
    public int? Seed { get; private set; }
    public bool Demo { get; private set; }

    /// <summary>The longest side a window may ask for: past it X refuses the window outright.</summary>
    public const int MaxSide = 16384;

    public const string Usage =
        "usage: Desktop [--frames N] [--screenshot PATH] [--save-dir DIR] [--headless] [--size WxH] [--seed N] [--demo]";

    /// <summary>Reads the flags; throws <see cref="FormatException"/> with a readable message on a bad one.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        try { return ParseFlags(args); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            // A path the system cannot take (a NUL in it, say).
            throw new FormatException(e.Message, e);
        }
    }

    private static HostOptions ParseFlags(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        var given = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string flag = args[i];
            string Value()
            {
                if (i + 1 >= args.Count) throw new FormatException($"{flag} needs a value");
                // A flag where the value should be means the value was left out; taken as the value,
                // it would be lost as a flag (--save-dir --headless: a folder named "--headless").
                string value = args[++i];
                if (value.StartsWith("--", StringComparison.Ordinal)) throw new FormatException($"{flag} needs a value before {value}");
                // Given twice, one of the two would be dropped without a word.
                if (given.TryGetValue(flag, out var first)) throw new FormatException($"{flag} is given twice (\"{first}\", then \"{value}\")");
                given[flag] = value;
                return value;
            }
            switch (flag)
            {
                case "--frames": o.Frames = PositiveInt(flag, Value()); break;
                case "--screenshot": o.ScreenshotPath = ScreenshotFile(flag, Value()); break;
                case "--save-dir": o.SaveDirectory = Folder(flag, Value()); break;
                case "--headless": o.Headless = true; break;
                case "--demo": o.Demo = true; break;
                case "--seed": o.Seed = Int(flag, Value()); break;
                case "--size":
                    var v = Value();
                    var parts = v.Split('x', 'X');
                    if (parts.Length != 2) throw new FormatException($"--size wants WxH, not \"{v}\"");
                    o.Width = PositiveInt(flag, parts[0]);
                    o.Height = PositiveInt(flag, parts[1]);
                    if (o.Width > MaxSide || o.Height > MaxSide)
                        throw new FormatException($"--size wants at most {MaxSide} on a side, not \"{v}\"");
                    break;
                default: throw new FormatException($"unknown flag \"{flag}\"");
            }
        }
        return o;
    }

    private static string Folder(string flag, string s)
    {
        if (string.IsNullOrWhiteSpace(s)) throw new FormatException($"{flag} wants a folder, not an empty name");
        var full = Path.GetFullPath(s);
        if (File.Exists(full)) throw new FormatException($"{flag}: {full} is a file, not a folder");
        return full;
    }

    private static string ScreenshotFile(string flag, string s)
    {
        if (string.IsNullOrWhiteSpace(s)) throw new FormatException($"{flag} wants a file name, not an empty name");
        var full = Path.GetFullPath(s);
        if (Directory.Exists(full)) throw new FormatException($"{flag}: {full} is a folder, not a file");
        return full;
    }

    private static int Int(string flag, string s) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : throw new FormatException($"{flag} wants a number, not \"{s}\"");

    private static int PositiveInt(string flag, string s)
    {
        int n = Int(flag, s);
        return n > 0 ? n : throw new FormatException($"{flag} wants a positive number, not \"{s}\"");
    }
}
