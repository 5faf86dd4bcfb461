using System.Numerics;
using Desktop.Rendering;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;
using Color = Engine.Color;
using Image = Engine.UI.Image;

namespace Desktop.Tests;

/// <summary>
/// World labels drawn by the real renderer in a window of this process: one behind a box, one in
/// the open, one under a UI panel. Only the one in the open may show.
/// </summary>
public sealed class LabelDepthTests
{
    // A portrait window that the play area fills.
    private const int Width = 180, Height = 320;
    private static readonly Color LabelGreen = Color.Rgb(0, 255, 0);

    [VirtualScreenFact]
    public void LabelsHideBehindNearerObjectsAndUnderTheUi()
    {
        Log.WriteToConsole = false;
        var world = new World(new WorldOptions { SaveToDisk = false });
        var input = new ScriptedInput();
        input.SetScreenSize(new Vector2(Width, Height));
        world.Input.Source = input;
        world.AddScene("Labels", Build);
        world.LoadSceneNow(0);
        world.Tick(1f / 60f);

        using var screen = VirtualScreen.Start();
        var picture = Draw(world, screen.Name);

        // Quarters of the window: top left behind the box, top right in the open, bottom under the panel.
        Assert.Equal(0, picture.Count(0, 0, Width / 2, Height / 2, IsLabel));
        Assert.True(picture.Count(Width / 2, 0, Width / 2, Height / 2, IsLabel) > 30, "the label in the open is not drawn");
        Assert.Equal(0, picture.Count(0, Height / 2, Width, Height / 2, IsLabel));
    }

    private static bool IsLabel(Raylib_cs.Color c) => c.G > 200 && c.R < 80 && c.B < 80;

    private static void Build(Scene scene)
    {
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.Background = Color.Rgb(0, 0, 0);

        // At 10 units the window spans about ±3.2 by ±5.8: the labels sit in the middle of their quarters,
        // and the box halfway to them covers the whole top-left one.
        Shape(new Vector3(-1.6f, 2.9f, 6f), new Vector3(3.2f, 4f, 0.3f), Color.Rgb(200, 30, 30));
        Label(new Vector3(-1.6f, 2.9f, 10f));
        Label(new Vector3(1.6f, 2.9f, 10f));
        Label(new Vector3(1.6f, -2.9f, 10f));

        var canvas = RectTransform.Create("Canvas").SceneObject.AddComponent<Canvas>();
        var panel = RectTransform.Create("Panel", canvas.Transform);
        panel.AnchorMin = Vector2.Zero;
        panel.AnchorMax = new Vector2(1f, 0.5f);
        panel.SizeDelta = Vector2.Zero;
        panel.SceneObject.AddComponent<Image>().Color = Color.Rgb(30, 30, 200);
    }

    private static void Shape(Vector3 at, Vector3 scale, Color color)
    {
        var o = new SceneObject("Box");
        o.Transform.Position = at;
        o.Transform.LocalScale = scale;
        var r = o.AddComponent<ShapeRenderer>();
        r.Shape = PrimitiveShape.Box;
        r.Material = new Engine.Rendering.Material(color);
    }

    private static void Label(Vector3 at)
    {
        var o = new SceneObject("Label");
        o.Transform.Position = at;
        var t = o.AddComponent<WorldText>();
        t.Text = "88";
        t.Color = LabelGreen;
        t.Size = 1f;
        t.Bold = true;
    }

    private static Picture Draw(World world, string display)
    {
        // The window library reads the process's own environment, which .NET's copy does not reach.
        var before = Environment.GetEnvironmentVariable("DISPLAY");
        setenv("DISPLAY", display, 1);
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.InitWindow(Width, Height, "Label depth");
            Assert.True(Raylib.IsWindowReady(), "no window on the virtual screen");
            try
            {
                using var renderer = new FrameRenderer();
                Raylib.BeginDrawing();
                renderer.Draw(world);
                Rlgl.DrawRenderBatchActive();
                var image = Raylib.LoadImageFromScreen();
                Raylib.EndDrawing();
                return Picture.From(image);
            }
            finally { Raylib.CloseWindow(); }
        }
        finally
        {
            if (before == null) unsetenv("DISPLAY");
            else setenv("DISPLAY", before, 1);
        }
    }

    [System.Runtime.InteropServices.DllImport("libc")] private static extern int setenv(string name, string value, int overwrite);
    [System.Runtime.InteropServices.DllImport("libc")] private static extern int unsetenv(string name);
}
