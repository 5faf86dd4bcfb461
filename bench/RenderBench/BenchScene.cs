/*
 * Supplies the content that both render loops draw, so that their frame times can be compared.
 * Items and LabelItems produce plain data: BareLoop reads it directly, while Build turns the same
 * data into scene objects. Boot registers Build as the only scene of a new world and loads it at
 * once, so the caller gets a world ready to tick. Build adds the HUD before ExtraButtons, which
 * hangs its buttons on the canvas it finds.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace RenderBench;

/// <summary>
/// The measured scene: 600 primitives along a track (a tenth of them see-through), 50 world labels,
/// and a full HUD canvas. Positions come from a fixed seed so both loops draw the same thing.
/// </summary>
internal static class BenchScene
{
    public const int Primitives = 600, Labels = 50;

    public readonly record struct Item(PrimitiveShape Shape, Vector3 Position, Quaternion Rotation, Vector3 Scale, Color Color);

    public static List<Item> Items()
    {
        // Each item takes six draws in a fixed order (x, y, angle, red, green, blue); adding or
        // reordering draws changes every later item.
        var rng = new Random(7);
        var items = new List<Item>(Primitives);
        for (int i = 0; i < Primitives; i++)
        {
            // Cycles through six shapes, 100 of each. See-through items have i divisible by 10, so
            // they only get shape values 0, 2 and 4.
            var shape = (PrimitiveShape)(i % 6);
            // Depth runs from 4 to 4 + 599 * 0.12 = 75.88, so the farthest shapes lie well inside
            // the fog that Build starts at 25.
            float z = 4 + i * 0.12f;
            var pos = new Vector3((float)(rng.NextDouble() * 6 - 3), 0.6f + (float)rng.NextDouble(), z);
            var rot = MathX.Euler(0, (float)(rng.NextDouble() * 360), 0);
            var color = Color.Rgb(rng.Next(60, 255), rng.Next(60, 255), rng.Next(60, 255), i % 10 == 0 ? 150 : 255);
            items.Add(new Item(shape, pos, rot, new Vector3(0.6f), color));
        }
        return items;
    }

    public static List<(Vector3 Position, string Text)> LabelItems()
    {
        // Five columns from x = -2.8 to 2.8, with z growing by 1.3 per label up to 69.7; the texts
        // run from "10" to "157".
        var list = new List<(Vector3, string)>(Labels);
        for (int i = 0; i < Labels; i++)
            list.Add((new Vector3((i % 5) * 1.4f - 2.8f, 2.2f, 6 + i * 1.3f), (10 + i * 3).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        return list;
    }

    public static World Boot(WorldOptions options)
    {
        var world = new World(options);
        world.AddScene("Bench", Build);
        world.LoadSceneNow(0);
        return world;
    }

    private static void Build(Scene scene)
    {
        var fog = World.Current.RenderSettings;
        fog.Fog = true;
        fog.FogStart = 25f;
        fog.FogEnd = 80f;

        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(0, 7, -8);
        cam.Transform.LookAt(new Vector3(0, 0, 9));
        cam.AddComponent<Camera>();
        cam.AddComponent<GradientSky>();
        new SceneObject("Sun").AddComponent<Light>().Transform.Rotation = MathX.Euler(50, -30, 0);

        foreach (var it in Items())
        {
            var o = new SceneObject("Shape");
            o.Transform.Position = it.Position;
            o.Transform.Rotation = it.Rotation;
            o.Transform.LocalScale = it.Scale;
            var r = o.AddComponent<ShapeRenderer>();
            r.Shape = it.Shape;
            r.Material = new Material(it.Color);
        }
        foreach (var (pos, text) in LabelItems())
        {
            var o = new SceneObject("Label");
            o.Transform.Position = pos;
            var t = o.AddComponent<WorldText>();
            t.Text = text;
            t.Size = 0.8f;
        }
        Content.Scenes.DemoHud.Build();
        ExtraButtons();
    }

    // More of the HUD: a column of buttons with labels, as a shop or settings panel would have.
    private static void ExtraButtons()
    {
        // Relies on DemoHud.Build having put a Canvas into the current world; without one, the
        // next line fails on null.
        var canvas = World.Current.FindFirst<Canvas>()!;
        var root = (RectTransform)canvas.Transform;
        for (int i = 0; i < 6; i++)
        {
            var o = SceneObject.Create<RectTransform>("Button " + i);
            var r = (RectTransform)o.Transform;
            r.SetParent(root, false);
            // Equal anchors pin the button to a point, so SizeDelta is its full size. Rows sit at
            // 0.62, 0.53 and 0.44.
            r.AnchorMin = r.AnchorMax = new Vector2(i % 2 == 0 ? 0.27f : 0.73f, 0.62f - (i / 2) * 0.09f);
            r.SizeDelta = new Vector2(440, 140);
            var img = o.AddComponent<Image>();
            img.Color = Color.Rgb(255, 140, 40, 230);
            o.AddComponent<Button>();
            var label = SceneObject.Create<RectTransform>("Text");
            var lr = (RectTransform)label.Transform;
            lr.SetParent(r, false);
            lr.Stretch();
            var text = label.AddComponent<UiText>();
            text.Text = "UPGRADE " + (i + 1);
            text.FontSize = 56;
            text.Bold = true;
        }
    }
}
