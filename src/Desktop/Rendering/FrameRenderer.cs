using Engine;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// Draws one frame of a world: sky and 3D scene, world labels, UI canvases, overlay labels, then the
/// simulated ad on top. A pass that throws is skipped for that frame and reported once, so a fault in
/// one model never takes the window down.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly SceneRenderer _scene = new();
    private readonly LabelRenderer _labels = new();
    private readonly SpriteTextures _textures = new();
    private readonly UiRenderer _ui;
    private readonly AdOverlay _ad = new();
    private readonly FontSet _fonts = new();
    private readonly HashSet<string> _reported = new();

    public FrameRenderer() { _ui = new UiRenderer(_textures); }

    public bool ShaderValid => _scene.ShaderValid;

    public void Draw(World world)
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        try { _scene.Draw(world, w, h); }
        catch (Exception e) { _scene.Recover(); Report("3D scene", e); }

        try { _labels.Draw(world.Graphics.Texts, _scene, _fonts, w, h); }
        catch (Exception e) { Report("world labels", e); }

        try { _ui.Draw(world, _fonts); }
        catch (Exception e) { Raylib.EndScissorMode(); Report("UI", e); }

        try { OverlayRenderer.Draw(world.Overlay, _fonts); }
        catch (Exception e) { Report("overlay", e); }

        try { _ad.Draw(world.Ads, _fonts, w, h); }
        catch (Exception e) { Report("ad overlay", e); }
    }

    private void Report(string pass, Exception e)
    {
        if (_reported.Add(pass + e.GetType().FullName)) Log.Error($"Drawing the {pass} failed: {e}");
    }

    public void Dispose()
    {
        _scene.Dispose();
        _textures.Dispose();
        _fonts.Dispose();
    }
}
