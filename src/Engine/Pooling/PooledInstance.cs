namespace Engine.Pooling;

/// <summary>What a pool knows of one of its instances.</summary>
internal sealed class PooledInstance
{
    public readonly SceneObject Object;
    public readonly PoolSlot Slot;
    public bool Spawned;
    /// <summary>Index in the pool's list of spawned instances while out, else -1.</summary>
    public int SpawnedIndex = -1;

    public PooledInstance(SceneObject obj, PoolSlot slot) { Object = obj; Slot = slot; }
}
