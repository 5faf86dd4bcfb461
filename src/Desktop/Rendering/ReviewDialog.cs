using System.Numerics;
using Engine.Rendering;
using Engine.Services;
using Engine.UI;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The desktop's stand-in for the store's review sheet: while the review service has its dialog
/// open, a card over a dimmed game asks for a rating, with NOT NOW and RATE buttons; either one
/// closes it (there is no store to send the rating to). Sizes follow the play area.
/// </summary>
internal static class ReviewDialog
{
    private static readonly Raylib_cs.Color Card = new(250, 250, 252, 255);
    private static readonly Raylib_cs.Color Ink = new(30, 32, 48, 255);
    private static readonly Raylib_cs.Color Muted = new(96, 100, 120, 255);
    private static readonly Raylib_cs.Color Star = new(255, 190, 40, 255);
    private static readonly Raylib_cs.Color Accent = new(46, 160, 90, 255);

    private static float Scale(int width, int height) => MathF.Min(width / 540f, height / 960f);

    /// <summary>The card in play-area pixels.</summary>
    public static Rectangle Panel(int width, int height)
    {
        float s = Scale(width, height), w = 440 * s, h = 300 * s;
        return new Rectangle((width - w) / 2f, (height - h) / 2f, w, h);
    }

    /// <summary>The NOT NOW button (left) and the RATE button (right), in play-area pixels.</summary>
    public static (Rectangle NotNow, Rectangle Rate) Buttons(int width, int height)
    {
        float s = Scale(width, height);
        var p = Panel(width, height);
        float w = 180 * s, h = 64 * s, y = p.Y + p.Height - h - 24 * s;
        return (new Rectangle(p.X + 28 * s, y, w, h), new Rectangle(p.X + p.Width - w - 28 * s, y, w, h));
    }

    /// <summary>Closes the dialog when the pointer came up on one of its buttons this frame.</summary>
    public static void HandleClick(ReviewService review, bool released, Vector2 at, int width, int height)
    {
        if (!review.DialogOpen || !released) return;
        var (notNow, rate) = Buttons(width, height);
        if (Raylib.CheckCollisionPointRec(at, notNow) || Raylib.CheckCollisionPointRec(at, rate)) review.CloseDialog();
    }

    public static void Draw(ReviewService review, FontSet fonts, int width, int height)
    {
        if (!review.DialogOpen) return;
        float s = Scale(width, height);
        Raylib.DrawRectangle(0, 0, width, height, new Raylib_cs.Color(10, 12, 24, 150));
        var p = Panel(width, height);
        Raylib.DrawRectangleRounded(p, 0.12f, 8, Card);
        fonts.Bold.Draw("Enjoying Gun Runner?", new Rectangle(p.X, p.Y + 26 * s, p.Width, 44 * s), 34 * s, TextAlign.Center, VerticalAlign.Middle, Ink);
        fonts.Regular.Draw("Rate it on the store.", new Rectangle(p.X, p.Y + 76 * s, p.Width, 32 * s), 24 * s, TextAlign.Center, VerticalAlign.Middle, Muted);
        DrawStars(new Vector2(p.X + p.Width / 2f, p.Y + 150 * s), 26 * s);

        var (notNow, rate) = Buttons(width, height);
        Raylib.DrawRectangleRoundedLinesEx(notNow, 0.5f, 8, 2f * s, Muted);
        fonts.Bold.Draw("NOT NOW", notNow, 26 * s, TextAlign.Center, VerticalAlign.Middle, Muted);
        Raylib.DrawRectangleRounded(rate, 0.5f, 8, Accent);
        fonts.Bold.Draw("RATE", rate, 28 * s, TextAlign.Center, VerticalAlign.Middle, Card);
    }

    private static void DrawStars(Vector2 centre, float radius)
    {
        for (int i = 0; i < 5; i++)
        {
            var c = centre + new Vector2((i - 2) * radius * 2.3f, 0f);
            Raylib.DrawPoly(c, 5, radius * 0.55f, -90f, Star);
            for (int k = 0; k < 5; k++)
            {
                float a = (-90f + k * 72f) * MathF.PI / 180f, b = a + 36f * MathF.PI / 180f, d = a - 36f * MathF.PI / 180f;
                var tip = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
                var left = c + new Vector2(MathF.Cos(d), MathF.Sin(d)) * radius * 0.45f;
                var right = c + new Vector2(MathF.Cos(b), MathF.Sin(b)) * radius * 0.45f;
                Raylib.DrawTriangle(tip, left, right, Star);
            }
        }
    }
}
