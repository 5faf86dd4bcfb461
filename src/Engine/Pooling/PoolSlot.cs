namespace Engine.Pooling;

/// <summary>The instances of one template in a pool: the idle ones wait in <see cref="Idle"/>, last parked first out.</summary>
internal sealed class PoolSlot
{
    public readonly SceneObject Template;
    public readonly List<PooledInstance> Idle = new();
    /// <summary>Live instances of this template, idle and spawned.</summary>
    public int Count;

    public PoolSlot(SceneObject template) { Template = template; }
}
