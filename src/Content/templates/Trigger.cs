namespace Content.Templates;

/// <summary>The trigger colliders the templates put on their objects: contacts, never pushes.</summary>
public static class Trigger
{
    /// <summary>
    /// A box trigger of <paramref name="size"/> (the collider's own size when not given, for a code
    /// that sizes it later); centred on <paramref name="center"/> when given.
    /// </summary>
    public static BoxCollider Box(SceneObject on, Vector3? size = null, Vector3? center = null)
    {
        var box = on.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        if (size is Vector3 s) box.Size = s;
        if (center is Vector3 c) box.Center = c;
        return box;
    }

    /// <summary>A box trigger standing on the object's floor: centred half its height up.</summary>
    public static BoxCollider Standing(SceneObject on, Vector3 size) => Box(on, size, new Vector3(0f, size.Y / 2f, 0f));

    /// <summary>An upright capsule trigger standing on the object's floor: centred half its height up.</summary>
    public static CapsuleCollider Capsule(SceneObject on, float radius, float height)
    {
        var capsule = on.AddComponent<CapsuleCollider>();
        capsule.IsTrigger = true;
        capsule.Radius = radius;
        capsule.Height = height;
        capsule.Center = new Vector3(0f, height / 2f, 0f);
        return capsule;
    }

    public static SphereCollider Sphere(SceneObject on, float radius, Vector3? center = null)
    {
        var sphere = on.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = radius;
        if (center is Vector3 c) sphere.Center = c;
        return sphere;
    }
}
