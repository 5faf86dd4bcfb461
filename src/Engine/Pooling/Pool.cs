using System.Numerics;

namespace Engine.Pooling;

/// <summary>
/// A named pool holding instances of any number of templates. Spawn takes an inactive instance of a
/// template (or makes one), sets its transform, then activates it, so its enable callbacks see the
/// transform already set. Despawn deactivates an instance and parks it under the pool's root.
/// A second despawn, or the despawn of an object this pool did not spawn, is refused with a warning.
/// </summary>
public sealed class Pool
{
    public string Name { get; }

    internal Pool(string name) { Name = name; }

    /// <summary>Makes <paramref name="count"/> inactive instances of a template ahead of time.</summary>
    public void Prewarm(SceneObject template, int count) => throw new NotImplementedException();

    public SceneObject Spawn(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null) => throw new NotImplementedException();

    /// <summary>Spawns the object of a template component and answers the same component on the instance.</summary>
    public T Spawn<T>(T template, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component => throw new NotImplementedException();

    /// <summary>Answers false (with a warning) for an object not spawned by this pool or already despawned.</summary>
    public bool Despawn(SceneObject instance) => throw new NotImplementedException();

    public void DespawnAll() => throw new NotImplementedException();

    public bool IsSpawned(SceneObject instance) => throw new NotImplementedException();

    /// <summary>Instances out of the pool now.</summary>
    public int SpawnedCount => 0;

    /// <summary>Instances of every template, in and out of the pool.</summary>
    public int TotalCount => 0;
}
