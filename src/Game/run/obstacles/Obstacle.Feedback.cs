/*
 * Plays the visual reaction to a bullet. TakeHit deals the damage first and then picks the effects
 * by obstacle type. Rest scales, the money gun's position and the platform colour are recorded in
 * Start, so Start must have run before a hit. Tagging a sequence with SetTarget is what lets a
 * later Tweens.Kill on the same object find it.
 */
namespace Tovask.Obstacle;

// Hit feedback: short scaled-time tweens that each restart from rest, so rapid hits never drift.
public partial class Obstacle
{
    private const float PulseStep = 0.1f;

    private void PulseLabel()
    {
        if (healthText != null) Pulse(healthText.Transform, healthTextScale, 1.3f);
    }

    private void TiltBoard()
    {
        if (aimBoard == null) return;
        Tweens.Kill(aimBoard);
        Tweens.Sequence().SetTarget(aimBoard)
            .Append(aimBoard.DoLocalRotate(new Vector3(0f, 0f, 10f), PulseStep))
            .Append(aimBoard.DoLocalRotate(Vector3.Zero, PulseStep));
    }

    private void PulsePlatform()
    {
        if (platform != null) Pulse(platform.Transform, platformScale, 1.1f);
    }

    /// <summary>Grows <paramref name="part"/> by <paramref name="grow"/> and back, starting from its rest scale.</summary>
    private static void Pulse(Transform part, Vector3 rest, float grow)
    {
        Tweens.Kill(part);
        // The kill leaves the part at whatever size the cut pulse had reached.
        part.LocalScale = rest;
        Tweens.Sequence().SetTarget(part)
            .Append(part.DoScale(rest * grow, PulseStep))
            .Append(part.DoScale(rest, PulseStep));
    }

    private void PulseObstacle()
    {
        var self = Transform;
        Tweens.Kill(self);
        // TakeHit has just reset the scale to one, so it runs 1, 1.1, about 0.91, and the callback
        // then sets exactly one.
        var current = self.LocalScale;
        Tweens.Sequence().SetTarget(self)
            .Append(self.DoScale(current * 1.1f, PulseStep))
            .Append(self.DoScale(current / 1.1f, PulseStep))
            .AppendCallback(_restoreScale);
    }

    private void PunchBricks()
    {
        if (brickParent == null) return;
        var bricksRoot = brickParent;
        // Completing a cut punch puts the scale back before the next one starts.
        Tweens.Kill(bricksRoot, complete: true);
        bricksRoot.DoPunchScale(brickParentScale * 0.11f, 0.25f, 1, 0f)
            .OnComplete(_restoreBricks);
    }

    private void HopCoins()
    {
        foreach (var coin in moneyObjects)
        {
            if (coin == null || !coin.IsAlive) continue;
            var t = coin.Transform;
            float rest = coin.initPosition.Y;
            // With Rand.Value at 0.6 the coin rises 0.5 + 0.2 = 0.7 above its rest height, so
            // coins hop unevenly.
            float top = rest + 0.5f + Rand.Value / 3f;
            Tweens.Sequence().SetTarget(t)
                .Append(t.DoLocalMoveY(top, 0.15f))
                .Append(t.DoLocalMoveY(rest, 0.15f));
        }
    }

    private void HopMoneyGun()
    {
        if (moneyGunPrefab == null || !moneyGunPrefab.SceneObject.ActiveInHierarchy) return;
        var gun = moneyGunPrefab;
        Tweens.Kill(gun);
        Tweens.Sequence().SetTarget(gun)
            .Append(gun.DoLocalMoveY(moneyGunInitPos.Y + 0.45f, 0.11f))
            .AppendInterval(0.05f)
            .Append(gun.DoLocalMoveY(moneyGunInitPos.Y, 0.15f));
    }

    private void FlashPlatform()
    {
        var body = PlatformRenderer;
        if (body == null) return;
        var material = body.Material;
        // A cut flash skips its own restore and leaves a half-white colour; the new flash starts
        // there and puts obstacleColor back when it completes.
        Tweens.Kill(material);
        material.DoColor(Color.White, PulseStep, body).OnComplete(_restoreColor);
    }
}
