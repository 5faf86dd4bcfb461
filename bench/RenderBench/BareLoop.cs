/*
 * Draws the benchmark picture with direct Raylib calls, as the baseline the engine's renderer is
 * timed against. The constructor turns BenchScene's items into parallel arrays, so Frame only sets
 * shader values, walks the arrays, then draws labels and HUD on top. It needs an open Raylib
 * window from construction through Dispose, because meshes, shader and fonts depend on the
 * graphics context. Camera, fog and HUD numbers are written out by hand, so a change to them in
 * BenchScene must be repeated here.
 */
using System.Numerics;
using Desktop.Rendering;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;
using Material = Raylib_cs.Material;

namespace RenderBench;

/// <summary>
/// The same picture drawn straight through Raylib: the same meshes, shader, labels and HUD boxes,
/// with every matrix and colour worked out beforehand. No engine, no scene, no walk.
/// </summary>
internal sealed unsafe class BareLoop : IDisposable
{
    private readonly MeshCache _meshes = new();
    private readonly LitShader _shader = new();
    private readonly FontSet _fonts = new();
    /// <summary>
    /// Index i means the same item in all four arrays; they are filled from one sorted list and
    /// must keep the same order and length.
    /// </summary>
    private readonly Mesh[] _mesh;
    private readonly Matrix4x4[] _model;
    private readonly Raylib_cs.Color[] _color;
    private readonly bool[] _transparent;
    private readonly List<(Vector3 Position, string Text)> _labels = BenchScene.LabelItems();
    private Material _material;

    public BareLoop()
    {
        // Items builds a new list on each call, so sorting it in place disturbs no other caller.
        var items = BenchScene.Items();
        // Transparent ones last, as any renderer must draw them.
        items.Sort((a, b) => (a.Color.A < 1f).CompareTo(b.Color.A < 1f));
        _mesh = items.Select(i => _meshes[i.Shape]).ToArray();
        _model = items.Select(i => Coords.Model(i.Position, i.Rotation, i.Scale, _meshes.Offset(i.Shape))).ToArray();
        _color = items.Select(i => Coords.ToRaylib(i.Color)).ToArray();
        _transparent = items.Select(i => i.Color.A < 1f).ToArray();
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
    }

    public void Frame()
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        Raylib.BeginDrawing();
        Raylib.DrawRectangleGradientV(0, 0, w, h, new Raylib_cs.Color(80, 160, 255, 255), new Raylib_cs.Color(200, 235, 255, 255));
        var cam = new Camera3D
        {
            Position = Coords.Point(new Vector3(0, 7, -8)),
            Target = Coords.Point(new Vector3(0, 0, 9)),
            Up = Vector3.UnitY,
            FovY = 60,
            Projection = CameraProjection.Perspective,
        };
        // The fog distances 25 and 80 and the camera's position and target repeat the values
        // BenchScene.Build gives the engine.
        _shader.SetFrame(Vector3.Normalize(new Vector3(-0.3f, -0.8f, -0.5f)), Vector3.One, new Vector3(0.6f), cam.Position,
            new Vector3(0.8f, 0.9f, 1f), new Vector3(25, 80, 1));
        _shader.SetSurface(0, false);
        Raylib.BeginMode3D(cam);
        for (int i = 0; i < _mesh.Length; i++)
        {
            // True once per frame, at the first see-through item: with 60 of 600 see-through, that
            // is i = 540. From there depth is still tested but not written, so see-through shapes
            // do not cut each other out. The i == 0 case covers a list with no opaque item.
            if (_transparent[i] && (i == 0 || !_transparent[i - 1])) Rlgl.DisableDepthMask();
            // Maps is a pointer, so this recolours the one shared material just before its next
            // draw.
            _material.Maps[(int)MaterialMapIndex.Albedo].Color = _color[i];
            Raylib.DrawMesh(_mesh[i], _material, _model[i]);
        }
        // Without this the opaque shapes of the next frame would be drawn with depth writes still
        // off.
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();

        var white = new Raylib_cs.Color(255, 255, 255, 255);
        var black = new Raylib_cs.Color(0, 0, 0, 255);
        foreach (var (pos, text) in _labels)
        {
            var at = Raylib.GetWorldToScreenEx(Coords.Point(pos), cam, w, h);
            _fonts.Bold.Draw(text, new Rectangle(at.X - 30, at.Y - 15, 60, 30), 24, TextAlign.Center, VerticalAlign.Middle, white, 2, black);
        }
        // The HUD: panel, bar, gauge, a big button and six small ones, each with its text.
        Raylib.DrawRectangleRounded(new Rectangle(15, 15, 510, 100), 0.3f, 6, new Raylib_cs.Color(20, 30, 60, 190));
        _fonts.Bold.Draw("1250", new Rectangle(30, 15, 240, 100), 36, TextAlign.Left, VerticalAlign.Middle, white);
        _fonts.Bold.Draw("LEVEL 3", new Rectangle(270, 15, 240, 100), 32, TextAlign.Right, VerticalAlign.Middle, white);
        Raylib.DrawRectangleRounded(new Rectangle(54, 130, 432, 22), 0.5f, 6, new Raylib_cs.Color(255, 255, 255, 120));
        Raylib.DrawRectangle(57, 133, 260, 16, new Raylib_cs.Color(80, 220, 120, 255));
        Raylib.DrawCircle(450, 210, 37, new Raylib_cs.Color(0, 0, 0, 90));
        Raylib.DrawCircleSector(new Vector2(450, 210), 33, 0, 250, 50, new Raylib_cs.Color(255, 170, 40, 255));
        for (int i = 0; i < 6; i++)
        {
            // Two columns and three rows: i = 5 gives x = 284 and y = 330 + 2 * 86 = 502. These
            // are BenchScene's button anchors in pixels at 540x960, for example 0.27 * 540 - 110,
            // about 36.
            var r = new Rectangle(i % 2 == 0 ? 36 : 284, 330 + (i / 2) * 86, 220, 70);
            Raylib.DrawRectangleRec(r, new Raylib_cs.Color(255, 140, 40, 230));
            _fonts.Bold.Draw("UPGRADE " + (i + 1), r, 28, TextAlign.Center, VerticalAlign.Middle, white);
        }
        var play = new Rectangle(110, 795, 320, 85);
        Raylib.DrawRectangleRounded(play, 0.3f, 6, new Raylib_cs.Color(60, 200, 90, 255));
        _fonts.Bold.Draw("TAP TO PLAY", play, 36, TextAlign.Center, VerticalAlign.Middle, white, 2, new Raylib_cs.Color(20, 90, 40, 255));
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _shader.Dispose();
        _fonts.Dispose();
    }
}
