namespace Engine.Pooling;

/// <summary>The instances of one template (or one key) in a pool: the idle ones wait in <see cref="Idle"/>, last parked first out.</summary>
internal sealed class PoolSlot
{
    public readonly List<PooledInstance> Idle = new();
    /// <summary>Live instances of this slot, idle and spawned.</summary>
    public int Count;
}
