namespace Content.Models;

/// <summary>
/// Builds low-poly models out of primitive shapes: each part is a child object with a
/// <see cref="ShapeRenderer"/>, placed and sized in the parent's local space.
/// </summary>
public static class Model
{
    /// <summary>Adds a shape part under <paramref name="parent"/>; the scale gives its size.</summary>
    public static Transform Part(Transform parent, string name, PrimitiveShape shape, Vector3 position, Vector3 size, Color color,
        Vector3? euler = null, bool unlit = false)
    {
        var o = SceneObject.CreateChild(name, parent);
        var t = o.Transform;
        t.LocalPosition = position;
        t.LocalScale = size;
        if (euler is Vector3 e) t.LocalRotation = MathX.Euler(e);
        var r = o.AddComponent<ShapeRenderer>();
        r.Shape = shape;
        r.Material = new Material(color) { Unlit = unlit };
        return t;
    }

    public static Transform Box(Transform parent, string name, Vector3 position, Vector3 size, Color color, Vector3? euler = null) =>
        Part(parent, name, PrimitiveShape.Box, position, size, color, euler);

    public static Transform Sphere(Transform parent, string name, Vector3 position, float diameter, Color color) =>
        Part(parent, name, PrimitiveShape.Sphere, position, new Vector3(diameter), color);

    public static Transform Cylinder(Transform parent, string name, Vector3 position, Vector3 size, Color color, Vector3? euler = null) =>
        Part(parent, name, PrimitiveShape.Cylinder, position, size, color, euler);

    public static Transform Capsule(Transform parent, string name, Vector3 position, Vector3 size, Color color, Vector3? euler = null) =>
        Part(parent, name, PrimitiveShape.Capsule, position, size, color, euler);

    public static Transform Cone(Transform parent, string name, Vector3 position, Vector3 size, Color color, Vector3? euler = null) =>
        Part(parent, name, PrimitiveShape.Cone, position, size, color, euler);

    /// <summary>An empty child used as a pivot or mount point.</summary>
    public static Transform Empty(Transform parent, string name, Vector3 position, Vector3? euler = null)
    {
        var t = SceneObject.CreateChild(name, parent).Transform;
        t.LocalPosition = position;
        if (euler is Vector3 e) t.LocalRotation = MathX.Euler(e);
        return t;
    }
}
