/*
 * Boot creates a world, registers Build as its only scene and loads it at once, so the caller gets
 * a populated world. Build sets fog, camera and light, places the props through Shape, Gate and
 * Label, then builds the HUD. Last it gives the gun, the crates and the HUD parts to a DemoMotion,
 * which moves them from then on. The camera looks towards +z, so larger z values lie farther away.
 */
namespace Content.Scenes;

/// <summary>
/// A small showcase scene for the desktop host while the game's own scenes are being built: a
/// stretch of track with gates, crates, enemies and labels, a looping particle fountain, and a HUD
/// with a panel, a progress bar, a radial gauge and a button.
/// </summary>
public static class DemoScene
{
    /// <summary>Creates a world with the demo scene loaded.</summary>
    public static World Boot(WorldOptions options)
    {
        var world = new World(options);
        world.AddScene("Demo", Build);
        // Index 0 is the scene added just above.
        world.LoadSceneNow(0);
        return world;
    }

    private static void Build(Scene scene)
    {
        var fog = World.Current.RenderSettings;
        fog.Fog = true;
        // Same colour as the sky's lower end, so distant shapes fade into the horizon. Fog is full
        // at 80, which hides the track's far end at z = 125.
        fog.FogColor = Color.Rgb(205, 230, 255);
        fog.FogStart = 25f;
        fog.FogEnd = 80f;
        fog.Ambient = Color.Rgb(120, 125, 140);

        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(0, 7, -8);
        // Needs the position set first, since the direction is worked out from where the camera
        // stands.
        cam.Transform.LookAt(new Vector3(0, 0, 9));
        cam.AddComponent<Camera>().FieldOfView = 60f;
        var sky = cam.AddComponent<GradientSky>();
        sky.Top = Color.Rgb(70, 150, 255);
        sky.Bottom = Color.Rgb(205, 230, 255);

        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = MathX.Euler(50, -30, 0);
        sun.AddComponent<Light>().Intensity = 0.9f;

        // Centred at -0.25 with a height of 0.5, so the surface lies at y = 0 and other heights
        // count from there.
        Shape("Track", PrimitiveShape.Box, new Vector3(0, -0.25f, 60), new Vector3(7, 0.5f, 130), Color.Rgb(90, 180, 250));
        // Runs for -1 and 1 only. A rail 0.4 wide centred at 3.7 has its inner face at 3.5, the
        // track's edge.
        for (int side = -1; side <= 1; side += 2)
            Shape("Rail", PrimitiveShape.Box, new Vector3(side * 3.7f, 0.1f, 60), new Vector3(0.4f, 0.8f, 130), Color.Rgb(255, 255, 255));
        for (int i = 0; i < 14; i++)
            Shape("Stripe", PrimitiveShape.Plane, new Vector3(0, 0.01f, 4 + i * 8), new Vector3(0.3f, 1, 3), Color.Rgb(230, 245, 255));

        var gun = Shape("Gun", PrimitiveShape.Capsule, new Vector3(0, 0.9f, 2), new Vector3(0.7f, 0.45f, 0.7f), Color.Rgb(60, 60, 70));
        var barrel = Shape("Barrel", PrimitiveShape.Cylinder, new Vector3(0, 0.95f, 3), new Vector3(0.3f, 1.4f, 0.3f), Color.Rgb(250, 200, 40));
        // Tips the cylinder's long axis from vertical to along the track.
        barrel.Transform.Rotation = MathX.Euler(90, 0, 0);
        // As a child of the gun, the barrel follows the sway that DemoMotion applies to the gun
        // alone.
        barrel.Transform.SetParent(gun.Transform);

        // Each gate is 3.2 wide and centred 1.75 off the middle, so it covers 0.15 to 3.35 of its
        // half of the track. The alpha of 140 keeps the panels see-through.
        Gate(new Vector3(-1.75f, 1.5f, 12), Color.Rgb(40, 140, 255, 140), "+5");
        Gate(new Vector3(1.75f, 1.5f, 12), Color.Rgb(255, 60, 60, 140), "-3");

        var crates = new List<Transform>();
        // Crates stand at x = -2.2, 0 and 2.2, labelled 12, 19 and 26. Only the crates go in the
        // list, so the labels do not spin with them.
        for (int i = 0; i < 3; i++)
        {
            var crate = Shape("Crate", PrimitiveShape.Box, new Vector3(-2.2f + i * 2.2f, 0.7f, 20), new Vector3(1.4f, 1.4f, 1.4f), Color.Rgb(230, 150, 60));
            Label(new Vector3(-2.2f + i * 2.2f, 2f, 20), (12 + i * 7).ToString(System.Globalization.CultureInfo.InvariantCulture), Color.White, 0.9f);
            crates.Add(crate.Transform);
        }
        for (int i = 0; i < 4; i++)
        {
            // Spreads the enemies from -2.4 to 2.4 and sets every second one 3 units back, at z =
            // 33 instead of 30.
            float x = -2.4f + i * 1.6f, z = 30 + (i % 2) * 3;
            Shape("Enemy", PrimitiveShape.Capsule, new Vector3(x, 1f, z), new Vector3(0.9f, 0.5f, 0.9f), Color.Rgb(240, 70, 110));
            Shape("Head", PrimitiveShape.Sphere, new Vector3(x, 2.1f, z), new Vector3(0.7f, 0.7f, 0.7f), Color.Rgb(255, 210, 180));
            Label(new Vector3(x, 3.1f, z), (20 + i * 5).ToString(System.Globalization.CultureInfo.InvariantCulture), Color.Rgb(255, 240, 90), 0.8f);
        }
        for (int i = 0; i < 6; i++)
        {
            // Alternates between the left and right rail, one pillar every 6 units from z = 40 to
            // 70.
            float x = i % 2 == 0 ? -3.7f : 3.7f, z = 40 + i * 6;
            Shape("Pillar", PrimitiveShape.Cylinder, new Vector3(x, 1.5f, z), new Vector3(0.6f, 2f, 0.6f), Color.Rgb(150, 110, 230));
            Shape("Cone", PrimitiveShape.Cone, new Vector3(x, 3f, z), new Vector3(0.8f, 1f, 0.8f), Color.Rgb(255, 220, 70));
        }

        var fountain = new SceneObject("Sparks");
        fountain.Transform.Position = new Vector3(-1.6f, 0.3f, 7);
        // 40 particles a second living 0.9 seconds keep about 36 alive; a burst of 20 on top still
        // fits under the cap of 96.
        var sparks = Particles.Stream(fountain, Color.Rgb(255, 240, 120), Color.Rgb(255, 120, 40), rate: 40f, speed: 6f, size: 0.25f,
            lifetime: 0.9f, burst: 20, spread: 35f);
        sparks.MaxParticles = 96;

        // Built before the motion object is wired, because its returned parts are assigned below.
        var hud = DemoHud.Build();
        var motion = new SceneObject("Demo Motion").AddComponent<DemoMotion>();
        motion.Gun = gun.Transform;
        motion.Crates = crates;
        motion.Progress = hud.Progress;
        motion.Gauge = hud.Gauge;
        motion.Coins = hud.Coins;
    }

