/*
 * Builds the surroundings and hands them to an EnvironmentManager, together with a default and a
 * bonus set of sky and fog colours. It needs the context's Sky to be filled already, and leaves
 * the sun and the manager in the context.
 */
namespace Content.Scenes.Game;

/// <summary>The ground, the city on both sides of the track, the sun, the fog and the scenery switch.</summary>
public static class EnvironmentBuilder
{
    private static readonly Rgba32 DefaultFog = new(214, 240, 255);
    private static readonly Rgba32 BonusFog = new(255, 214, 236);
    private static readonly SkyGradient BonusSky = new(Color.Hex("#8E6CFF"), Color.Hex("#FFC6E6"));

    public static void Build(GameSceneContext ctx)
    {
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = MathX.Euler(50f, 160f, 0f);
        var light = sun.AddComponent<Light>();
        light.Kind = LightKind.Directional;
        light.Intensity = 1f;
        ctx.Sun = light;

        var settings = World.Current.RenderSettings;
        settings.Fog = true;
        settings.FogColor = DefaultFog.ToColor();
        settings.FogStart = 60f;
        settings.FogEnd = ViewDistances.RunFogEnd;
        settings.Ambient = Color.Rgb(170, 175, 190);

        var ground = new SceneObject("Ground");
        float length = TrackTuning.CityLength + 200f;
        // Puts the near edge at z = 60 whatever the length, and extends the ground towards -z, the
        // way the run goes.
        Model.Box(ground.Transform, "Grass", new Vector3(0f, -0.6f, 60f - length / 2f), new Vector3(400f, 0.5f, length), Palette.Grass);

        var buildings = new SceneObject("Buildings");
        BuildCity(buildings.Transform);

        var manager = new SceneObject("EnvironmentManager").AddComponent<EnvironmentManager>();
        manager.gradientSkyCamera = ctx.Sky;
        manager.buildings = buildings;
        // Taken from the camera's sky, so the default matches what the scene starts with.
        manager.defaultSkyboxColor = new SkyGradient(ctx.Sky.Top, ctx.Sky.Bottom);
        manager.defaultFogColor = DefaultFog;
        manager.bonusLevelSkyboxColor = BonusSky;
        manager.bonusLevelFogColor = BonusFog;
        ctx.Environment = manager;
    }

    // Blocks of varied height in two rows; a fixed pattern keeps every build of the scene the same.
    private static void BuildCity(Transform parent)
    {
        const float spacing = 18f;
        float edge = TrackTuning.TrackWidth / 2f + 9f;
        // The cast drops a partial block at the far end.
        int count = (int)(TrackTuning.CityLength / spacing);
        for (int i = 0; i < count; i++)
        {
            float z = 20f - i * spacing;
            for (int side = -1; side <= 1; side += 2)
            {
                // Varies the blocks without random numbers: heights run from 10 to 32 and widths
                // from 10 to 14. For i = 1 the left side has k = 7, height 16 and width 11; the
                // right has k = 10, height 12 and width 10. The added 3 leaves k % 3 unchanged, so
                // facing blocks share a colour.
                int k = i * 7 + (side > 0 ? 3 : 0);
                float height = 10f + (k * 37 % 23);
                float width = 10f + (k * 13 % 5);
                var colour = (k % 3) switch { 0 => Palette.Building, 1 => Palette.BuildingAlt, _ => Palette.SkyLow };
                // Offsetting by half the width keeps the inner faces in line at edge. The base at
                // -0.4 sits just below the grass top at -0.35, so no gap shows.
                Model.Box(parent, "Block", new Vector3(side * (edge + width / 2f), height / 2f - 0.4f, z),
                    new Vector3(width, height, spacing - 3f), colour);
            }
        }
    }
}
