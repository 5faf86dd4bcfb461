using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// The world's physics. Each fixed step it moves the non-kinematic bodies, then finds the touching
/// trigger pairs and delivers their enter and exit callbacks, in pair order (lower collider id
/// first). Bodies' colliders are swept from where they were at the last step to where they are now,
/// so a fast small body cannot pass through a thin trigger between two steps; that holds for
/// kinematic bodies moved by code too.
/// </summary>
public sealed class PhysicsWorld
{
    public Vector3 Gravity = new(0, -9.81f, 0);

    private readonly BroadPhase _broad = new();
    private readonly ContactTracker _contacts = new();
    private readonly List<Rigidbody> _bodies = new();
    private static readonly Comparison<Collider> ById = static (x, y) => x.Id.CompareTo(y.Id);

    /// <summary>Colliders known to the physics, dead ones included until the next step drops them.</summary>
    internal int ColliderCount => _broad.Count;

    /// <summary>Pairs touching after the last step.</summary>
    internal int ContactCount => _contacts.TouchingCount;

    internal void Add(Collider c) => _broad.Add(c);
    internal void Add(Rigidbody b)
    {
        // A reused body attaches again; it may still be listed from its last life.
        if (b.inPhysics) return;
        b.inPhysics = true;
        _bodies.Add(b);
    }

    internal void Step(float dt)
    {
        MoveBodies(dt);
        _broad.Refresh();
        _broad.FindPairs(this);
        _contacts.EndStep();
    }

    private void MoveBodies(float dt)
    {
        int w = 0;
        for (int r = 0; r < _bodies.Count; r++)
        {
            var b = _bodies[r];
            if (!b.Usable) { b.inPhysics = false; continue; }
            _bodies[w++] = b;
            b.Integrate(dt, Gravity);
        }
        if (w < _bodies.Count) _bodies.RemoveRange(w, _bodies.Count - w);
    }

    /// <summary>Narrow phase of a pair whose swept boxes overlap.</summary>
    internal void TestPair(Collider a, Collider b)
    {
        if (!a.IsTrigger && !b.IsTrigger) return;
        if (a.body == b.body) return; // neither has a body, or both are parts of one
        if (!CanCollide(a.layer, b.layer)) return;
        bool touching = ShapeMath.Overlaps(a.shape, b.shape);
        if (!touching)
        {
            // Only a pair that was apart is swept: one already touching ends as soon as it stops touching.
            var motion = a.motion - b.motion;
            touching = motion != Vector3.Zero && !_contacts.WasTouching(a, b) && ShapeMath.SweptOverlaps(a.shape, b.shape, motion);
        }
        if (touching) _contacts.Add(a, b);
    }

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with the enabled, active colliders, triggers
    /// included, on the layers of <paramref name="layerMask"/> that touch a sphere, one entry per
    /// collider, in id order; answers the count. Positions are read from the transforms as they are now.
    /// </summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = -1)
    {
        results.Clear();
        var probe = WorldShape.Sphere(center, MathF.Abs(radius));
        for (int i = 0; i < _broad.Count; i++)
        {
            var c = _broad[i];
            if (!c.IsActive || (layerMask & (1 << c.SceneObject.Layer)) == 0) continue;
            var s = c.ComputeShape();
            if (!s.Bounds.Intersects(probe.Bounds)) continue;
            if (ShapeMath.Overlaps(probe, s)) results.Add(c);
        }
        results.Sort(ById);
        return results.Count;
    }

    /// <summary>The enabled colliders touching a sphere, one per collider.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = -1)
    {
        var list = new List<Collider>();
        OverlapSphere(center, radius, list, layerMask);
        return list.ToArray();
    }

    private readonly string[] _layerNames = new string[32];
    private readonly uint[] _matrix = Enumerable.Repeat(uint.MaxValue, 32).ToArray();

    public PhysicsWorld()
    {
        _layerNames[0] = "Default"; _layerNames[1] = "TransparentFX"; _layerNames[2] = "Ignore Raycast";
        _layerNames[4] = "Water"; _layerNames[5] = "UI";
    }

    internal int NameToLayer(string name) => Array.IndexOf(_layerNames, name);
    internal string LayerToName(int layer) => layer is >= 0 and < 32 ? _layerNames[layer] ?? "" : "";
    internal void SetLayerName(int layer, string name) => _layerNames[layer] = name;

    internal int GetMask(string[] names)
    {
        int mask = 0;
        foreach (var n in names) { int l = NameToLayer(n); if (l >= 0) mask |= 1 << l; }
        return mask;
    }

    internal bool CanCollide(int a, int b) => (_matrix[a] & (1u << b)) != 0;

    internal void SetCollision(int a, int b, bool collide)
    {
        if (collide) { _matrix[a] |= 1u << b; _matrix[b] |= 1u << a; }
        else { _matrix[a] &= ~(1u << b); _matrix[b] &= ~(1u << a); }
    }
}
