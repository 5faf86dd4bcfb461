namespace Engine.Physics;

/// <summary>The world's physics (placeholder until the physics module lands).</summary>
public sealed class PhysicsWorld
{
    internal void Step(float dt) { }
}
