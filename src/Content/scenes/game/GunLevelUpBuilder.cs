using Engine.Tweening;
using Tovask.GunUpgrade;

namespace Content.Scenes.Game;

/// <summary>
/// A golden bubble that opens around the gun each time it evolves to the next model and closes
/// again a moment later, so a weapon level-up reads even in a busy stretch of track.
/// </summary>
public static class GunLevelUpBuilder
{
    private const float ShownSeconds = 0.45f;

    public static void Build(GameSceneContext ctx)
    {
        var bubble = Model.Sphere(ctx.GunMount, "LevelUpBubble", new Vector3(0f, 0.3f, 0f), 1f, Palette.White);
        bubble.LocalScale = Vector3.Zero;
        var part = bubble.SceneObject.AddComponent<UpgradePart>();
        part.partMaterial = new Material(Palette.Coin.WithAlpha(0.35f)) { Unlit = true };
        part.openDuration = 0.25f;
        part.openEaseType = Ease.OutBack;
        part.closeDuration = 0.3f;
        part.closeEaseType = Ease.InBack;
        bubble.SceneObject.SetActive(false);

        // Made once: a method group passed at each level-up would make a new delegate in the middle of play.
        Action close = part.Close;
        WeaponManager.onEvolve += () =>
        {
            // A reloaded scene leaves this handler behind with the old bubble.
            if (!part.IsAlive) return;
            // A close still running would hide the bubble just opened.
            Tweens.Kill(part.Transform);
            part.Open();
            part.CancelInvoke(nameof(UpgradePart.Close));
            part.Invoke(close, ShownSeconds, nameof(UpgradePart.Close));
        };
    }
}
