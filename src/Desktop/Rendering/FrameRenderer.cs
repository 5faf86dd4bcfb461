using System.Numerics;
using Desktop.Input;
using Engine;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// Draws one frame of a world into the window's play area (<see cref="PlayArea"/>): sky and 3D
/// scene with the world labels among it, UI canvases, overlay labels, the simulated ad and the
/// review dialog on top. When the play area leaves a border, the frame is drawn off screen at the
/// play area's size and placed in the middle of the window. A pass that throws is skipped for that
/// frame and reported once, so a fault in one model never takes the window down.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Raylib_cs.Color Border = new(18, 20, 32, 255);

    private readonly SceneRenderer _scene = new();
    private readonly LabelRenderer _labels = new();
    private readonly SpriteTextures _textures = new();
    private readonly UiRenderer _ui;
    private readonly AdOverlay _ad = new();
    private readonly FontSet _fonts = new();
    private readonly HashSet<string> _reported = new();
    private RenderTexture2D _target;
    private bool _hasTarget;

    public FrameRenderer() { _ui = new UiRenderer(_textures); }

    public bool ShaderValid => _scene.ShaderValid;

    public void Draw(World world)
    {
        int ww = Raylib.GetScreenWidth(), wh = Raylib.GetScreenHeight();
        var area = PlayArea.For(ww, wh);
        if (area.Fills(ww, wh))
        {
            DrawPlayArea(world, area.Width, area.Height);
            return;
        }
        if (!_hasTarget || _target.Texture.Width != area.Width || _target.Texture.Height != area.Height)
        {
            if (_hasTarget) Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture(area.Width, area.Height);
            _hasTarget = true;
        }
        Raylib.BeginTextureMode(_target);
        DrawPlayArea(world, area.Width, area.Height);
        Raylib.EndTextureMode();
        Raylib.ClearBackground(Border);
        // Render textures are stored bottom-up.
        Raylib.DrawTextureRec(_target.Texture, new Rectangle(0, 0, area.Width, -area.Height),
            new Vector2(area.X, area.Y), new Raylib_cs.Color(255, 255, 255, 255));
    }

    private void DrawPlayArea(World world, int w, int h)
    {
        try { _scene.Draw(world, w, h, () => DrawLabels(world, w, h)); }
        catch (Exception e) { _scene.Recover(); Report("3D scene", e); }

        try { _ui.Draw(world, _fonts); }
        catch (Exception e) { Raylib.EndScissorMode(); Report("UI", e); }

        try { OverlayRenderer.Draw(world.Overlay, _fonts); }
        catch (Exception e) { Report("overlay", e); }

        try { _ad.Draw(world.Ads, _fonts, w, h); }
        catch (Exception e) { Report("ad overlay", e); }

        try { ReviewDialog.Draw(world.Review, _fonts, w, h); }
        catch (Exception e) { Report("review dialog", e); }
    }

    private void DrawLabels(World world, int w, int h)
    {
        try { _labels.Draw(world.Graphics.Texts, _scene, _fonts, w, h); }
        catch (Exception e) { Report("world labels", e); }
    }

    private void Report(string pass, Exception e)
    {
        if (_reported.Add(pass + e.GetType().FullName)) Log.Error($"Drawing the {pass} failed: {e}");
    }

    public void Dispose()
    {
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _labels.Dispose();
        _scene.Dispose();
        _textures.Dispose();
        _fonts.Dispose();
    }
}
