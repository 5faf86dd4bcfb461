using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Builds small physics fixtures in a fresh world; one fixed step per <see cref="Step"/>.</summary>
public sealed class PhysicsScene
{
    public readonly World World = new(new WorldOptions { SaveToDisk = false });
    public readonly List<string> Journal = new();

    /// <summary>A logged object with a sphere collider.</summary>
    public SphereCollider Sphere(string name, Vector3 at, float radius = 0.5f, bool trigger = true, bool body = false)
    {
        var o = Logged(name, at, body);
        var c = o.AddComponent<SphereCollider>();
        c.Radius = radius;
        c.IsTrigger = trigger;
        return c;
    }

    /// <summary>A logged object with a box collider.</summary>
    public BoxCollider Box(string name, Vector3 at, Vector3 size, bool trigger = true, bool body = false)
    {
        var o = Logged(name, at, body);
        var c = o.AddComponent<BoxCollider>();
        c.Size = size;
        c.IsTrigger = trigger;
        return c;
    }

    /// <summary>An object with a trigger log and, when asked, a kinematic body without gravity.</summary>
    public SceneObject Logged(string name, Vector3 at, bool body)
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        if (body) Body(o, kinematic: true);
        o.AddComponent<TriggerLog>().Journal = Journal;
        return o;
    }

    public static Rigidbody Body(SceneObject o, bool kinematic)
    {
        var rb = o.AddComponent<Rigidbody>();
        rb.IsKinematic = kinematic;
        rb.UseGravity = false;
        rb.AngularDrag = 0f;
        return rb;
    }

    /// <summary>One frame of exactly one fixed step.</summary>
    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++) World.Tick(Time.FixedDeltaTime);
    }

    /// <summary>The journal so far, cleared.</summary>
    public string[] Take()
    {
        var lines = Journal.ToArray();
        Journal.Clear();
        return lines;
    }
}
