/*
 * Pins down the rules of trigger contacts: which collider pairs count, who is told, in what order,
 * and how a contact ends. Tests place overlapping colliders in a PhysicsScene, call Step, and
 * compare the lines that TriggerLog components wrote to the scene's shared journal. Take hands
 * those lines over, so a test that wants only later events calls it once beforehand. Several tests
 * change objects between steps or inside an enter callback, because contact state and pending
 * deliveries must cope with both.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Pooling;

namespace Engine.Tests.Physics;

public class TriggerContactTests
{
    [Fact]
    public void A_pass_through_enters_once_and_exits_once_on_both_sides()
    {
        var s = new PhysicsScene();
        s.Box("gate", new Vector3(0, 0, 5), new Vector3(4, 4, 1));
        var bullet = s.Sphere("bullet", Vector3.Zero, 0.25f, trigger: false, body: true);

        var seen = new List<string>();
        // Forty moves of 0.25 reach z 10. The bullet overlaps the gate for several steps on the
        // way, and those steps must add no lines between enter and exit.
        for (int i = 0; i < 40; i++)
        {
            bullet.Transform.Position += new Vector3(0, 0, 0.25f);
            s.Step();
            seen.AddRange(s.Take());
        }

        Assert.Equal(new[] { "gate enter bullet", "bullet enter gate", "gate exit bullet", "bullet exit gate" }, seen);
    }

    [Fact]
    public void Callbacks_reach_the_colliders_object_and_its_bodys_object()
    {
        var s = new PhysicsScene();
        s.Sphere("mine", Vector3.Zero);
        var ship = s.Logged("ship", Vector3.Zero, body: true);
        // The ship holds the body and the hull only a collider, so the hull's contact goes to the
        // hull first and then to the ship. The other side hears of it once and is given the hull's
        // collider.
        var hull = SceneObject.CreateChild("hull", ship.Transform);
        hull.AddComponent<TriggerLog>().Journal = s.Journal;
        hull.AddComponent<BoxCollider>();

        s.Step();

        Assert.Equal(new[] { "mine enter hull", "hull enter mine", "ship enter mine" }, s.Take());
    }

    /// <summary>
    /// The second collider has no body in any row, so the first one's flag decides whether the pair
    /// has a body at all.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, bool> PairRules => new()
    {
        // case, first is trigger, second is trigger, first has body, touches
        { "two triggers, one body", true, true, true, true },
        { "a trigger body and a solid", true, false, true, true },
        { "a solid body and a trigger", false, true, true, true },
        { "two solids", false, false, true, false },
        { "no body at all", true, true, false, false },
    };

    [Theory, MemberData(nameof(PairRules))]
    public void A_pair_needs_a_trigger_and_a_body(string _, bool firstTrigger, bool secondTrigger, bool firstBody, bool touches)
    {
        var s = new PhysicsScene();
        s.Sphere("a", Vector3.Zero, trigger: firstTrigger, body: firstBody);
        s.Sphere("b", new Vector3(0, 0, 0.5f), trigger: secondTrigger);

        s.Step();

        // A touching pair writes two lines, one from each side.
        Assert.Equal(touches ? 2 : 0, s.Take().Length);
    }

    [Fact]
    public void Colliders_of_one_body_never_pair()
    {
        var s = new PhysicsScene();
        var car = s.Logged("car", Vector3.Zero, body: true);
        // Both colliders are triggers, overlap and have a body, so sharing that body is the one
        // thing that keeps them from pairing.
        car.AddComponent<SphereCollider>().IsTrigger = true;
        SceneObject.CreateChild("bumper", car.Transform).AddComponent<BoxCollider>().IsTrigger = true;

        s.Step();

        Assert.Empty(s.Take());
    }

    [Fact]
    public void The_layer_matrix_keeps_two_projectile_layers_apart()
    {
        var s = new PhysicsScene();
        Layers.SetName(8, "PlayerShot");
        Layers.SetName(9, "EnemyShot");
        // Set in one direction only; the checks below expect the matrix to answer the same for (8,
        // 9) and (9, 8).
        Layers.SetCollision(Layers.NameToLayer("PlayerShot"), Layers.NameToLayer("EnemyShot"), false);
        s.Sphere("mine", Vector3.Zero, body: true).SceneObject.Layer = 8;
        s.Sphere("theirs", new Vector3(0, 0, 0.2f), body: true).SceneObject.Layer = 9;
        // The wall overlaps both shots on another layer, which shows that the shots still make
        // contacts and only ignore each other.
        s.Sphere("wall", new Vector3(0, 0, 0.4f)).SceneObject.Layer = 0;

        s.Step();

        Assert.False(Layers.CanCollide(8, 9));
        Assert.False(Layers.CanCollide(9, 8));
        Assert.Equal(new[] { "mine enter wall", "wall enter mine", "theirs enter wall", "wall enter theirs" }, s.Take());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_sides_hear_of_a_pair_even_when_the_first_despawns_itself_or_the_other(bool despawnsOther)
    {
        var s = new PhysicsScene();
        var pool = World.Current.Pools["shots"];
        var template = SceneObject.CreateTemplate("shot");
        template.AddComponent<TriggerLog>();
        template.AddComponent<SphereCollider>().IsTrigger = true;
        PhysicsScene.Body(template, kinematic: true);

        var first = pool.Spawn(template, Vector3.Zero, Quaternion.Identity);
        var second = pool.Spawn(template, new Vector3(0, 0, 0.5f), Quaternion.Identity);
        first.Name = "first";
        second.Name = "second";
        // Each TriggerLog starts with a list of its own, so both copies must be pointed at the
        // scene's journal for their lines to land in one order.
        first.GetComponent<TriggerLog>()!.Journal = s.Journal;
        second.GetComponent<TriggerLog>()!.Journal = s.Journal;
        // Runs in the middle of delivery, after first has written its line. Second must still get
        // its enter, even if it has just been despawned.
        first.GetComponent<TriggerLog>()!.OnEnter = (self, other) => pool.Despawn(despawnsOther ? other.SceneObject : self.SceneObject);

        s.Step();

        Assert.Equal(new[] { "first enter second", "second enter first" }, s.Take());
        Assert.Equal(1, pool.SpawnedCount);
    }

    public static TheoryData<string> Ends => new() { "disable", "deactivate", "destroy", "despawn and respawn" };

    [Theory, MemberData(nameof(Ends))]
    public void A_contact_ended_by_leaving_physics_sends_no_exit(string how)
    {
        var s = new PhysicsScene();
        var pool = World.Current.Pools["p"];
        var template = SceneObject.CreateTemplate("probe");
        template.AddComponent<TriggerLog>();
        template.AddComponent<SphereCollider>();
        PhysicsScene.Body(template, kinematic: true);
        s.Box("zone", Vector3.Zero, new Vector3(2, 2, 2));
        var probe = pool.Spawn(template, Vector3.Zero, Quaternion.Identity);
        probe.GetComponent<TriggerLog>()!.Journal = s.Journal;
        s.Step();
        // Takes the two enter lines away, so whatever is left at the end comes from how the
        // contact ended.
        Assert.Equal(2, s.Take().Length);

        switch (how)
        {
            case "disable": probe.GetComponent<SphereCollider>()!.Enabled = false; break;
            case "deactivate": probe.SetActive(false); break;
            case "destroy": World.Current.DestroyNow(probe); break;
            case "despawn and respawn":
                pool.Despawn(probe);
                // The same instance returns at z 10, outside the zone, so neither an exit for the
                // old contact nor a new enter is due.
                Assert.Same(probe, pool.Spawn(template, new Vector3(0, 0, 10), Quaternion.Identity));
                break;
        }
        s.Step(3);

        Assert.Empty(s.Take());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coming_back_within_one_frame_is_a_new_contact(bool byEnabledFlag)
    {
        var s = new PhysicsScene();
        s.Box("zone", Vector3.Zero, new Vector3(2, 2, 2));
        var probe = s.Sphere("probe", Vector3.Zero, body: true);
        s.Step();
        s.Take();

        // Both changes fall between two steps, so the next step finds the probe just as it was.
        // The enter comes again only if the old contact was dropped the moment the probe went off.
        if (byEnabledFlag) { probe.Enabled = false; probe.Enabled = true; }
        else { probe.SceneObject.SetActive(false); probe.SceneObject.SetActive(true); }
        s.Step();

        Assert.Equal(new[] { "zone enter probe", "probe enter zone" }, s.Take());
    }

    [Fact]
    public void Pairs_arrive_in_collider_id_order_and_see_what_earlier_callbacks_did()
    {
        var s = new PhysicsScene();
        // Made in id order a < b < c < d, laid out along z in another order so the sweep meets them differently.
        var a = s.Sphere("a", new Vector3(0, 0, 9), body: true);
        var b = s.Sphere("b", new Vector3(0, 0, 0), body: true);
        var c = s.Sphere("c", new Vector3(0, 0, 9.5f));
        var d = s.Sphere("d", new Vector3(0, 0, 0.5f));
        // a's enter with c takes d out before the pair (b, d) is delivered.
        a.GetComponent<TriggerLog>()!.OnEnter = (_, _) => d.Enabled = false;

        // The pairs (a, c) and (b, d) both overlap at the start of this step. The lower pair goes
        // first, and disabling d then silences both sides of the other one.
        s.Step();

        Assert.Equal(new[] { "a enter c", "c enter a" }, s.Take());
        Assert.True(a.Id < b.Id && b.Id < c.Id && c.Id < d.Id);
    }

    [Fact]
    public void Several_pairs_of_one_step_are_delivered_lower_ids_first()
    {
        var s = new PhysicsScene();
        // Radius 3 covers z 2 to 8 and so reaches the three others, which have no body and cannot
        // pair among themselves. The hub has the lowest id in each pair, so the second id sets the
        // order: far, near, mid as created, not as they lie along z.
        var hub = s.Sphere("hub", new Vector3(0, 0, 5), radius: 3f, body: true);
        s.Sphere("far", new Vector3(0, 0, 7.5f));
        s.Sphere("near", new Vector3(0, 0, 2.5f));
        s.Sphere("mid", new Vector3(0, 0, 5));

        s.Step();

        Assert.Equal(new[]
        {
            "hub enter far", "far enter hub", "hub enter near", "near enter hub", "hub enter mid", "mid enter hub",
        }, s.Take());
    }
}
