using Content.Templates;
using Content.Tuning;
using Engine;

namespace Content.Scenes.Game;

/// <summary>
/// The effect pools, filled ahead of play so the first hits of a run create nothing: damage numbers
/// ("popUp"), hit bursts ("bulletParticle") and bombs ("bomb").
/// </summary>
public static class HitsBuilder
{
    public static void Build(GameSceneContext ctx)
    {
        var pools = World.Current.Pools;
        pools[PopUpBase.PoolName].Prewarm(ctx.Templates.Get(EffectTemplates.DamagePopUpName), HitsTuning.PopUpPrewarm);
        pools[ParticleDespawn.PoolName].Prewarm(ctx.Templates.Get(EffectTemplates.HitParticleName), HitsTuning.ParticlePrewarm);
        pools[ParticleDespawn.PoolName].Prewarm(ctx.Templates.Get(EffectTemplates.CoinFxName), 4);
        pools[Tovask.Bullet.Tovask.Bullet.Bomb.BombPoolName].Prewarm(ctx.Templates.Get(EffectTemplates.BombName), 1);
    }
}
