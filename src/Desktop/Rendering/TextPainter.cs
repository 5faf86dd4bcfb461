/*
 * Looks up glyph advances once per font and uses them both to size text and to place it. Draw
 * fills the shared codepoint buffer, measures the whole text to find the top of the block, then
 * walks the buffer line by line, computing each line's x before DrawLine passes it to raylib.
 * Measure reads the characters directly and leaves the buffer alone, yet shares Advance and Finish
 * with LineWidth, so both agree on widths. Because each Draw overwrites the buffer, one painter
 * cannot serve two draws at once.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// Measures and draws text with one font: several lines, alignment in a box, an outline. Strings
/// are turned into codepoints in a reused buffer, so drawing allocates nothing per frame.
/// </summary>
internal sealed unsafe class TextPainter : IDisposable
{
    /// <summary>Line advance as a multiple of the font size.</summary>
    public const float LineSpacing = 1.15f;

    /// <summary>
    /// Diagonals use 0.7071 (1/√2), so all eight offsets have length 1 and the outline is equally
    /// wide in each direction.
    /// </summary>
    private static readonly Vector2[] OutlineDirections =
    {
        new(-1, 0), new(1, 0), new(0, -1), new(0, 1),
        new(-0.7071f, -0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, 0.7071f),
    };

    private readonly Font _font;
    /// <summary>
    /// Decides two things: whether Dispose unloads the font, and whether Spacing is zero.
    /// </summary>
    private readonly bool _owned;
    private readonly Dictionary<int, float> _advance = new();
    private readonly float _missingAdvance;
    private int[] _codepoints = new int[256];

    public TextPainter(Font font, bool owned)
    {
        _font = font;
        _owned = owned;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var g = font.Glyphs[i];
            // Advances are stored in pixels at the font's base size; a glyph with no advance of
            // its own gets its width plus offset.
            _advance[g.Value] = g.AdvanceX != 0 ? g.AdvanceX : font.Recs[i].Width + g.OffsetX;
        }
        _missingAdvance = _advance.TryGetValue('?', out float q) ? q : font.BaseSize * 0.5f;
    }

    public Texture2D Texture => _font.Texture;

    // The built-in font wants some letter spacing; the TrueType ones carry theirs in the advances.
    private float Spacing(float size) => _owned ? 0f : size / 10f;

    /// <summary>Width of the widest line and height of all lines, in pixels.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, float size)
    {
        float scale = size / _font.BaseSize, width = 0f, line = 0f;
        int lines = 1, count = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n') { width = Math.Max(width, Finish(line, count, size)); line = 0; count = 0; lines++; continue; }
            line += Advance(rune.Value) * scale;
            count++;
        }
        width = Math.Max(width, Finish(line, count, size));
        // The last line adds only its own height: three lines at size 20 give 20 + 2 * 20 * 1.15 =
        // 66.
        return new Vector2(width, size + (lines - 1) * size * LineSpacing);
    }

    /// <summary>
    /// Spacing goes between glyphs, not after the last; an empty line returns 0, since count - 1
    /// would make it negative.
    /// </summary>
    private float Finish(float line, int count, float size) => count == 0 ? 0f : line + Spacing(size) * (count - 1);

    private float Advance(int codepoint) => _advance.TryGetValue(codepoint, out float a) ? a : _missingAdvance;

    /// <summary>
    /// Draws text aligned in a box (window pixels), optionally outlined (outline width in pixels).
    /// </summary>
    public void Draw(ReadOnlySpan<char> text, Rectangle box, float size, TextAlign align, VerticalAlign vertical,
        Raylib_cs.Color color, float outline = 0f, Raylib_cs.Color outlineColor = default)
    {
        if (text.IsEmpty || size < 1f || color.A == 0) return;
        int n = Fill(text);
        var total = Measure(text, size);
        float y = vertical switch
        {
            VerticalAlign.Top => box.Y,
            VerticalAlign.Bottom => box.Y + box.Height - total.Y,
            _ => box.Y + (box.Height - total.Y) / 2f,
        };
        int start = 0;
        // Runs one step past the end so the last line, which has no newline after it, is drawn
        // too.
        for (int i = 0; i <= n; i++)
        {
            if (i < n && _codepoints[i] != '\n') continue;
            float w = LineWidth(start, i - start, size);
            float x = align switch
            {
                TextAlign.Left => box.X,
                TextAlign.Right => box.X + box.Width - w,
                _ => box.X + (box.Width - w) / 2f,
            };
            // Only the drawn position is rounded; y keeps its fraction, so rounding does not add
            // up over many lines.
            DrawLine(start, i - start, new Vector2(MathF.Round(x), MathF.Round(y)), size, color, outline, outlineColor);
            y += size * LineSpacing;
            start = i + 1;
        }
    }

    private void DrawLine(int start, int count, Vector2 at, float size, Raylib_cs.Color color, float outline, Raylib_cs.Color outlineColor)
    {
        // Also keeps the index below in range when a trailing newline leaves start at the buffer's
        // end.
        if (count <= 0) return;
        fixed (int* cp = &_codepoints[start])
        {
            if (outline > 0.01f && outlineColor.A > 0)
            {
                var oc = outlineColor;
                // The outline fades with the text: alpha 200 under text alpha 128 becomes 100.
                oc.A = (byte)(oc.A * color.A / 255);
                foreach (var d in OutlineDirections)
                    Raylib.DrawTextCodepoints(_font, cp, count, at + d * outline, size, Spacing(size), oc);
            }
            Raylib.DrawTextCodepoints(_font, cp, count, at, size, Spacing(size), color);
        }
    }

    private float LineWidth(int start, int count, float size)
    {
        float scale = size / _font.BaseSize, w = 0f;
        for (int i = start; i < start + count; i++) w += Advance(_codepoints[i]) * scale;
        return Finish(w, count, size);
    }

    private int Fill(ReadOnlySpan<char> text)
    {
        // A rune takes one or two chars, so text.Length is always room enough.
        if (_codepoints.Length < text.Length) _codepoints = new int[Math.Max(text.Length, _codepoints.Length * 2)];
        int n = 0;
        foreach (var rune in text.EnumerateRunes()) _codepoints[n++] = rune.Value;
        return n;
    }

    public void Dispose()
    {
        if (_owned) Raylib.UnloadFont(_font);
    }
}
