namespace Content.Scenes.Game;

/// <summary>
/// The pool "stickmans" that every level end's waves spawn from, filled ahead so the first wave
/// makes no objects. Its root stays at the world origin: the waves place their stickmen in world
/// coordinates, and the pool outlives the layouts.
/// </summary>
public static class LevelEndBuilder
{
    public const int PrewarmedStickmen = 24;

    public static void Build(GameSceneContext ctx)
    {
        var pool = World.Current.Pools[LevelEndController.PoolName];
        pool.Root.Position = Vector3.Zero;
        pool.Prewarm(ctx.Templates.Get(StickmanTemplate.Name), PrewarmedStickmen);
    }
}
