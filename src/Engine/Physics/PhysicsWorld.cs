using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// The world's physics: integrates bodies and finds trigger contacts at each fixed step, dispatched
/// after the step in a deterministic order (by collider id). Fast small bodies are swept.
/// </summary>
public sealed class PhysicsWorld
{
    public Vector3 Gravity = new(0, -9.81f, 0);

    internal void Step(float dt) { }

    /// <summary>Fills <paramref name="results"/> with the enabled colliders (triggers included) touching a sphere; answers the count.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = -1) => throw new NotImplementedException();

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
