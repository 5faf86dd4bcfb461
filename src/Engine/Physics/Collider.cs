namespace Engine.Physics;

/// <summary>Base of the trigger shapes (placeholder until the physics module lands).</summary>
public abstract class Collider : Component
{
    public bool Enabled { get; set; } = true;
    public bool IsTrigger { get; set; }
}
