/*
 * Runs one collectable through nearly a full bob and half a turn, then collects it and checks that
 * the OnCollected callback receives that same object.
 */
using System.Numerics;
using Engine;
using Game.Tests.Obstacles;
using Vantrel.Collectable;

namespace Game.Tests.Hazards;

/// <summary>The framework collectable bobs and spins without end and reports its collection.</summary>
public class CollectableTests
{
    [Fact]
    public void It_bobs_spins_and_reports_itself_when_collected()
    {
        var w = new TrackWorld();
        var c = new SceneObject("Gem").AddComponent<Collectable>();
        c.moveYAmount = 1f;
        c.moveYDuration = 0.5f;
        c.rotateDuration = 2f;
        c.particle = SceneObject.CreateChild("Sparkle", c.Transform);
        c.particle.SetActive(false);
        Collectable? reported = null;
        c.OnCollected = x => reported = x;
        w.Frames(1);

        w.Seconds(0.5f);
        // The rise to moveYAmount takes moveYDuration, so the top comes at 0.5 s and the bottom
        // again near 1 s.
        Assert.InRange(c.Transform.Position.Y, 0.95f, 1f);
        w.Seconds(0.48f);
        Assert.InRange(c.Transform.Position.Y, 0f, 0.1f);
        float yaw = MathX.ToEuler(c.Transform.Rotation).Y;
        // At 0.98 s of a 2 s turn the yaw is about 176 degrees; the range leaves room for frame
        // steps.
        Assert.InRange(yaw, 175f, 190f);

        c.PlayParticle();
        c.Collect();
        Assert.True(c.particle.ActiveSelf);
        Assert.Same(c, reported);
    }
}
