/*
 * Checks what the graphics system offers for drawing: its lists of drawables, and the view and sun
 * it picks from the scene. The tests add components to scene objects, switch them off and on, and
 * read the lists and the view straight afterwards, with no tick between.
 */
using Engine;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class RenderSystemTests
{
    private readonly World _world = new(new WorldOptions { SaveToDisk = false });

    [Fact]
    public void Only_active_enabled_drawables_are_listed()
    {
        var a = new SceneObject("a").AddComponent<ShapeRenderer>();
        var b = new SceneObject("b").AddComponent<ShapeRenderer>();
        var text = new SceneObject("t").AddComponent<WorldText>();
        var g = _world.Graphics;
        Assert.Equal(2, g.Renderers.Count);
        Assert.Equal(1, g.Texts.Count);

        // The two ways to hide a drawable are covered here: deactivating its object and disabling
        // the component itself.
        a.SceneObject.SetActive(false);
        text.Enabled = false;
        Assert.Equal(new[] { b }, g.Renderers.AsSpan().ToArray());
        Assert.Equal(0, g.Texts.Count);

        a.SceneObject.SetActive(true);
        Assert.True(g.Renderers.Contains(a));
    }

    [Fact]
    public void The_view_is_the_main_camera_with_its_sky_and_the_sun_is_the_directional_light()
    {
        // A scene without a camera still yields a view, which reports that it has none.
        Assert.False(_world.Graphics.View.HasCamera);

        var cam = new SceneObject("cam") { Tag = Camera.MainCameraTag };
        cam.Transform.Position = new System.Numerics.Vector3(1, 2, 3);
        var camera = cam.AddComponent<Camera>();
        camera.FarClip = 250f;
        var sky = cam.AddComponent<GradientSky>();
        // The point light comes first, so taking the first light found would fail the check on the
        // sun. The sun's own kind is left at its default.
        new SceneObject("lamp").AddComponent<Light>().Kind = LightKind.Point;
        var sun = new SceneObject("sun").AddComponent<Light>();

        var view = _world.Graphics.View;
        Assert.Same(camera, view.Camera);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), view.Position);
        Assert.Equal(250f, view.FarClip);
        Assert.Same(sky, view.Sky);
        Assert.Same(sun, _world.Graphics.Sun);
    }
}
