using System.Numerics;
using Engine;
using Engine.Rendering;
using Raylib_cs;
using Material = Raylib_cs.Material;

namespace Desktop.Rendering;

/// <summary>
/// Draws the 3D part of a frame through the main camera: the sky, opaque shapes, particles, then
/// transparent shapes from far to near, all lit by the sun and fogged by the render settings.
/// Between the particles and the transparent shapes the caller may draw (world labels), against
/// the depth the scene has so far, so glass in front of a label tints it like any other object.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private readonly MeshCache _meshes = new();
    private readonly LitShader _shader = new();
    private readonly ParticleRenderer _particles = new();
    private readonly List<(float Depth, ShapeRenderer Shape)> _transparent = new(256);
    private Material _material;
    private bool _in3D;

    /// <summary>The Raylib camera of the last frame (for projecting labels).</summary>
    public Camera3D View { get; private set; }

    /// <summary>The engine's view of the last frame (no camera when the scene had none).</summary>
    public RenderView Eye { get; private set; } = RenderView.None;

    public bool ShaderValid => _shader.Valid;

    /// <summary>The near and far clip distances of the last frame's projection.</summary>
    public float NearClip { get; private set; }
    public float FarClip { get; private set; }

    public SceneRenderer()
    {
        _material = Raylib.LoadMaterialDefault();
        if (_shader.Valid) _material.Shader = _shader.Shader;
        else Engine.Log.Warning("The lit shader could not be built; shapes are drawn unlit.");
    }

    public void Draw(World world, int width, int height, Action? beforeGlass = null)
    {
        var graphics = world.Graphics;
        var view = Eye = graphics.View;
        if (!view.HasCamera)
        {
            Raylib.ClearBackground(new Raylib_cs.Color(40, 40, 48, 255));
            return;
        }
        DrawSky(view, width, height);

        Vector3 eye = view.Position, forward = view.Forward, up = view.Up;
        View = new Camera3D
        {
            Position = Coords.Point(eye),
            Target = Coords.Point(eye + forward),
            Up = Coords.Direction(up),
            FovY = view.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
        NearClip = Math.Max(0.01f, view.NearClip);
        FarClip = Math.Max(view.NearClip + 0.01f, view.FarClip);
        Rlgl.SetClipPlanes(NearClip, FarClip);

        var fog = world.RenderSettings;
        var sun = graphics.Sun;
        Vector3 sunDir = sun != null ? sun.Transform.Forward : Vector3.Normalize(new Vector3(-0.3f, -1f, 0.5f));
        Vector3 sunColor = sun != null ? Coords.Rgb(sun.Color) * sun.Intensity : new Vector3(0.8f);
        _shader.SetFrame(Coords.Direction(sunDir), sunColor, Coords.Rgb(fog.Ambient), View.Position,
            Coords.Rgb(fog.FogColor), new Vector3(fog.FogStart, fog.FogEnd, fog.Fog ? 1f : 0f));

        Raylib.BeginMode3D(View);
        _in3D = true;
        _transparent.Clear();
        foreach (var s in graphics.Renderers)
        {
            if (s.Material.IsTransparent)
            {
                if (s.Material.Color.A > 0.001f)
                    _transparent.Add((Vector3.Dot(s.Transform.Position - eye, forward), s));
                continue;
            }
            DrawShape(s);
        }

        _particles.Draw(graphics.Emitters, Vector3.Transform(MathX.Right, view.Rotation), up);

        if (beforeGlass != null)
        {
            Raylib.EndMode3D();
            _in3D = false;
            beforeGlass();
            Raylib.BeginMode3D(View);
            _in3D = true;
        }

        // Far to near, so nearer glass shows what lies behind it; it writes no depth of its own.
        _transparent.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (var (_, s) in _transparent) DrawShape(s);
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
        _in3D = false;
    }

    /// <summary>Leaves 3D mode after a draw that threw half-way.</summary>
    public void Recover()
    {
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(1);
        if (_in3D) Raylib.EndMode3D();
        _in3D = false;
    }

    private void DrawShape(ShapeRenderer s)
    {
        var tr = s.Transform;
        var scale = tr.LossyScale;
        var m = s.Material;
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = Coords.ToRaylib(m.Color);
        _shader.SetSurface(m.Emission, m.Unlit);
        // A mirrored (negative) scale turns the triangles inside out; cull the other side for it.
        bool inverted = scale.X * scale.Y * scale.Z < 0f;
        if (inverted) Rlgl.SetCullFace(0);
        Raylib.DrawMesh(_meshes[s.Shape], _material, Coords.Model(tr.Position, tr.Rotation, scale, _meshes.Offset(s.Shape)));
        if (inverted) Rlgl.SetCullFace(1);
    }

    private static void DrawSky(RenderView view, int width, int height)
    {
        var sky = view.Sky;
        if (sky == null)
        {
            Raylib.ClearBackground(Coords.ToRaylib(view.Background));
            return;
        }
        Raylib.ClearBackground(Coords.ToRaylib(sky.Bottom));
        Raylib.DrawRectangleGradientV(0, 0, width, height, Coords.ToRaylib(sky.Top), Coords.ToRaylib(sky.Bottom));
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _shader.Dispose();
    }
}
