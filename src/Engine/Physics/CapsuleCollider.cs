namespace Engine.Physics;

/// <summary>A capsule along a local axis (0 x, 1 y, 2 z) of total <see cref="Height"/>.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius = 0.5f;
    public float Height = 2f;
    public int Direction = 1;
    public override Bounds WorldBounds => throw new NotImplementedException();
}
