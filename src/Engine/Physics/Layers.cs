namespace Engine.Physics;

/// <summary>Named layers and the layer contact matrix of the current world.</summary>
public static class Layers
{
    private static PhysicsWorld P => World.Current.Physics;

    /// <summary>The layer number of a name, or -1.</summary>
    public static int NameToLayer(string name) => P.NameToLayer(name);
    public static string LayerToName(int layer) => P.LayerToName(layer);
    public static void SetName(int layer, string name) => P.SetLayerName(layer, name);
    /// <summary>A mask with the named layers' bits set.</summary>
    public static int GetMask(params string[] names) => P.GetMask(names);
    /// <summary>Whether two layers may meet (all may, by default).</summary>
    public static bool CanCollide(int a, int b) => P.CanCollide(a, b);
    public static void SetCollision(int a, int b, bool collide) => P.SetCollision(a, b, collide);
}
