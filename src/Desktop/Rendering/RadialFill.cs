using System.Numerics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// A radially filled image: the part of its rectangle swept from a start angle (degrees clockwise
/// from 12 o'clock) through a sweep (positive clockwise, negative counter-clockwise), drawn as a
/// fan of textured triangles from the centre.
/// </summary>
internal static class RadialFill
{
    private const float StepDegrees = 5f;

    public static void Draw(Rectangle r, Texture2D? tex, float startDegrees, float sweepDegrees, Raylib_cs.Color tint)
    {
        if (MathF.Abs(sweepDegrees) < 0.01f) return;
        var c = new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f);
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweepDegrees) / StepDegrees));
        bool clockwise = sweepDegrees > 0;
        uint texture = tex?.Id ?? Rlgl.GetTextureIdDefault();
        Vector2 prev = Edge(r, c, startDegrees);
        for (int i = 1; i <= steps; i++)
        {
            var next = Edge(r, c, startDegrees + sweepDegrees * i / steps);
            // Each triangle goes in as a quad with its last corner doubled, as Raylib draws its own
            // textured triangles: starting a batch of another mode would drop the texture.
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(texture);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
            // Counter-clockwise on screen, as Raylib's 2D culling wants.
            if (clockwise) { V(r, c); V(r, next); V(r, prev); V(r, prev); }
            else { V(r, c); V(r, prev); V(r, next); V(r, next); }
            Rlgl.End();
            prev = next;
        }
        Rlgl.SetTexture(0);
    }

    // Where a ray from the centre, `degrees` clockwise from up, meets the rectangle's edge (screen y down).
    private static Vector2 Edge(Rectangle r, Vector2 c, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Sin(a), -MathF.Cos(a));
        float hw = r.Width / 2f, hh = r.Height / 2f;
        float tx = MathF.Abs(d.X) > 1e-6f ? hw / MathF.Abs(d.X) : float.MaxValue;
        float ty = MathF.Abs(d.Y) > 1e-6f ? hh / MathF.Abs(d.Y) : float.MaxValue;
        return c + d * MathF.Min(tx, ty);
    }

    private static void V(Rectangle r, Vector2 p)
    {
        Rlgl.TexCoord2f((p.X - r.X) / r.Width, (p.Y - r.Y) / r.Height);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
