/*
 * Checks that fast bodies register trigger contacts along the path they cover in a step, and that
 * only real movement counts as a path. Each test builds a PhysicsScene, moves a body by hand or by
 * velocity, calls Step and reads the enter and exit lines through Take. The cases without contact
 * cover a near miss, a pooled object put back at a new place, and a body without continuous
 * detection.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class SweepTests
{
    public static TheoryData<string> Bullets => new() { "sphere moved by code", "sphere with velocity", "box moved by code", "capsule with velocity" };

    [Theory, MemberData(nameof(Bullets))]
    public void A_bullet_at_100_units_a_second_does_not_tunnel_through_a_thin_trigger(string bullet)
    {
        var s = new PhysicsScene();
        // 2 units a step; the trigger lies between two of the bullet's stops.
        s.Box("wall", new Vector3(0, 0, 5), new Vector3(4, 4, 0.2f));
        var shot = s.Logged("shot", Vector3.Zero, body: false);
        var rb = PhysicsScene.Body(shot, kinematic: bullet.EndsWith("code"));
        rb.ContinuousDetection = true;
        if (bullet.StartsWith("sphere")) shot.AddComponent<SphereCollider>().Radius = 0.05f;
        else if (bullet.StartsWith("box")) shot.AddComponent<BoxCollider>().Size = new Vector3(0.1f);
        else { var c = shot.AddComponent<CapsuleCollider>(); c.Radius = 0.05f; c.Height = 0.3f; c.Direction = 0; }
        var speed = new Vector3(0, 0, 100);
        // A kinematic body is moved by the loop below before each step, while a velocity body is
        // left to the step itself.
        if (!rb.IsKinematic) rb.Velocity = speed;

        var seen = new List<string>();
        // Six steps of 2 units end at z 12, well past the wall, so the exit must show up as well.
        for (int i = 0; i < 6; i++)
        {
            if (rb.IsKinematic) shot.Transform.Position += speed * Time.FixedDeltaTime;
            s.Step();
            seen.AddRange(s.Take());
        }

        Assert.Equal(new[] { "wall enter shot", "shot enter wall", "wall exit shot", "shot exit wall" }, seen);
    }

    [Fact]
    public void A_bullet_passing_beside_a_trigger_makes_no_contact()
    {
        var s = new PhysicsScene();
        s.Box("wall", new Vector3(0, 0, 5), new Vector3(1, 1, 0.2f));
        // The sphere's near edge is at x 0.6 and the wall ends at 0.5, leaving a gap of 0.1.
        var shot = s.Sphere("shot", new Vector3(0.7f, 0, 0), 0.1f, body: true);

        for (int i = 0; i < 6; i++)
        {
            shot.Transform.Position += new Vector3(0, 0, 2);
            s.Step();
        }

        Assert.Empty(s.Take());
    }

    [Fact]
    public void A_bullet_respawned_from_the_pool_is_not_swept_from_where_it_was_despawned()
    {
        var s = new PhysicsScene();
        var pool = World.Current.Pools["shots"];
        var template = SceneObject.CreateTemplate("shot");
        template.AddComponent<SphereCollider>().Radius = 0.05f;
        PhysicsScene.Body(template, kinematic: true).ContinuousDetection = true;
        s.Box("wall", new Vector3(0, 0, 5), new Vector3(4, 4, 0.2f));
        var shot = pool.Spawn(template, new Vector3(0, 0, 10), Quaternion.Identity);
        s.Step();

        pool.Despawn(shot);
        // Same instance, moved from z 10 to 0: a sweep between those places would cross the wall
        // at z 5.
        Assert.Same(shot, pool.Spawn(template, Vector3.Zero, Quaternion.Identity));
        s.Step();

        Assert.Empty(s.Take());
    }

    [Fact]
    public void A_body_without_continuous_detection_placed_far_away_touches_nothing_between()
    {
        var s = new PhysicsScene();
        var player = s.Sphere("player", new Vector3(0, 0, 50), 0.5f, body: true).SceneObject;
        s.Box("gate", new Vector3(0, 0, 25), new Vector3(4, 4, 0.2f));
        s.Step();

        // A jump of 50 units straight across the gate at z 25.
        player.Transform.Position = Vector3.Zero;
        s.Step();

        Assert.Empty(s.Take());
    }
}
