using System.Diagnostics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The UI fonts: DejaVu Sans (bold and regular) found through fontconfig, rasterised once at a large
/// size and mip-mapped so it stays smooth when drawn small. The rasterising starts before the window
/// opens (<see cref="BeginLoading"/>): done after it, it was a third of the time to the first frame.
/// Without fontconfig or the font, Raylib's built-in font stands in.
/// </summary>
internal sealed unsafe class FontSet : IDisposable
{
    /// <summary>Pixel size the glyphs are rasterised at.</summary>
    public const int BaseSize = 96;
    // As Raylib's own TrueType loading pads the glyphs in the atlas.
    private const int GlyphPadding = 4;

    public TextPainter Bold { get; }
    public TextPainter Regular { get; }

    private static Task<(Rasterised? Bold, Rasterised? Regular)>? _loading;

    /// <summary>
    /// Starts finding and rasterising the fonts (glyphs, atlas and its mipmaps: work that needs no
    /// window) on worker threads, so it runs while the window opens; the next FontSet takes them.
    /// </summary>
    public static void BeginLoading()
    {
        if (_loading != null) return;
        var bold = Task.Run(() => Rasterise("DejaVu Sans:bold"));
        var regular = Task.Run(() => Rasterise("DejaVu Sans"));
        _loading = Task.WhenAll(bold, regular).ContinueWith(_ => (bold.Result, regular.Result), TaskContinuationOptions.ExecuteSynchronously);
    }

    public FontSet()
    {
        BeginLoading();
        var (boldGlyphs, regularGlyphs) = _loading!.Result;
        _loading = null;
        var bold = Upload(boldGlyphs);
        var regular = Upload(regularGlyphs) ?? bold;
        var fallback = Raylib.GetFontDefault();
        Bold = new TextPainter(bold ?? regular ?? fallback, bold != null || regular != null);
        Regular = new TextPainter(regular ?? bold ?? fallback, regular != null || bold != null);
        if (bold == null && regular == null) Engine.Log.Warning("No TrueType font found (fc-match); using the built-in font.");
    }

    /// <summary>A font's glyphs and atlas in memory, not yet a texture.</summary>
    private sealed class Rasterised
    {
        public GlyphInfo* Glyphs;
        public Rectangle* Recs;
        public int Count;
        public Image Atlas;
        public string File = "";
    }

    // What Raylib's LoadFontEx does for a TrueType file, less the upload, with the mipmaps made here
    // instead of on the GPU: none of it touches the window, so it can run on any thread.
    private static Rasterised? Rasterise(string pattern)
    {
        string? file = FindFile(pattern);
        if (file == null || !File.Exists(file)) return null;
        var ext = Path.GetExtension(file).ToLowerInvariant();
        if (ext is not (".ttf" or ".otf")) return new Rasterised { File = file };
        int size = 0;
        byte* data = Raylib.LoadFileData(file, ref size);
        if (data == null) return null;
        try
        {
            var codepoints = Codepoints();
            GlyphInfo* glyphs;
            fixed (int* cp = codepoints) glyphs = Raylib.LoadFontData(data, size, BaseSize, cp, codepoints.Length, FontType.Default);
            if (glyphs == null) return null;
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, GlyphPadding, 0);
            // The glyph images keep only their part of the atlas, as Raylib keeps them.
            for (int i = 0; i < codepoints.Length; i++)
            {
                Raylib.UnloadImage(glyphs[i].Image);
                glyphs[i].Image = Raylib.ImageFromImage(atlas, recs[i]);
            }
            Raylib.ImageMipmaps(ref atlas);
            return new Rasterised { Glyphs = glyphs, Recs = recs, Count = codepoints.Length, Atlas = atlas, File = file };
        }
        finally { Raylib.UnloadFileData(data); }
    }

    private static Font? Upload(Rasterised? r)
    {
        if (r == null) return null;
        Font font;
        if (r.Glyphs == null)
        {
            // Not a TrueType file: Raylib's own loader knows the other kinds.
            var codepoints = Codepoints();
            font = Raylib.LoadFontEx(r.File, BaseSize, codepoints, codepoints.Length);
            if (!Raylib.IsFontValid(font) || font.Texture.Id == 0) return null;
            Raylib.GenTextureMipmaps(ref font.Texture);
        }
        else
        {
            font = new Font
            {
                BaseSize = BaseSize,
                GlyphCount = r.Count,
                GlyphPadding = GlyphPadding,
                Texture = Raylib.LoadTextureFromImage(r.Atlas),
                Recs = r.Recs,
                Glyphs = r.Glyphs,
            };
            Raylib.UnloadImage(r.Atlas);
            if (font.Texture.Id == 0) { Raylib.UnloadFont(font); return null; }
        }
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
