/*
 * Fills the context's one template library by passing it, together with the shared item kinds, to
 * each feature's Register in turn.
 */
namespace Content.Scenes.Game;

/// <summary>Every template the level layouts may place, one line per feature.</summary>
public static class TemplatesBuilder
{
    /// <summary>
    /// Templates and ItemKinds must already be set on the context, as nothing here creates them.
    /// </summary>
    public static void Build(GameSceneContext ctx)
    {
        SceneryTemplates.Register(ctx.Templates, ctx.ItemKinds);
        HitsTemplates.Register(ctx.Templates, ctx.ItemKinds);
        ObstacleTemplates.Register(ctx.Templates, ctx.ItemKinds);
        GateTemplates.Register(ctx.Templates, ctx.ItemKinds);
        PickupTemplates.Register(ctx.Templates, ctx.ItemKinds);
        CameraTriggerTemplates.Register(ctx.Templates, ctx.ItemKinds);
    }
}
