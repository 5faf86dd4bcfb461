using System.Diagnostics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The UI fonts: DejaVu Sans (bold and regular) found through fontconfig, rasterised once at a large
/// size and mip-mapped so it stays smooth when drawn small. Without fontconfig or the font, Raylib's
/// built-in font stands in.
/// </summary>
internal sealed class FontSet : IDisposable
{
    /// <summary>Pixel size the glyphs are rasterised at.</summary>
    public const int BaseSize = 96;

    public TextPainter Bold { get; }
    public TextPainter Regular { get; }

    public FontSet()
    {
        var bold = Load("DejaVu Sans:bold");
        var regular = Load("DejaVu Sans") ?? bold;
        var fallback = Raylib.GetFontDefault();
        Bold = new TextPainter(bold ?? regular ?? fallback, bold != null || regular != null);
        Regular = new TextPainter(regular ?? bold ?? fallback, regular != null || bold != null);
        if (bold == null && regular == null) Engine.Log.Warning("No TrueType font found (fc-match); using the built-in font.");
    }

    private static Font? Load(string pattern)
    {
        string? file = FindFile(pattern);
        if (file == null || !File.Exists(file)) return null;
        var codepoints = Codepoints();
        var font = Raylib.LoadFontEx(file, BaseSize, codepoints, codepoints.Length);
        if (!Raylib.IsFontValid(font) || font.Texture.Id == 0) return null;
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }

    private const int LookupTimeoutMs = 5000;

    /// <summary>The font file fontconfig's <paramref name="program"/> names for <paramref name="pattern"/>; null when it names none or takes longer than <paramref name="timeoutMs"/>.</summary>
    internal static string? FindFile(string pattern, string program = "fc-match", int timeoutMs = LookupTimeoutMs)
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo(program, new[] { "-f", "%{file}", pattern })
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (p == null) return null;
            // Read while waiting: a reader that waits for the end of the output would wait as long
            // as a hung fc-match does, and the timeout would never apply.
            var output = p.StandardOutput.ReadToEndAsync();
            _ = p.StandardError.ReadToEndAsync();
            if (!p.WaitForExit(timeoutMs))
            {
                Engine.Log.Warning($"{Path.GetFileName(program)} gave no answer within {timeoutMs} ms; looking no further for \"{pattern}\".");
                try { p.Kill(entireProcessTree: true); }
                catch (InvalidOperationException) { } // it ended just now
                return null;
            }
            string path = output.Result.Trim();
            return path.Length > 0 ? path : null;
        }
        catch (System.ComponentModel.Win32Exception) { return null; } // no fontconfig on this machine
    }

    // Printable ASCII and Latin-1 plus the few symbols the game's texts use.
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[] { 0x2022, 0x2026, 0x2190, 0x2192, 0x2191, 0x2193, 0x2605, 0x2713, 0x2715, 0x20AC, 0x221E });
        return list.ToArray();
    }

    public void Dispose()
    {
        Bold.Dispose();
        if (Regular.Texture.Id != Bold.Texture.Id) Regular.Dispose();
    }
}
