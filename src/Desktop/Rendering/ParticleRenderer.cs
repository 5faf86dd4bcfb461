/*
 * Turns each live particle into four vertices around its centre, using the camera's right and up
 * axes, and queues them in Raylib's shared batch between two flushes that bracket the changed
 * render state.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Draws particles as small camera-facing squares in one batch, unlit and without depth writes.</summary>
internal sealed class ParticleRenderer
{
    public void Draw(ComponentSet<ParticleEmitter> emitters, Vector3 right, Vector3 up)
    {
        if (emitters.Count == 0) return;
        Vector3 r = Coords.Direction(right), u = Coords.Direction(up);
        // Queued vertices take the state in force when they are flushed, so earlier shapes must go
        // out before it changes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        foreach (var e in emitters)
        {
            var particles = e.Particles;
            for (int i = 0; i < particles.Length; i++)
            {
                ref readonly var p = ref particles[i];
                if (p.Size <= 0f || p.Color.A <= 0.001f) continue;
                var c = Coords.ToRaylib(p.Color);
                Vector3 centre = Coords.Point(p.Position), hr = r * (p.Size * 0.5f), hu = u * (p.Size * 0.5f);
                // Flushes first if four more vertices would not fit, so no quad is split.
                Rlgl.CheckRenderBatchLimit(4);
                Rlgl.Begin(DrawMode.Quads);
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                Vertex(centre - hr - hu);
                Vertex(centre + hr - hu);
                Vertex(centre + hr + hu);
                Vertex(centre - hr + hu);
                Rlgl.End();
            }
        }
        // The particles must be flushed before culling and depth writes return; if the loop
        // throws, SceneRenderer.Recover restores both.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private static void Vertex(Vector3 v) => Rlgl.Vertex3f(v.X, v.Y, v.Z);
}
