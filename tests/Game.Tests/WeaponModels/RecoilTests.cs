/*
 * Times the firing animation of weapon models against the rig's fixed figures: 0.1 s up, 0.2 s
 * down, 0.5 high and a 20 degree tilt. Each test fires, advances the world in 0.01 s frames and
 * reads the positions and rotations. Plain models drop their recoil at once when stopped, while
 * blend-shape models finish the movement and fade the bend separately.
 */
using System.Numerics;
using Engine;
using Engine.Saving;

namespace Game.Tests.WeaponModels;

public class RecoilTests
{
    /// <summary>
    /// The rig turns each look by 180 degrees about z, so rest is this rotation and not identity.
    /// The peak adds the 20 degree tilt about x.
    /// </summary>
    private static readonly Quaternion Rest = MathX.Euler(0f, 0f, 180f);
    private static readonly Quaternion Peak = MathX.Euler(20f, 0f, 180f);

    [Fact]
    public void The_recoil_peaks_after_the_up_time_and_rests_after_both_and_a_stop_snaps_it_back_while_bolt_and_hammer_play_out()
    {
        var rig = new ModelRig();
        var w = rig.Gun().currentWeapon!;
        var mesh = w.weaponMesh!;
        var cocked = w.hammer!.LocalRotation;

        w.FireAnimation();
        rig.Seconds(0.1f);
        Assert.Equal(0.5f, mesh.LocalPosition.Y, 0.01f);
        Assert.Equal(0f, MathX.Angle(Peak, mesh.LocalRotation), 1f);
        Assert.Equal(0f, MathX.Angle(Quaternion.Identity, w.hammer.LocalRotation), 1f);
        // One frame beyond the 0.2 s down time, so rounding in the summed frames cannot leave the
        // recoil unfinished.
        rig.Seconds(0.21f);
        Assert.Equal(Vector3.Zero, mesh.LocalPosition);
        Assert.Equal(0f, MathX.Angle(Rest, mesh.LocalRotation), 0.01f);

        w.FireAnimation();
        rig.Seconds(0.1f);
        float boltOut = w.bolt!.LocalPosition.Y;
        w.StopAnimation();
        // No frame runs between the stop and these checks, so the mesh must be back within the
        // call itself, while bolt and hammer are still away from rest.
        Assert.Equal(Vector3.Zero, mesh.LocalPosition);
        Assert.Equal(0f, MathX.Angle(Rest, mesh.LocalRotation), 0.01f);
        Assert.InRange(boltOut, 0.1f, 1f);
        Assert.True(w.bolt.LocalPosition.Y > 0.1f && MathX.Angle(cocked, w.hammer.LocalRotation) > 10f, "bolt and hammer stopped with the recoil");

        rig.Seconds(0.25f);
        Assert.Equal(0f, w.bolt.LocalPosition.Y, 0.001f);
        Assert.Equal(0f, MathX.Angle(cocked, w.hammer.LocalRotation), 0.1f);
    }

    [Fact]
    public void A_recoil_begun_at_the_model_change_leaves_no_look_raised_nor_the_hammer_uncocked_when_the_model_starts()
    {
        var rig = new ModelRig();
        Saves.Save(nameof(WeaponSkinKey.SlingshotSkinKey), ShopItemState.Equipped);
        // Instantiated directly because rig.Gun() runs a frame, which would start the model before
        // the recoil could begin.
        var gun = rig.World.Instantiate(rig.Holder);
        gun.Evolve(0);
        var w = gun.currentWeapon!;
        var defaultLook = w.weaponMesh!;
        var cocked = w.hammer!.LocalRotation;
        w.FireAnimation();
        // Eight frames make 0.08 s, less than the up time, so an unstopped recoil would still be
        // lifting the default look here.
        rig.Step(8);

        Assert.Equal("Skin", ModelRig.ShownLook(w));
        Assert.Equal(Vector3.Zero, defaultLook.LocalPosition);
        // The recorded rest poses must be the true ones. Had they been taken in mid-recoil, later
        // shots would return to a raised look or an uncocked hammer.
        Assert.Equal(Vector3.Zero, w.startPosition);
        Assert.Equal(0f, MathX.Angle(Rest, w.startRotation), 0.01f);
        Assert.Equal(Vector3.Zero, w.boltPosition);
        Assert.Equal(0f, MathX.Angle(cocked, w.hammerRotation), 0.01f);
        rig.Seconds(0.4f);
        Assert.Equal(Vector3.Zero, w.bolt!.LocalPosition);
        Assert.Equal(0f, MathX.Angle(cocked, w.hammer.LocalRotation), 0.1f);
    }

    /// <summary>
    /// The columns are the model, its bend at rest, its bend at the peak, whether it tilts and how
    /// long a stopped bend fades. The crossbow runs the other way, from 100 to 0, and fades in 1 /
    /// 1.5, about 0.67 s.
    /// </summary>
    public static TheoryData<Type, float, float, bool, float> BlendModels => new()
    {
        { typeof(Slingshot), 0f, 100f, true, 1f },
        { typeof(BlowGun), 0f, 100f, false, 1f },
        { typeof(Bow), 0f, 100f, false, 1f },
        { typeof(CrossBow), 100f, 0f, true, 1f / 1.5f },
    };

    [Theory]
    [MemberData(nameof(BlendModels))]
    public void A_blend_shape_model_bends_at_the_peak_rests_after_and_a_stop_fades_the_bend_over_the_fire_rate(
        Type type, float rest, float max, bool tilts, float stopSeconds)
    {
        var rig = new ModelRig(type);
        // The fire rate the fade lasts: the player's floor while the boost is below it.
        rig.Player.fireRateBoundary = 1f;
        var w = (BlendShapeWeapon)rig.Gun().currentWeapon!;
        var mesh = w.weaponMesh!;
        Assert.Equal(rest, w.blendValue);

        // The whole shot is eased by the down ease (linear here), not the up ease.
        w.FireAnimation();
        rig.Seconds(0.1f);
        Assert.Equal(max, w.blendValue, 3f);
        Assert.Equal(w.blendValue, w.meshRenderer!.GetBlendShapeWeight(0));
        Assert.Equal(0.5f, mesh.LocalPosition.Y, 0.01f);
        Assert.Equal(tilts ? 20f : 0f, MathX.Angle(Rest, mesh.LocalRotation), 1f);
        rig.Seconds(0.21f);
        Assert.Equal(rest, w.blendValue, 0.01f);
        Assert.Equal(0f, mesh.LocalPosition.Y, 0.001f);

        w.FireAnimation();
        // Half of the up time, so the linear movement is about 0.25 high when the stop comes.
        rig.Seconds(0.05f);
        w.StopAnimation();
        Assert.True(mesh.LocalPosition.Y > 0.1f, "the stop cut the movement short");
        rig.Seconds(0.3f);
        Assert.Equal(0f, mesh.LocalPosition.Y, 0.001f);
        // Brings the time since the stop to 90% of the fade: 0.9 s for the slingshot, 0.6 s for
        // the crossbow. The last wait passes the end by 0.02 s.
        rig.Seconds(stopSeconds * 0.9f - 0.3f);
        Assert.True(MathF.Abs(w.blendValue - rest) > 0.1f, "the bend was back at rest before the fire rate had passed");
        rig.Seconds(stopSeconds * 0.1f + 0.02f);
        Assert.Equal(rest, w.blendValue, 0.01f);
        Assert.Equal(rest, w.meshRenderer.GetBlendShapeWeight(0), 0.01f);
    }
}