    private static SceneObject Shape(string name, PrimitiveShape shape, Vector3 pos, Vector3 scale, Color color)
    {
        var o = new SceneObject(name);
        o.Transform.Position = pos;
        o.Transform.LocalScale = scale;
        var r = o.AddComponent<ShapeRenderer>();
        r.Shape = shape;
        // A new material for each shape, so recolouring one leaves the others alone.
        r.Material = new Material(color);
        return o;
    }

    private static void Gate(Vector3 pos, Color color, string text)
    {
        Shape("Gate", PrimitiveShape.Box, pos, new Vector3(3.2f, 3f, 0.25f), color);
        Shape("Gate Post", PrimitiveShape.Box, pos + new Vector3(-1.65f, 0, 0), new Vector3(0.2f, 3f, 0.35f), Color.White);
        Shape("Gate Post", PrimitiveShape.Box, pos + new Vector3(1.65f, 0, 0), new Vector3(0.2f, 3f, 0.35f), Color.White);
        var label = new SceneObject("Gate Label");
        // Moved 0.2 towards the camera, past the panel's half depth of 0.125, so the panel does
        // not cover the text.
        label.Transform.Position = pos + new Vector3(0, 0.2f, -0.2f);
        var t = label.AddComponent<WorldText>();
        t.Text = text;
        t.Size = 1.1f;
    }

    private static void Label(Vector3 pos, string text, Color color, float size)
    {
        var o = new SceneObject("Label");
        o.Transform.Position = pos;
        var t = o.AddComponent<WorldText>();
        t.Text = text;
        t.Color = color;
        t.Size = size;
    }
}
