/*
 * Checks the extension methods for scene objects, transforms, rigid bodies and UI graphics, each
 * against a live engine object. The constructor makes a new world before every test, since scene
 * objects are created in it, and only the test of deferred destruction steps it. Most helpers act
 * at once and are read back directly. Those that report a problem are checked through a log
 * capture that is opened before the call and closed before the log is examined.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.UI;
using VantrelExtensionMethods;

namespace Game.Tests.Extensions;

public class ObjectExtTests
{
    private readonly World _world;

    public ObjectExtTests()
    {
        _world = TestWorld.New();
    }

    [Fact]
    public void GetOrAddComponent_adds_once_then_returns_the_same_component()
    {
        var go = new SceneObject("a");
        Assert.False(go.HasComponent<Rigidbody>());
        var first = go.GetOrAddComponent<Rigidbody>();
        Assert.Same(first, go.GetOrAddComponent<Rigidbody>());
        // Asking through the Transform must find the component added through its SceneObject, not
        // add a second one.
        Assert.Same(first, go.Transform.GetOrAddComponent<Rigidbody>());
        Assert.True(go.Transform.HasComponent<Rigidbody>());
        Assert.Single(go.GetComponents<Rigidbody>());
    }

    [Fact]
    public void GetComponentRequired_logs_the_missing_type_and_skips_the_callback()
    {
        var log = Log.StartCapture();
        var go = new SceneObject("crate");
        bool called = false;

        // Without the component the call returns null and logs an error naming the full type and
        // the object. It does not throw, so callers have to cope with null.
        Assert.Null(go.GetComponentRequired<Rigidbody>(_ => called = true));
        go.AddComponent<Rigidbody>();
        Assert.NotNull(go.GetComponentRequired<Rigidbody>(_ => called = true));

        Log.StopCapture();
        Assert.True(called);
        Assert.Contains(log, e => e.Level == LogLevel.Error && e.Message == "Could not find Engine.Physics.Rigidbody on crate");
    }

    [Fact]
    public void Trigger_invokes_a_set_event_and_warns_for_an_absent_one()
    {
        var log = Log.StartCapture();
        var go = new SceneObject("button");
        int heard = 0;
        var evt = new UiEvent<int>();
        evt.AddListener(v => heard = v);

        go.Trigger(evt, 4);
        // A null event is no error: this call and the one without a value each give a warning,
        // which makes the two counted below, and the 5 reaches nobody.
        go.Trigger<int>(null, 5);
        go.Trigger(null);

        Log.StopCapture();
        Assert.Equal(4, heard);
        Assert.Equal(2, log.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void Children_are_listed_in_order_and_destroyed_at_the_end_of_the_frame()
    {
        var parent = new SceneObject("parent");
        var kids = Enumerable.Range(0, 3).Select(i => SceneObject.CreateChild("c" + i, parent.Transform)).ToList();

        Assert.Equal(kids.Select(k => k.Transform), parent.Transform.GetAllChildren());
        parent.Transform.DestroyChildren();
        // Destroying only marks the children, so all three are still attached until the world's
        // next tick removes them. Code that counts children straight after the call sees the old
        // number.
        Assert.Equal(3, parent.Transform.ChildCount);
        _world.Tick(0.02f);
        Assert.Equal(0, parent.Transform.ChildCount);
        Assert.All(kids, k => Assert.False(k.IsAlive));
    }

    [Fact]
    public void Resets_and_look_rotations()
    {
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(5, 0, 0);
        var t = SceneObject.CreateChild("child", parent.Transform).Transform;
        t.LocalPosition = new Vector3(1, 2, 3);
        t.LocalScale = new Vector3(2, 2, 2);

        t.ResetTransform();
        Assert.Equal(Vector3.Zero, t.Position);
        // ResetTransform clears the world position, so under a parent at x = 5 the local position
        // becomes -5. ResetLocalTransform clears the local one and leaves the child at the
        // parent's place, (5, 0, 0).
        Assert.Equal(new Vector3(-5, 0, 0), t.LocalPosition);
        Assert.Equal(Vector3.One, t.LocalScale);
        t.ResetLocalTransform();
        Assert.Equal(new Vector3(5, 0, 0), t.Position);

        var target = new SceneObject("target");
        // Straight ahead of the child along z, which relies on the local reset just before.
        // Looking at it is therefore +z and looking away -z.
        target.Transform.Position = new Vector3(5, 0, 10);
        AssertDirection(Vector3.UnitZ, t.GetLookAtRotation(target.Transform));
        AssertDirection(-Vector3.UnitZ, t.GetLookAwayFromRotation(target.Transform.Position));
        // The two Get methods only returned a rotation; LookAwayFrom and LookTo apply it to the
        // transform.
        t.LookAwayFrom(target.Transform);
        AssertDirection(-Vector3.UnitZ, t.Rotation);
        t.LookTo(target);
        AssertDirection(Vector3.UnitZ, t.Rotation);
    }

    /// <summary>
    /// Compares where the rotation turns +z instead of comparing quaternions, because a quaternion
    /// and its negative are the same rotation. Roll about the forward axis is not checked.
    /// </summary>
    private static void AssertDirection(Vector3 expected, Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Assert.True(Vector3.Distance(expected, forward) < 1e-4f, $"forward {forward}");
    }

    /// <summary>
    /// The speed of (3, 4, 0) is 5, and only the heading of the direction counts: lengths of 10 and
    /// 2 both give a result of length 5.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Turns => new()
    {
        { Vector3.Zero, new Vector3(0, 0, 10), Vector3.Zero },         // at rest stays at rest
        { new Vector3(3, 4, 0), new Vector3(0, 0, 10), new Vector3(0, 0, 5) },
        { new Vector3(3, 4, 0), new Vector3(-2, 0, 0), new Vector3(-5, 0, 0) },
        { new Vector3(3, 4, 0), Vector3.Zero, Vector3.Zero },          // no direction stops the body
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void ChangeDirection_keeps_the_speed(Vector3 velocity, Vector3 direction, Vector3 expected)
    {
        var rb = new SceneObject("body").AddComponent<Rigidbody>();
        rb.Velocity = velocity;
        rb.ChangeDirection(direction);
        Assert.True(Vector3.Distance(expected, rb.Velocity) < 1e-4f, $"{rb.Velocity}");
    }

    [Fact]
    public void Velocity_and_constraint_helpers()
    {
        var rb = new SceneObject("body").AddComponent<Rigidbody>();
        // A body at rest has no heading to scale, so it stays at zero instead of getting invalid
        // numbers. A velocity of 2 along z becomes 7 along z.
        rb.NormalizeVelocity(7f);
        Assert.Equal(Vector3.Zero, rb.Velocity);
        rb.Velocity = new Vector3(0, 0, 2);
        rb.NormalizeVelocity(7f);
        Assert.Equal(new Vector3(0, 0, 7), rb.Velocity);

        rb.AngularVelocity = Vector3.One;
        rb.Freeze();
        Assert.Equal((Vector3.Zero, Vector3.Zero, true), (rb.Velocity, rb.AngularVelocity, rb.IsKinematic));

        rb.FreezeAllConstraints();
        Assert.Equal(126, (int)rb.Constraints);
        rb.TurnOnAndOffConstraints();
        // The call flips every bit of the constraints: the complement of 126 is -127. It is not a
        // switch between all and none.
        Assert.Equal(-127, (int)rb.Constraints);
    }

    [Fact]
    public void SetAlpha_replaces_only_the_alpha()
    {
        var image = SceneObject.Create<RectTransform>("img").AddComponent<Image>();
        image.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        // Called once on the Image and once through its Graphic base type. The second value
        // replaces the first instead of multiplying it, so the alpha ends at 0.25.
        image.SetAlpha(0.5f);
        ((Graphic)image).SetAlpha(0.25f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), image.Color);
    }
}
