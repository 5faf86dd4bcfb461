/*
 * Covers the crate that a shot opens: its upgrade, its effect on gates, its burst, and its drop
 * when the player reaches a trigger zone. Crate builds the box in the world made by GateRig.New,
 * Shoot or Volley then supplies real trigger contacts, and the world runs on so that the timed
 * parts can finish. Results are read from PlayerActor.I and from the levels of gates placed in the
 * same world.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Tests.Foundation;
using Tovask.Gate;
using Tovask.Player;
using Upgrade;
using static Game.Tests.Gates.GateRig;

namespace Game.Tests.Gates;

public class UpgradeBoxTests
{
    /// <summary>
    /// The crate stands at z 40 while GateRig groups stand at z 20, so a bullet aimed at it touches
    /// no gate. Its fields are filled inside the batch, before the component wakes.
    /// </summary>
    private static UpgradeBox Crate(World world, UpgradeType type, bool canopy = false)
    {
        UpgradeBox box = null!;
        world.Batch(() =>
        {
            var o = new SceneObject("crate");
            o.Transform.Position = new Vector3(0f, 3f, 40f);
            var trigger = o.AddComponent<BoxCollider>();
            trigger.IsTrigger = true;
            if (canopy)
            {
                // The parachute's canopy takes shots too; only the crate's box is switched off at the first.
                var chute = o.AddComponent<SphereCollider>();
                chute.Radius = 1.5f;
                chute.IsTrigger = true;
            }
            box = o.AddComponent<UpgradeBox>();
            box.gateUpgradeType = type;
            box.punchScale = 1.3f;
            box.punchScaleDuration = 0.1f;
            box.parachute = new SceneObject("parachute");
            box.parachute.Transform.SetParent(o.Transform, false);
        });
        return box;
    }

    /// <summary>
    /// The player's damage starts at 1 and the fire rate boost at 0, so one is taken off the damage
    /// to make both read as the amount added. A damage of 2 gives 1.
    /// </summary>
    private static float Applied(UpgradeType type) =>
        type == UpgradeType.DamageBoost ? PlayerActor.I.damage - 1f : PlayerActor.I.fireRateBoost;

    [Theory]
    [InlineData(UpgradeType.DamageBoost, UpgradeType.FireRate)]
    [InlineData(UpgradeType.FireRate, UpgradeType.DamageBoost)]
    public void An_opened_crate_applies_one_of_its_kind_and_raises_every_gate_of_that_kind(UpgradeType type, UpgradeType other)
    {
        var world = New(LevelList(10, 4));
        // Two gates of the crate's kind and one of the other show that the level-up reaches every
        // matching gate and stops there.
        var ofType = Group(world, new UpgradeList { upgradeLevel = LevelList(10, 0) }, type, type);
        var otherGate = Group(world, new UpgradeList { upgradeLevel = LevelList(10, 0) }, other)[0];
        var box = Crate(world, type);

        Shoot(world, box);
        // Longer than the crate's punch of 0.1 s, after which the crate must be gone.
        world.RunSeconds(0.2f);

        Assert.Equal(1f, Applied(type));
        Assert.Equal(0f, Applied(other));
        Assert.All(ofType, g => Assert.Equal(1, g.level));
        Assert.Equal(0, otherGate.level);
        Assert.False(box.IsAlive);
    }

    [Fact]
    public void An_opened_crates_burst_plays_out_of_the_crate_and_then_goes()
    {
        var world = New(LevelList(10, 4));
        var box = Crate(world, UpgradeType.DamageBoost);
        SceneObject burst = null!;
        world.Batch(() =>
        {
            burst = new SceneObject("burst");
            burst.Transform.SetParent(box.Transform, false);
            var emitter = burst.AddComponent<Engine.Rendering.ParticleEmitter>();
            (emitter.Duration, emitter.Lifetime) = (0.3f, 0.5f);
            burst.SetActive(false);
            box.particle = burst;
        });

        Shoot(world, box);
        world.RunSeconds(0.2f);
        Assert.False(box.IsAlive);
        // The burst has to leave its parent before the crate is destroyed, or it would be
        // destroyed along with it.
        Assert.True(burst.IsAlive && burst.ActiveInHierarchy && burst.Transform.Parent == null);
        // The emitter's 0.3 s duration and 0.5 s lifetime add up to 0.8 s, so one second is enough
        // for the burst to end.
        world.RunSeconds(1f);
        Assert.False(burst.IsAlive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crate_hit_by_two_bullets_in_one_step_opens_once(bool canopy)
    {
        var world = New(LevelList(10, 4));
        var gate = Group(world, new UpgradeList { upgradeLevel = LevelList(10, 0) }, UpgradeType.DamageBoost)[0];
        var box = Crate(world, UpgradeType.DamageBoost, canopy);

        // Both bullets overlap the crate before the step runs, so a second contact can arrive
        // after the first has opened it. Opening twice would show as 2 in both checks below.
        Volley(world, box, 2);
        world.RunSeconds(0.2f);

        Assert.Equal(1f, Applied(UpgradeType.DamageBoost));
        Assert.Equal(1, gate.level);
    }

    [Fact]
    public void The_player_reaching_the_trigger_drops_the_crate_and_folds_its_parachute()
    {
        var world = New(LevelList(10, 4));
        var box = Crate(world, UpgradeType.DamageBoost);
        var landing = new SceneObject("landing").Transform;
        landing.Position = new Vector3(0f, 1f, 40f);
        box.movePosition = landing;
        box.moveDuration = 0.5f;
        var zone = new SceneObject("zone");
        zone.AddComponent<BoxCollider>().IsTrigger = true;
        zone.AddComponent<UpgradeBoxTriggerObject>().upgradeBox = box;
        var player = new SceneObject("player") { Tag = "Player" };
        player.AddComponent<Rigidbody>().IsKinematic = true;
        player.AddComponent<SphereCollider>();

        // Zone and player are given no position and so overlap; one physics step reports the
        // contact. The second that follows outlasts the 0.5 s drop.
        world.Tick(Time.FixedDeltaTime);
        world.RunSeconds(1f);

        Assert.Equal(landing.Position, box.Transform.Position);
        Assert.False(box.parachute!.ActiveSelf);
    }
}
