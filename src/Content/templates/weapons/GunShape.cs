namespace Content.Templates.Weapons;

/// <summary>
/// What a weapon's shape builder hands back, in the body's units: the muzzle, and the parts that move
/// at a shot (the bending part of a bow or sling, a bolt, a hammer) when the weapon has them.
/// </summary>
internal sealed class GunShape
{
    public GunShape(Vector3 muzzle) { Muzzle = muzzle; }

    public Vector3 Muzzle { get; }
    /// <summary>The part a blend shape deforms: it reaches <see cref="BendTarget"/> times its scale at weight 100.</summary>
    public Transform? Bend { get; init; }
    public Vector3 BendTarget { get; init; } = Vector3.One;
    /// <summary>The bend's weight between shots (a crossbow rests drawn).</summary>
    public float BendRest { get; init; }
    /// <summary>A part that slides back along its local y at a shot.</summary>
    public Transform? Bolt { get; init; }
    /// <summary>A part that snaps forward to its identity rotation at a shot.</summary>
    public Transform? Hammer { get; init; }
    /// <summary>Where spent cases leave the gun; none for guns without cases.</summary>
    public Vector3? Ejector { get; init; }
}
