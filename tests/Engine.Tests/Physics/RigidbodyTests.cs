/*
 * Checks how a rigid body turns forces, velocities, constraints and explosions into motion. Most
 * tests take a gravity-free body from Free, apply something to it, run fixed steps of 0.02 s
 * through PhysicsScene.Step and compare with values worked out by hand. Forces are gathered and
 * take effect in the next step, whereas a velocity set directly can be read back at once.
 * AssertNear absorbs the rounding of float sums.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class RigidbodyTests
{
    /// <summary>
    /// The scene comes first because making it creates the world that the new object joins. Gravity
    /// and angular drag are off, so what a test applies is not mixed with either.
    /// </summary>
    private static (PhysicsScene Scene, Rigidbody Body) Free(float mass = 1f)
    {
        var s = new PhysicsScene();
        var rb = PhysicsScene.Body(new SceneObject("body"), kinematic: false);
        rb.Mass = mass;
        return (s, rb);
    }

    [Fact]
    public void A_body_made_ahead_joins_the_physics_when_attached_to_one_object()
    {
        var s = new PhysicsScene();
        // The body exists through two steps without an object, and must neither fail there nor
        // miss the physics once it is attached.
        var body = new Rigidbody { UseGravity = false };
        var part = new SceneObject("part");
        part.ReserveComponents(1);
        s.Step();
        s.Step();

        Assert.Same(body, part.AddComponent(body));
        body.AddForce(new Vector3(10, 0, 0), ForceMode.VelocityChange);
        s.Step();

        AssertNear(new Vector3(10, 0, 0), body.Velocity);
        Assert.True(part.Transform.Position.X > 0f);
        // The body already belongs to the first object, so a second one may not take it.
        Assert.Throws<InvalidOperationException>(() => new SceneObject("other").AddComponent(body));
    }

    [Fact]
    public void Forces_wait_for_the_step_while_a_velocity_set_is_immediate()
    {
        var (s, rb) = Free(mass: 2f);
        rb.AddForce(new Vector3(10, 0, 0));
        rb.AddForce(new Vector3(10, 0, 0));
        // Replaces the velocity but leaves the two waiting forces alone; they still act in the
        // step below.
        rb.Velocity = new Vector3(0, 0, 3);

        Assert.Equal(new Vector3(0, 0, 3), rb.Velocity);
        s.Step();
        // 20 N on 2 kg for one 0.02 s step, on top of the set velocity; the forces are then spent.
        AssertNear(new Vector3(0.2f, 0, 3), rb.Velocity);
        s.Step();
        AssertNear(new Vector3(0.2f, 0, 3), rb.Velocity);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]          // 10 N / 2 kg x 0.02 s
    [InlineData(ForceMode.Acceleration, 0.2f)]   // 10 m/s² x 0.02 s
    [InlineData(ForceMode.Impulse, 5f)]          // 10 N s / 2 kg
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void Each_force_mode_changes_velocity_its_own_way(ForceMode mode, float gained)
    {
        var (s, rb) = Free(mass: 2f);
        rb.AddForce(new Vector3(10, 0, 0), mode);
        // The torque is expected to gain the same figures as the force, so it is divided by the
        // mass alone, with no moment of inertia from a shape: 10 / 2 x 0.02 = 0.1 in Force mode.
        rb.AddTorque(new Vector3(0, 10, 0), mode);

        s.Step();

        AssertNear(new Vector3(gained, 0, 0), rb.Velocity);
        AssertNear(new Vector3(0, gained, 0), rb.AngularVelocity);
    }

    [Fact]
    public void A_falling_body_moves_its_transform_and_a_kinematic_one_does_not()
    {
        var (s, rb) = Free();
        rb.UseGravity = true;
        var pinned = PhysicsScene.Body(new SceneObject("pinned"), kinematic: true);
        pinned.UseGravity = true;
        // Gravity and a direct velocity change are both asked of the kinematic body, and both must
        // leave it at rest.
        pinned.AddForce(Vector3.One, ForceMode.VelocityChange);

        s.Step(50);

        // One second of semi-implicit Euler: v = g t, y = -g dt² (1 + 2 + ... + 50).
        AssertNear(new Vector3(0, -9.81f, 0), rb.Velocity);
        // The sum 1 to 50 is 1275, giving about -5.003. The exact parabola would give -4.905, so
        // this also pins the order: velocity first, then position.
        Assert.Equal(-9.81f * 0.02f * 0.02f * 1275, rb.Transform.Position.Y, 3);
        Assert.Equal(Vector3.Zero, pinned.Transform.Position);
        Assert.Equal(Vector3.Zero, pinned.Velocity);
    }

    [Fact]
    public void Constraints_freeze_world_axes_of_motion_and_turning()
    {
        var (s, rb) = Free();
        rb.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        rb.Velocity = new Vector3(1, 5, 1);
        rb.AngularVelocity = new Vector3(1, 1, 1);

        s.Step();

        // The frozen part is removed from the velocity itself, not just from the movement: Y goes
        // from 5 to 0.
        Assert.Equal(new Vector3(1, 0, 1), rb.Velocity);
        Assert.Equal(new Vector3(0, 1, 0), rb.AngularVelocity);
        Assert.Equal(0f, rb.Transform.Position.Y);
    }

    [Fact]
    public void Angular_velocity_turns_the_transform()
    {
        var (s, rb) = Free();
        rb.AngularVelocity = new Vector3(0, MathF.PI, 0); // half a turn a second

        // 25 steps are half a second, so the body makes a quarter turn about Y and its forward
        // goes from +Z to +X. The tolerance is wider as rounding gathers over the steps.
        s.Step(25);

        AssertNear(new Vector3(1, 0, 0), rb.Transform.Forward, 1e-3f);
    }

    /// <summary>
    /// The spin is the cross product of lever and force over the mass: (0, 1, 0) x (10, 0, 0) = (0,
    /// 0, -10), and divided by 2 that is -5. The push on the centre is 10 / 2 = 5 in each case.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]  // at the centre: a plain push
    [InlineData(1f, -5f)] // above it: the push also turns the body, lever x force / mass
    [InlineData(-1f, 5f)]
    public void A_force_at_a_position_pushes_and_turns_the_body_about_its_centre(float above, float spinZ)
    {
        var (s, rb) = Free(mass: 2f);
        rb.UseGravity = false;
        rb.AngularDrag = 0f;
        rb.Transform.Position = new Vector3(3, 0, 0);

        rb.AddForceAtPosition(new Vector3(10, 0, 0), new Vector3(3, above, 0), ForceMode.Impulse);
        Assert.Equal(Vector3.Zero, rb.AngularVelocity);
        s.Step();

        AssertNear(new Vector3(5, 0, 0), rb.Velocity);
        AssertNear(new Vector3(0, 0, spinZ), rb.AngularVelocity);
    }

    /// <summary>
    /// Strength falls in a straight line to nothing at the radius: 10 x (1 - 3/6) = 5, and 10 x (1
    /// - 1.5/6) = 7.5. The upwards modifier lowers the centre for the direction only: from (0, -3,
    /// 0) the push points along (1, 1, 0), while its strength still uses the real distance of 3. A
    /// radius of 0 means no falloff and no limit.
    /// </summary>
    public static TheoryData<string, Vector3, float, float, Vector3> Explosions => new()
    {
        // case, body position, radius, upwards modifier, velocity gained from a 10 unit push
        { "half way out", new Vector3(3, 0, 0), 6f, 0f, new Vector3(5, 0, 0) },
        { "near the centre", new Vector3(0, 0, -1.5f), 6f, 0f, new Vector3(0, 0, -7.5f) },
        { "lifted", new Vector3(3, 0, 0), 6f, 3f, Vector3.Normalize(new Vector3(1, 1, 0)) * 5 },
        { "out of reach", new Vector3(7, 0, 0), 6f, 0f, Vector3.Zero },
        { "no radius", new Vector3(70, 0, 0), 0f, 0f, new Vector3(10, 0, 0) },
    };

    [Theory, MemberData(nameof(Explosions))]
    public void An_explosion_pushes_away_from_its_centre_falling_off_with_distance(string _, Vector3 at, float radius, float upwards, Vector3 gained)
    {
        var (s, rb) = Free();
        rb.Transform.Position = at;

        rb.AddExplosionForce(10f, Vector3.Zero, radius, upwards, ForceMode.VelocityChange);
        // An explosion waits for the step like any other force.
        Assert.Equal(Vector3.Zero, rb.Velocity);
        s.Step();

        AssertNear(gained, rb.Velocity);
    }

    /// <summary>
    /// Measures the distance between the two vectors, so the tolerance is absolute and covers the
    /// three axes together.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
