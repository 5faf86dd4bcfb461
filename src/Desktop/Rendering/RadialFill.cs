using System.Numerics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// A radially filled image: the part of the rectangle swept from the top, clockwise (or not), by
/// <c>amount</c> of a full turn, drawn as a fan of textured triangles from the centre.
/// </summary>
internal static class RadialFill
{
    private const float StepDegrees = 5f;

    public static void Draw(Rectangle r, Texture2D? tex, float amount, bool clockwise, Raylib_cs.Color tint)
    {
        float end = amount * MathF.Tau;
        var c = new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f);
        int steps = Math.Max(1, (int)MathF.Ceiling(amount * 360f / StepDegrees));
        Rlgl.SetTexture(tex?.Id ?? Rlgl.GetTextureIdDefault());
        Vector2 prev = Edge(r, c, 0f, clockwise);
        for (int i = 1; i <= steps; i++)
        {
            var next = Edge(r, c, MathF.Min(end, i * StepDegrees * MathF.PI / 180f), clockwise);
            Rlgl.CheckRenderBatchLimit(3);
            Rlgl.Begin(DrawMode.Triangles);
            Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
            // Counter-clockwise on screen, as Raylib's 2D culling wants.
            if (clockwise) { V(r, c); V(r, next); V(r, prev); }
            else { V(r, c); V(r, prev); V(r, next); }
            Rlgl.End();
            prev = next;
        }
        Rlgl.SetTexture(0);
    }

    // Where a ray from the centre at `angle` (0 = up) meets the rectangle's edge (screen y down).
    private static Vector2 Edge(Rectangle r, Vector2 c, float angle, bool clockwise)
    {
        var d = new Vector2((clockwise ? 1f : -1f) * MathF.Sin(angle), -MathF.Cos(angle));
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
