using System.Numerics;

namespace Desktop.Input;

/// <summary>
/// The part of the window the game is played in: the largest portrait 9:16 rectangle that fits,
/// centred. The game is drawn there at that size, whatever the window's shape, and the rest of the
/// window is border; pointer positions are taken relative to its top-left corner.
/// </summary>
internal readonly record struct PlayArea(int X, int Y, int Width, int Height)
{
    public const float Aspect = 9f / 16f;

    public static PlayArea For(int windowWidth, int windowHeight)
    {
        int ww = Math.Max(1, windowWidth), wh = Math.Max(1, windowHeight);
        int w = ww, h = wh;
        if (ww > wh * Aspect) w = Math.Clamp((int)MathF.Round(wh * Aspect), 1, ww);
        else h = Math.Clamp((int)MathF.Round(ww / Aspect), 1, wh);
        return new PlayArea((ww - w) / 2, (wh - h) / 2, w, h);
    }

    /// <summary>A window point as a point of the play area.</summary>
    public Vector2 FromWindow(Vector2 p) => new(p.X - X, p.Y - Y);

    /// <summary>Whether the play area fills the whole window (no border).</summary>
    public bool Fills(int windowWidth, int windowHeight) => X == 0 && Y == 0 && Width == windowWidth && Height == windowHeight;
}
