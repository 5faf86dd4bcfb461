/*
 * Checks the solid each collider stands for, first with tiny sphere queries and then pair by pair
 * through ShapeMath. Both tests read rows from a table, make a fresh world, build colliders with
 * Make and compare one yes or no answer. The rows lie just inside or just outside a surface, so a
 * small error in size, turn or offset flips the result. No physics step runs, so the shapes must
 * follow from the transforms as they stand.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>The solids the colliders describe, probed with small spheres and against each other.</summary>
public class ShapeOverlapTests
{
    /// <summary>
    /// The collider joins the current world, so a test has to create one first. Any kind not named
    /// in the switch gives a box moved 2 ahead along its own Z, which is how "box centred ahead" is
    /// made.
    /// </summary>
    private static Collider Make(string kind, Vector3 at, Vector3 euler, Vector3 scale)
    {
        var o = new SceneObject(kind);
        o.Transform.Position = at;
        o.Transform.EulerAngles = euler;
        o.Transform.LocalScale = scale;
        switch (kind)
        {
            case "box": return o.AddComponent<BoxCollider>();
            case "sphere": return o.AddComponent<SphereCollider>();
            // Direction 2 lays the capsule along Z: the probes find it out to 1 on that axis, but
            // only to 0.5 on X.
            case "capsule-z": var c = o.AddComponent<CapsuleCollider>(); c.Direction = 2; return c;
            default: var b = o.AddComponent<BoxCollider>(); b.Center = new Vector3(0, 0, 2); return b;
        }
    }

    /// <summary>
    /// A unit box turned 45 degrees has its corner at 0.707 on X, so 0.65 is inside, while (0.45,
    /// 0, 0.45) lies 0.636 out, past the face at 0.5. A sphere takes the largest scale: 0.5 x 3 =
    /// 1.5, also along X. A negative scale still gives a solid box, and a turn swings the offset
    /// centre round with it, from Z 2 to X 2.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector3, bool> Probes => new()
    {
        // shape, euler, scale, probe point (radius 0.01), inside
        { "box", Vector3.Zero, Vector3.One, new Vector3(0.55f, 0, 0), false },
        { "box", new Vector3(0, 45, 0), Vector3.One, new Vector3(0.65f, 0, 0), true },
        { "box", new Vector3(0, 45, 0), Vector3.One, new Vector3(0.45f, 0, 0.45f), false },
        { "box", Vector3.Zero, new Vector3(2, 1, 1), new Vector3(0.95f, 0, 0), true },
        { "box", Vector3.Zero, new Vector3(-2, 1, 1), new Vector3(-0.95f, 0, 0), true },
        { "box centred ahead", Vector3.Zero, Vector3.One, new Vector3(0, 0, 2.45f), true },
        { "box centred ahead", new Vector3(0, 90, 0), Vector3.One, new Vector3(2.45f, 0, 0), true },
        { "sphere", Vector3.Zero, new Vector3(1, 3, 1), new Vector3(1.45f, 0, 0), true },
        { "sphere", Vector3.Zero, new Vector3(1, 3, 1), new Vector3(1.55f, 0, 0), false },
        { "capsule-z", Vector3.Zero, Vector3.One, new Vector3(0, 0, 0.95f), true },
        { "capsule-z", Vector3.Zero, Vector3.One, new Vector3(0, 0, 1.05f), false },
        { "capsule-z", Vector3.Zero, Vector3.One, new Vector3(0.55f, 0, 0), false },
        { "capsule-z", Vector3.Zero, new Vector3(1, 1, 2), new Vector3(0, 0, 1.95f), true },
        { "capsule-z", new Vector3(0, 90, 0), Vector3.One, new Vector3(0.95f, 0, 0), true },
    };

    [Theory, MemberData(nameof(Probes))]
    public void A_collider_fills_its_shape_turned_scaled_and_offset(string kind, Vector3 euler, Vector3 scale, Vector3 probe, bool inside)
    {
        // Nothing keeps the world here: creating it makes it the current one, which Make and the
        // query use.
        new World(new WorldOptions { SaveToDisk = false });
        var c = Make(kind, Vector3.Zero, euler, scale);

        Assert.Equal(inside, World.Current.Physics.OverlapSphere(probe, 0.01f).Contains(c));
        // The bounds must hold any probe that is inside the shape. For an outside probe nothing is
        // asked, since bounds may be larger than the solid.
        Assert.True(c.WorldBounds.Contains(probe) || !inside);
    }

    private static readonly Vector3 Flat = Vector3.Zero;

    /// <summary>
    /// Rows come in near misses around a known limit. Corner into a face: 0.5 + 0.707 = 1.207, so
    /// 1.2 touches and 1.22 does not. Crossing edges: 0.707 + 0.707 = 1.414, between 1.38 and 1.45.
    /// Sphere at a box corner: a gap of 0.3 on three axes is 0.52, over the radius of 0.5, while
    /// 0.25 gives 0.43. Capsule along an edge: 0.3 on two axes is 0.42, and 0.4 gives 0.57.
    /// </summary>
    public static TheoryData<string, Vector3, string, Vector3, Vector3, bool> Pairs => new()
    {
        // first shape (at the origin) and its euler angles, second shape, its position and euler angles, touching
        { "box", Flat, "box", new Vector3(1.2f, 0, 0), new Vector3(0, 0, 45), true },      // corner into a face
        { "box", Flat, "box", new Vector3(1.22f, 0, 0), new Vector3(0, 0, 45), false },
        { "box", Flat, "box", new Vector3(1.1f, 1.1f, 0), Flat, false },                     // bounds meet only at corners
        { "box", Flat, "box", new Vector3(0.84f, 0.84f, 0), new Vector3(0, 0, 45), true }, // corner towards a face
        { "box", Flat, "box", new Vector3(0.87f, 0.87f, 0), new Vector3(0, 0, 45), false },
        // Edges crossing at right angles, one above the other: only the axis across both edges separates them.
        { "box", new Vector3(45, 0, 0), "box", new Vector3(0, 1.45f, 0), new Vector3(0, 0, 45), false },
        { "box", new Vector3(45, 0, 0), "box", new Vector3(0, 1.38f, 0), new Vector3(0, 0, 45), true },
        { "box", Flat, "sphere", new Vector3(0.8f, 0.8f, 0.8f), Flat, false },       // beside the rounded corner
        { "box", Flat, "sphere", new Vector3(0.75f, 0.75f, 0.75f), Flat, true },
        { "box", Flat, "capsule-z", new Vector3(0.8f, 0.8f, 0), Flat, true },         // along an edge
        { "box", Flat, "capsule-z", new Vector3(0.9f, 0.9f, 0), Flat, false },
        { "capsule-z", Flat, "capsule-z", new Vector3(0, 0.9f, 0), new Vector3(0, 90, 0), true },  // crossing
        { "capsule-z", Flat, "capsule-z", new Vector3(0, 1.1f, 0), new Vector3(0, 90, 0), false },
        { "capsule-z", Flat, "sphere", new Vector3(0, 0, 1.45f), Flat, true },
        { "sphere", Flat, "sphere", new Vector3(0.99f, 0, 0), Flat, true },
        { "sphere", Flat, "sphere", new Vector3(1.01f, 0, 0), Flat, false },
    };

    [Theory, MemberData(nameof(Pairs))]
    public void Two_shapes_touch_only_where_their_solids_meet(string first, Vector3 firstEuler, string second, Vector3 at, Vector3 euler, bool touching)
    {
        new World(new WorldOptions { SaveToDisk = false });
        var a = Make(first, Vector3.Zero, firstEuler, Vector3.One);
        var b = Make(second, at, euler, Vector3.One);

        // Asked both ways round, because the answer must not depend on which shape is passed
        // first, also when the two are of different kinds.
        Assert.Equal(touching, ShapeMath.Overlaps(a.ComputeShape(), b.ComputeShape()));
        Assert.Equal(touching, ShapeMath.Overlaps(b.ComputeShape(), a.ComputeShape()));
    }
}
