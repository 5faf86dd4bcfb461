namespace Content.Scenes.Game;

/// <summary>
/// The pet manager, and the damage number on the pets' shots. Pets hang on the runner, so they keep pace with the run by themselves and ease
/// only toward their place beside the gun; hanging off the runner rather than the player actor, the
/// pet's contacts never count as the player's.
/// </summary>
public static class PetBuilder
{
    public static void Build(GameSceneContext ctx)
    {
        var manager = new SceneObject("PetManager").AddComponent<PetManager>();
        manager.playerParent = ctx.PlayerRoot;
        manager.allPets = PetTemplates.Pets(ctx.Templates);
        manager.playerActor = ctx.PlayerActor;
        ctx.PlayerActor.petManager = manager;

        // The pets' shots show the same damage numbers as the guns' bullets.
        var shot = ctx.Templates.Get(PetTemplates.Projectile).GetComponent<DroneProjectile>()!;
        if (ctx.Templates.TryGet(EffectTemplates.DamagePopUpName, out var popUp)) shot.damagePopUp ??= popUp.Transform;
    }
}
