using Tovask.Bullet;

namespace Content.Scenes.Game;

/// <summary>
/// Hangs the damage number and the hit burst on every projectile template, and fills the effect
/// pools ahead of play so the first hits of a run create nothing: damage numbers ("popUp"), hit
/// bursts ("bulletParticle") and bombs ("bomb").
/// </summary>
public static class HitsBuilder
{
    public static void Build(GameSceneContext ctx)
    {
        var popUp = ctx.Templates.Get(EffectTemplates.DamagePopUpName);
        var hit = ctx.Templates.Get(EffectTemplates.HitParticleName);
        foreach (var name in ctx.Templates.Names)
        {
            var projectile = ctx.Templates.Get(name).GetComponent<BulletBase>();
            if (projectile == null) continue;
            projectile.damagePopUp ??= popUp.Transform;
            projectile.particle ??= hit;
        }

        var pools = World.Current.Pools;
        pools[PopUpBase.PoolName].Prewarm(ctx.Templates.Get(EffectTemplates.DamagePopUpName), HitsTuning.PopUpPrewarm);
        pools[ParticleDespawn.PoolName].Prewarm(ctx.Templates.Get(EffectTemplates.HitParticleName), HitsTuning.ParticlePrewarm);
        pools[ParticleDespawn.PoolName].Prewarm(ctx.Templates.Get(EffectTemplates.CoinFxName), 4);
        pools[Tovask.Bullet.Tovask.Bullet.Bomb.BombPoolName].Prewarm(ctx.Templates.Get(EffectTemplates.BombName), 1);
    }
}
