/*
 * Paints each icon as a few layers, every layer a distance function that is negative inside its
 * shape, filled with a grey level. Paint picks the layers by kind and puts the body first, so that
 * darker details land on top of it. Star and Tooth supply the two shapes that need computing, the
 * star's corners and the gear's teeth.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>The icon drawings, in the square from -1 to 1 (y up).</summary>
internal static class Icons
{
    private const float Detail = 0.72f; // the grey of inner details, tinted with the rest

    private static Vector2 V(float x, float y) => new(x, y);

    public static void Paint(SpritePainter p, IconKind kind)
    {
        switch (kind)
        {
            case IconKind.Coin:
                p.Fill(q => Sdf.Circle(q, Vector2.Zero, 0.92f), 1f);
                p.Fill(q => Sdf.Ring(q, Vector2.Zero, 0.7f, 0.09f), Detail);
                p.Fill(q => Sdf.Segment(q, V(0, -0.38f), V(0, 0.38f), 0.11f), Detail);
                break;
            case IconKind.Lock:
                // The negated term is negative above y = 0.22, so only the ring's upper half
                // remains. The legs' radius of 0.08 is half the ring's width of 0.16, so they join
                // flush, and they end at -0.1, hidden behind the body whose top is at 0.1.
                p.Fill(q => Sdf.Union(
                    Sdf.Intersect(Sdf.Ring(q, V(0, 0.22f), 0.42f, 0.16f), -(q.Y - 0.22f)),
                    Sdf.Union(Sdf.Segment(q, V(-0.42f, 0.22f), V(-0.42f, -0.1f), 0.08f),
                              Sdf.Segment(q, V(0.42f, 0.22f), V(0.42f, -0.1f), 0.08f))), 1f);
                p.Fill(q => Sdf.Box(q, V(0, -0.4f), V(0.72f, 0.5f), 0.14f), 1f);
                p.Fill(q => Sdf.Union(Sdf.Circle(q, V(0, -0.3f), 0.13f),
                    Sdf.Segment(q, V(0, -0.3f), V(0, -0.62f), 0.06f)), Detail * 0.6f);
                break;
            case IconKind.Star:
            {
                // Built outside the lambda so the corners are not computed again for each sampled
                // point.
                var star = Star(0.98f, 0.42f);
                p.Fill(q => Sdf.Polygon(q, star), 1f);
                break;
            }
            case IconKind.Play:
                // Subtracting 0.08 moves the outline outwards by that much and rounds the corners.
                p.Fill(q => Sdf.Polygon(q, [V(-0.45f, 0.68f), V(-0.45f, -0.68f), V(0.72f, 0f)]) - 0.08f, 1f);
                break;
            case IconKind.Gear:
                // The hole is cut last, from disc and teeth together.
                p.Fill(q => Sdf.Subtract(Sdf.Union(Sdf.Circle(q, Vector2.Zero, 0.62f), Tooth(q)),
                    Sdf.Circle(q, Vector2.Zero, 0.26f)), 1f);
                break;
            case IconKind.ArrowUp:
                // The shaft's top at 0.12 overlaps the head's base at 0.08, so no seam shows.
                p.Fill(q => Sdf.Union(
                    Sdf.Polygon(q, [V(0f, 0.92f), V(-0.74f, 0.08f), V(0.74f, 0.08f)]),
                    Sdf.Box(q, V(0, -0.4f), V(0.26f, 0.52f), 0.06f)), 1f);
                break;
            case IconKind.Check:
                p.Fill(q => Sdf.Union(Sdf.Segment(q, V(-0.66f, 0.04f), V(-0.2f, -0.46f), 0.15f),
                    Sdf.Segment(q, V(-0.2f, -0.46f), V(0.7f, 0.56f), 0.15f)), 1f);
                break;
            case IconKind.Cross:
                p.Fill(q => Sdf.Union(Sdf.Segment(q, V(-0.6f, -0.6f), V(0.6f, 0.6f), 0.16f),
                    Sdf.Segment(q, V(-0.6f, 0.6f), V(0.6f, -0.6f), 0.16f)), 1f);
                break;
            case IconKind.Heart:
                const float k = 1.62f;
                // Dividing the point by k enlarges the heart, but shrinks its distances too;
                // multiplying by k restores them to icon units.
                p.Fill(q => Sdf.Heart(new Vector2(q.X / k, (q.Y + 0.88f) / k)) * k, 1f);
                break;
            case IconKind.Hand:
                p.Fill(q => Sdf.Union(Sdf.Union(
                        Sdf.Segment(q, V(-0.06f, -0.1f), V(-0.06f, 0.78f), 0.16f),
                        Sdf.Box(q, V(0.1f, -0.42f), V(0.4f, 0.36f), 0.2f)),
                    Sdf.Union(Sdf.Segment(q, V(-0.32f, -0.36f), V(-0.62f, -0.04f), 0.13f),
                        Sdf.Union(Sdf.Segment(q, V(0.22f, -0.12f), V(0.22f, 0.06f), 0.13f),
                                  Sdf.Segment(q, V(0.44f, -0.16f), V(0.44f, 0.0f), 0.12f)))), 1f);
                // Spans y from -0.99 to -0.81, leaving a narrow gap below the palm, which ends at
                // -0.78.
                p.Fill(q => Sdf.Box(q, V(0.1f, -0.9f), V(0.36f, 0.09f), 0.04f), Detail);
                break;
        }
    }

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between the outer and inner radius, starting
    /// straight up at (0, outer).
    /// </summary>
    private static Vector2[] Star(float outer, float inner)
    {
        var v = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = MathF.PI / 2 + i * MathF.PI / 5;
            v[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return v;
    }

    // Eight teeth: fold the point into one 45-degree sector and measure a box there.
    private static float Tooth(Vector2 q)
    {
        const float sector = MathF.PI / 4;
        float a = MathF.Atan2(q.Y, q.X);
        // The result lies within 22.5 degrees of the x axis: 100 degrees rounds to sector 2 and
        // folds to 10.
        float folded = a - sector * MathF.Round(a / sector);
        float r = q.Length();
        var local = new Vector2(MathF.Cos(folded) * r, MathF.Sin(folded) * r);
        // The box runs from 0.6 to 0.96 along x, so its root sinks slightly into the gear's disc
        // of radius 0.62.
        return Sdf.Box(local, new Vector2(0.78f, 0f), new Vector2(0.18f, 0.15f), 0.04f);
    }
}
