/*
 * Checks the two tweened motions of a gun model, the recoil and the pop-in on Evolve, on a gun
 * instantiated from the rig's holder.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Weapons;

public class WeaponModelTests
{
    [Fact]
    public void A_recoil_stopped_before_the_model_starts_ends_in_its_rest_pose()
    {
        var rig = new GunRig();
        var gun = rig.World.Instantiate(rig.Holder);
        gun.Evolve(4);
        var model = gun.currentWeapon!;
        var mesh = model.weaponMesh!;
        var rest = mesh.LocalRotation;

        // Fired before any tick has started the model, so the rest pose must already be known when
        // the recoil is stopped.
        model.FireAnimation();
        rig.Step(3);
        model.StopAnimation();
        Assert.Equal(0f, MathX.Angle(rest, mesh.LocalRotation), 0.01f);

        model.FireAnimation();
        rig.Seconds(0.35f);
        Assert.Equal(0f, MathX.Angle(rest, mesh.LocalRotation), 0.01f);
        Assert.Equal(Vector3.Zero, mesh.LocalPosition);
    }

    [Fact]
    public void Showing_the_shown_model_again_pops_it_back_in_from_the_hidden_scale()
    {
        var rig = new GunRig();
        var gun = rig.World.Instantiate(rig.Holder);
        gun.Evolve(2);
        rig.Seconds(0.2f);

        gun.Evolve(2);
        // Evolve puts the model at scale 1.5 at once, then shrinks it to 1 within 0.15 s.
        Assert.Equal(new Vector3(1.5f), gun.currentWeapon!.Transform.LocalScale);
        Assert.True(gun.currentWeapon.SceneObject.ActiveSelf);
        rig.Seconds(0.15f);

        Assert.Equal(Vector3.One, gun.currentWeapon.Transform.LocalScale);
    }
}
