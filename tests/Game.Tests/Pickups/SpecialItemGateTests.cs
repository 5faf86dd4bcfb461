/*
 * Shoots at a special-item gate with PickupRig's projectiles and reads the outcome from both
 * sides: the gate's fill picture, event and bursts, and the flags and gun count of the rig's
 * weapon manager. Each test sets the item and the hits needed through the Gate helper before any
 * shot is fired. A gate is alive until its last hit and destroyed after it, so whatever a test
 * needs from it is read beforehand.
 */
using System.Numerics;
using Engine;
using Engine.Physics;

namespace Game.Tests.Pickups;

/// <summary>The special-item gate: counting hits, the item it hands out, and that it hands out once.</summary>
public class SpecialItemGateTests
{
    private static readonly Vector3 At = new(0f, 2.5f, -20f);

    /// <summary>
    /// The aim point is 2.5 above the ground, so the gate is placed that much lower and its origin
    /// lands at height 0. Fields are set before the first frame, which starts the gate with them.
    /// </summary>
    private static SpecialItemGate Gate(PickupRig rig, SpecialItem item, int hits, SpecialItem hidden = SpecialItem.Grenade)
    {
        var gate = rig.Place<SpecialItemGate>(Content.Templates.PickupTemplates.SpecialGate, At - new Vector3(0f, 2.5f, 0f));
        gate.specialItem = item;
        gate.mysteriousItem = hidden;
        gate.bulletCountToGiveItem = hits;
        rig.Frames(1);
        return gate;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(12)] // 1/12 added twelve times in floats stops short of 1
    [InlineData(23)]
    public void The_gate_fills_one_step_per_hit_and_hands_out_at_the_last(int hits)
    {
        var rig = new PickupRig();
        var gate = Gate(rig, SpecialItem.Spread, hits);

        // Stops one hit short: with 10 hits needed, nine shots leave the fill at 0.9 and no item
        // given. With 1 needed, the loop doesn't run and the fill is 0.
        for (int i = 1; i < hits; i++) rig.Shoot(At);
        Assert.True(gate.IsAlive);
        Assert.False(rig.Weapons.spread);
        Assert.Equal((hits - 1) / (float)hits, gate.specialItemImgFill!.FillAmount, 4);

        rig.Shoot(At);
        Assert.True(rig.Weapons.spread);
        Assert.False(gate.IsAlive);
    }

    /// <summary>
    /// A plain gate ignores its hidden item, and a mysterious one uses it. If the hidden item is
    /// mysterious as well, there is nothing left to unwrap and the result is a grenade.
    /// </summary>
    [Theory]
    [InlineData(SpecialItem.Spread, SpecialItem.Grenade, SpecialItem.Spread)]
    [InlineData(SpecialItem.Grenade, SpecialItem.Spread, SpecialItem.Grenade)]
    [InlineData(SpecialItem.AddGun, SpecialItem.Grenade, SpecialItem.AddGun)]
    [InlineData(SpecialItem.Mysterious, SpecialItem.Spread, SpecialItem.Spread)]
    [InlineData(SpecialItem.Mysterious, SpecialItem.AddGun, SpecialItem.AddGun)]
    [InlineData(SpecialItem.Mysterious, SpecialItem.Mysterious, SpecialItem.Grenade)]
    public void A_mysterious_gate_hands_out_its_hidden_item_and_grenades_when_that_is_mysterious_too(
        SpecialItem item, SpecialItem hidden, SpecialItem expected)
    {
        var rig = new PickupRig();
        Gate(rig, item, 1, hidden);
        rig.Shoot(At);

        // All three outcomes are checked in every case, so an item handed out in addition to the
        // expected one fails too.
        Assert.Equal(expected == SpecialItem.Spread, rig.Weapons.spread);
        Assert.Equal(expected == SpecialItem.Grenade, rig.Weapons.hasGrenade);
        Assert.Equal(expected == SpecialItem.AddGun ? 1 : 0, rig.Weapons.currentWeapons.Count);
    }

    [Fact]
    public void Shots_arriving_together_at_the_last_hit_get_one_item_one_event_and_two_bursts()
    {
        var rig = new PickupRig();
        var gate = Gate(rig, SpecialItem.AddGun, 2);
        int raised = 0;
        gate.onSpecialItemGained.AddListener(() => raised++);
        var points = gate.itemGainedParticleContainer!;
        // Copied before the shots, because the gate and its marker points are gone once the item
        // is handed out.
        var expected = new[] { points.GetChild(0).Position, points.GetChild(1).Position };

        // Three shots meet a gate that needs two, so one contact arrives after the gate is already
        // full and must not pay out again.
        rig.Shoot(At, together: 3);

        Assert.Single(rig.Weapons.currentWeapons);
        Assert.Equal(1, raised);
        var bursts = World.Current.FindAll<Engine.Rendering.ParticleEmitter>()
            .Where(e => e.SceneObject.Name == Content.Templates.PickupTemplates.ItemBurst).ToList();
        Assert.Equal(expected, bursts.Select(b => b.Transform.Position));
        Assert.All(bursts, b => Assert.Equal(new Vector3(gate.particleScale), b.Transform.LocalScale));
    }

    [Fact]
    public void Only_projectiles_count()
    {
        var rig = new PickupRig();
        var gate = Gate(rig, SpecialItem.Spread, 1);
        var thing = rig.Body("Thing", At, 0);
        // Has the bullet tag but neither the BulletBase component nor the bullet layer, so the tag
        // alone must not fill a gate that needs a single hit.
        thing.Tag = Keys.TAG_BULLET;
        rig.Frames(3);
        Assert.True(gate.IsAlive);
        Assert.Equal(0f, gate.specialItemImgFill!.FillAmount);
    }

    [Fact]
    public void Each_hit_punches_the_dark_picture_back_to_its_own_scale()
    {
        var rig = new PickupRig();
        var gate = Gate(rig, SpecialItem.Spread, 5);
        var picture = gate.specialItemImgDark!.Transform;
        var rest = picture.LocalScale;

        // Shoot runs only three frames, about 0.05 s, so the punch is still under way at the next
        // check; half a second later it must end exactly at the starting scale.
        rig.Shoot(At);
        Assert.NotEqual(rest, picture.LocalScale);
        rig.Run(0.5f);
        Assert.Equal(rest, picture.LocalScale);
        Assert.Equal(rest, gate.imageInitScale);
    }
}
