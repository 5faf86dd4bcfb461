/*
 * Plays an UpgradePart's open and close tweens on a hand-built object, running the rig for exactly
 * each tween's length before looking at the result.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Tovask.GunUpgrade;

namespace Game.Tests.Pickups;

/// <summary>The small part that scene events open and close.</summary>
public class UpgradePartTests
{
    [Fact]
    public void Opening_shows_it_grown_in_its_material_and_closing_shrinks_it_away()
    {
        var rig = new PickupRig();
        var o = new SceneObject("Part");
        o.AddComponent<ShapeRenderer>();
        var part = o.AddComponent<UpgradePart>();
        part.openDuration = 0.5f;
        part.closeDuration = 0.25f;
        part.openEaseType = part.closeEaseType = Ease.Linear;
        part.partMaterial = new Material(Color.White);
        // Hidden first, so that Open has to activate the object itself.
        o.SetActive(false);

        part.Open();
        rig.Run(0.5f);
        Assert.True(o.ActiveSelf);
        Assert.Equal(new Vector3(2f), o.Transform.LocalScale);
        Assert.Same(part.partMaterial, o.GetComponent<ShapeRenderer>()!.Material);

        part.Close();
        // 0.25 s is exactly 16 frames, so scale zero and deactivation are both due by the tween's
        // final frame, with none to spare.
        rig.Run(0.25f);
        Assert.Equal(Vector3.Zero, o.Transform.LocalScale);
        Assert.False(o.ActiveSelf);
    }
}
