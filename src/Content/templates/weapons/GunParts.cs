namespace Content.Templates.Weapons;

/// <summary>
/// Shape helpers for the gun models. A gun points along its local negative z (the way the run goes),
/// y is up; sizes are in world units at holder scale 1.
/// </summary>
internal static class GunParts
{
    /// <summary>A tube along z from <paramref name="back"/> to <paramref name="front"/> (front is the more negative z).</summary>
    public static Transform Tube(Transform body, string name, float front, float back, float diameter, Color color, float y = 0f, float x = 0f) =>
        Model.Cylinder(body, name, new Vector3(x, y, (front + back) / 2f), new Vector3(diameter, back - front, diameter), color, new Vector3(90f, 0f, 0f));

    /// <summary>A box spanning z from <paramref name="front"/> to <paramref name="back"/>.</summary>
    public static Transform Block(Transform body, string name, float front, float back, float width, float height, Color color, float y = 0f, float x = 0f,
        float pitch = 0f) =>
        Model.Box(body, name, new Vector3(x, y, (front + back) / 2f), new Vector3(width, height, back - front), color, new Vector3(pitch, 0f, 0f));

    /// <summary>A grip hanging below the body, raked backward.</summary>
    public static Transform Grip(Transform body, float z, float height, Color color, float width = 0.1f, float y = -0.12f) =>
        Model.Box(body, "Grip", new Vector3(0f, y - height / 2f + 0.05f, z), new Vector3(width, height, 0.12f), color, new Vector3(-15f, 0f, 0f));

    /// <summary>A magazine below the body; <paramref name="rake"/> tilts its foot forward (curved magazines).</summary>
    public static Transform Magazine(Transform body, float z, float length, Color color, float rake = 0f, float y = -0.1f) =>
        Model.Box(body, "Magazine", new Vector3(0f, y - length / 2f, z), new Vector3(0.08f, length, 0.12f), color, new Vector3(rake, 0f, 0f));

    /// <summary>A ring around a tube, for bands, fins and coils.</summary>
    public static Transform Ring(Transform body, string name, float z, float diameter, Color color, float y = 0f, bool glow = false) =>
        Model.Part(body, name, Engine.Rendering.PrimitiveShape.Cylinder, new Vector3(0f, y, z), new Vector3(diameter, 0.04f, diameter), color,
            new Vector3(90f, 0f, 0f), unlit: glow);

    /// <summary>
    /// A sliding part: an empty node, upright like the body, on a mount turned so that the node's
    /// local y runs backward along the gun (+z). A bolt slides back as its local y grows.
    /// </summary>
    public static Transform Rail(Transform body, string name, Vector3 position)
    {
        var mount = Model.Empty(body, name + "Rail", position, new Vector3(90f, 0f, 0f));
        return Model.Empty(mount, name, Vector3.Zero, new Vector3(-90f, 0f, 0f));
    }

    /// <summary>An empty pivot for a moving part, turned to its rest pose.</summary>
    public static Transform Pivot(Transform body, string name, Vector3 position, Vector3? euler = null) =>
        Model.Empty(body, name, position, euler);
}
