using System.Numerics;

namespace Engine.Pooling;

/// <summary>
/// A named pool holding instances of any number of templates. Spawn takes an inactive instance of a
/// template (or makes one), sets its transform, then activates it, so its enable callbacks see the
/// transform already set. Despawn deactivates an instance and parks it under the pool's root.
/// A second despawn, or the despawn of an object this pool did not spawn, is refused with a warning.
///
/// The root is an object of the active scene (see <see cref="Root"/>): a scene load destroys it with
/// every instance under it, the pool forgets the destroyed instances without complaint, and the next
/// use makes a new root. Pools grow on demand; in steady state spawning and despawning allocate nothing.
/// </summary>
public sealed class Pool
{
    public string Name { get; }

    private readonly Dictionary<object, PoolSlot> _slots = new();
    private readonly Dictionary<SceneObject, PooledInstance> _instances = new();
    private readonly List<PooledInstance> _spawned = new();
    private SceneObject? _root, _staging;

    internal Pool(string name) { Name = name; }

    /// <summary>
    /// The pool's own object in the active scene: spawned instances without a parent hang under it
    /// and despawned ones wait under it, inactive. Made on first use, and again after a scene load
    /// destroyed it.
    /// </summary>
    public Transform Root => EnsureRoot().Transform;

    /// <summary>Makes inactive instances of a template ahead of time until it has <paramref name="count"/> (idle and spawned); their callbacks wait for their spawn.</summary>
    public void Prewarm(SceneObject template, int count)
    {
        var slot = SlotOf(template);
        Purge();
        while (slot.Count < count) slot.Idle.Add(Create(slot, template));
    }

    public SceneObject Spawn(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Spawn(template, template, position, rotation, parent);

    /// <summary>
    /// Spawns an instance kept under <paramref name="key"/> instead of under its template: copies of
    /// many like templates (a child of each gate, say) share one set of instances. A new instance is
    /// copied from <paramref name="template"/>; the caller sets on it whatever differs between them.
    /// </summary>
    public SceneObject Spawn(object key, SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var slot = SlotOf(key);
        PooledInstance? inst = null;
        while (slot.Idle.Count > 0)
        {
            var last = slot.Idle[^1];
            slot.Idle.RemoveAt(slot.Idle.Count - 1);
            if (last.Object.IsAlive) { inst = last; break; }
            Forget(last);
        }
        inst ??= Create(slot, template);
        var obj = inst.Object;
        inst.Spawned = true;
        inst.SpawnedIndex = _spawned.Count;
        _spawned.Add(inst);
        var t = obj.Transform;
        t.SetParent(parent ?? Root, worldPositionStays: false);
        t.Position = position;
        t.Rotation = rotation;
        obj.SetActive(true);
        return obj;
    }

    /// <summary>Spawns the object of a template component and answers the same component on the instance.</summary>
    public T Spawn<T>(T template, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component
    {
        var source = template.SceneObject;
        var obj = Spawn(source, position, rotation, parent);
        // The copy keeps the order of its template's components: find the one at the same rank of type T.
        int rank = 0;
        foreach (var c in source.components)
        {
            if (c == template) break;
            if (c is T && !c.destroyed) rank++;
        }
        foreach (var c in obj.components)
            if (c is T match && !c.destroyed && rank-- == 0) return match;
        return obj.GetComponent<T>() ?? throw new InvalidOperationException($"{obj.Name} has no {typeof(T).Name}.");
    }

    /// <summary>
    /// Deactivates a spawned instance and parks it under the root. Answers false (with a warning) for
    /// an object not spawned by this pool or already despawned, and false (quietly) for a destroyed one.
    /// </summary>
    public bool Despawn(SceneObject instance)
    {
        if (!instance.IsAlive)
        {
            if (_instances.TryGetValue(instance, out var dead)) Forget(dead);
            return false;
        }
        if (!_instances.TryGetValue(instance, out var inst))
        {
            Log.Warning($"Pool \"{Name}\" did not spawn {instance.Name}; not despawned.");
            return false;
        }
        if (!inst.Spawned)
        {
            Log.Warning($"{instance.Name} is already despawned in pool \"{Name}\".");
            return false;
        }
        // Marked idle before the disable callbacks run, so a despawn from inside them is refused.
        RemoveSpawned(inst);
        instance.SetActive(false);
        instance.Transform.SetParent(Root, worldPositionStays: false);
        inst.Slot.Idle.Add(inst);
        return true;
    }

    /// <summary>Despawns every instance that is out.</summary>
    public void DespawnAll()
    {
        Purge();
        for (int i = _spawned.Count - 1; i >= 0; i--)
            if (i < _spawned.Count) Despawn(_spawned[i].Object);
    }

    public bool IsSpawned(SceneObject instance) =>
        instance.IsAlive && _instances.TryGetValue(instance, out var inst) && inst.Spawned;

    /// <summary>Instances out of the pool now.</summary>
    public int SpawnedCount { get { Purge(); return _spawned.Count; } }

    /// <summary>Instances of every template, in and out of the pool.</summary>
    public int TotalCount { get { Purge(); return _instances.Count; } }

    private PoolSlot SlotOf(object key)
    {
        if (!_slots.TryGetValue(key, out var slot))
        {
            // The slot keeps no template: one given under a key may belong to a layout that goes
            // away, and must not be kept alive by the pool.
            slot = new PoolSlot();
            _slots[key] = slot;
        }
        return slot;
    }

    /// <summary>
    /// A new instance, inactive and parked. It is copied under an inactive staging object so none of
    /// its callbacks run before its spawn.
    /// </summary>
    private PooledInstance Create(PoolSlot slot, SceneObject template)
    {
        EnsureRoot();
        var obj = World.Current.Instantiate(template, _staging!.Transform);
        obj.SetActive(false);
        obj.Transform.SetParent(_root!.Transform, worldPositionStays: false);
        var inst = new PooledInstance(obj, slot);
        _instances[obj] = inst;
        slot.Count++;
        return inst;
    }

    private SceneObject EnsureRoot()
    {
        if (_root != null && _root.IsAlive && _staging!.IsAlive) return _root;
        if (_root != null) Purge(); // a scene load took the old root and what hung under it
        _root = new SceneObject($"Pool {Name}");
        _staging = SceneObject.CreateChild("Staging", _root.Transform);
        _staging.SetActive(false);
        return _root;
    }

    private void RemoveSpawned(PooledInstance inst)
    {
        int i = inst.SpawnedIndex;
        int last = _spawned.Count - 1;
        if (i != last)
        {
            var moved = _spawned[last];
            _spawned[i] = moved;
            moved.SpawnedIndex = i;
        }
        _spawned.RemoveAt(last);
        inst.Spawned = false;
        inst.SpawnedIndex = -1;
    }

    private void Forget(PooledInstance inst)
    {
        if (!_instances.Remove(inst.Object)) return;
        if (inst.Spawned) RemoveSpawned(inst);
        inst.Slot.Count--;
    }

    /// <summary>Forgets the instances that were destroyed (by a scene load or by hand).</summary>
    private void Purge()
    {
        for (int i = _spawned.Count - 1; i >= 0; i--)
            if (i < _spawned.Count && !_spawned[i].Object.IsAlive) Forget(_spawned[i]);
        foreach (var slot in _slots.Values)
        {
            var idle = slot.Idle;
            int w = 0;
            for (int r = 0; r < idle.Count; r++)
            {
                if (idle[r].Object.IsAlive) idle[w++] = idle[r];
                else Forget(idle[r]);
            }
            idle.RemoveRange(w, idle.Count - w);
        }
    }
}
