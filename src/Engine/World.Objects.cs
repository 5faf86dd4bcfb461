using System.Numerics;

namespace Engine;

// Lookups, destruction and instantiation of scene objects.
public sealed partial class World
{
    // ---- lookups --------------------------------------------------------------------------

    /// <summary>The first component of type T on an active object of the loaded scenes or the persistent scene, in creation order.</summary>
    public T? FindFirst<T>() where T : class
    {
        foreach (var o in _objects)
        {
            if (o.destroyed || !o.activeInHierarchy) continue;
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Every component of type T on active objects, in creation order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var o in _objects)
        {
            if (o.destroyed || (!includeInactive && !o.activeInHierarchy)) continue;
            foreach (var c in o.components) if (c is T t && !c.destroyed) list.Add(t);
        }
        return list;
    }

    /// <summary>The first active object with that name.</summary>
    public SceneObject? FindByName(string name)
    {
        foreach (var o in _objects) if (!o.destroyed && o.activeInHierarchy && o.Name == name) return o;
        return null;
    }

    // ---- destroy --------------------------------------------------------------------------

    /// <summary>Destroys at the end of this frame, or after <paramref name="delay"/> scaled seconds (even if inactive). Idempotent.</summary>
    public void Destroy(SceneObject o, float delay = 0f)
    {
        if (o.destroyed) return;
        if (o.isTemplate) { o.destroyed = true; return; }
        if (delay > 0f) { _delayedDestroys.Add((o, TimeState.time + delay)); return; }
        if (o.destroyQueued) return;
        o.destroyQueued = true;
        _destroyQueue.Add(o);
    }

    internal void DestroyComponent(Component c)
    {
        if (c is Transform) { Log.Error("A transform cannot be destroyed alone; destroy its object."); return; }
        if (c.destroyed || c.destroyQueued) return;
        c.destroyQueued = true;
        _componentDestroyQueue.Add(c);
    }

    /// <summary>Destroys an object and its children at once (scene unloads, tests).</summary>
    public void DestroyNow(SceneObject root)
    {
        if (root.destroyed) return;
        var all = _destroyLists.Count > 0 ? _destroyLists.Pop() : new List<SceneObject>();
        try { DestroyNow(root, all); }
        finally
        {
            all.Clear();
            _destroyLists.Push(all);
        }
    }

    // Lists of the objects under a root being destroyed, reused (a destroy callback may destroy
    // another root, so there is one per depth): a destroy in the middle of play allocates nothing.
    private readonly Stack<List<SceneObject>> _destroyLists = new();

    private void DestroyNow(SceneObject root, List<SceneObject> all)
    {
        Collect(root, all);
        // Inactive from here on, as a deactivation would make it: disable callbacks cannot start
        // routines on the dying objects.
        foreach (var o in all)
        {
            o.dying = true;
            o.activeInHierarchy = false;
            Routines.StopAllOn(o);
        }
        foreach (var o in all)
        {
            foreach (var c in o.components)
                if (c is Behaviour b && !b.destroyed) { Lifecycle.Disable(b); Invokes.Cancel(b, null); }
        }
        foreach (var o in all)
        {
            foreach (var c in o.components)
            {
                if (c.destroyed) continue;
                if (c is Behaviour b && b.awoken)
                {
                    try { b.CallOnDestroy(); }
                    catch (Exception e) { Log.Exception(e); }
                }
                c.destroyed = true;
                c.OnDestroyed();
            }
            o.destroyed = true;
        }
        var parent = root.Transform.Parent;
        if (parent != null) parent.children.Remove(root.Transform);
        root.scene?.roots.Remove(root);
        _destroyedSinceCompact += all.Count;
        if (root.reuseRoot) ReusePool.HandBack(all, TimeState.frameCount);
    }

    private static void Collect(SceneObject o, List<SceneObject> into)
    {
        into.Add(o);
        foreach (var c in o.Transform.children) Collect(c.SceneObject, into);
    }

    private void ProcessDestroys()
    {
        for (int i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (o, at) = _delayedDestroys[i];
            if (o.destroyed) { _delayedDestroys.RemoveAt(i); continue; }
            if (TimeState.time + TimeState.DueSlack >= at) { _delayedDestroys.RemoveAt(i); Destroy(o); }
        }
    }

    // The pass being destroyed, taken out of the queues (which the callbacks may fill again); kept,
    // so an end of frame with a destroy allocates nothing.
    private readonly List<Component> _componentBatch = new();
    private readonly List<SceneObject> _objectBatch = new();

    private void FlushDestroys()
    {
        // Destroy callbacks may destroy more; keep going until the queues are empty.
        while (_destroyQueue.Count > 0 || _componentDestroyQueue.Count > 0)
        {
            if (_componentDestroyQueue.Count > 0)
            {
                _componentBatch.AddRange(_componentDestroyQueue);
                _componentDestroyQueue.Clear();
                foreach (var c in _componentBatch) DestroyComponentNow(c);
                _componentBatch.Clear();
            }
            if (_destroyQueue.Count > 0)
            {
                _objectBatch.AddRange(_destroyQueue);
                _destroyQueue.Clear();
                foreach (var o in _objectBatch) DestroyNow(o);
                _objectBatch.Clear();
            }
        }
        if (_objects.Count > 64 && _destroyedSinceCompact > _objects.Count / 4) DropDestroyed();
    }

    private void DropDestroyed()
    {
        _objects.RemoveAll(static o => o.destroyed);
        _destroyedSinceCompact = 0;
        ReusePool.handedBackListed = 0;
    }

    // Destroyed objects (children included) still listed in _objects; they are dropped in bulk.
    private int _destroyedSinceCompact;

    /// <summary>The destroyed objects kept for the copies of reusing templates.</summary>
    internal readonly ReusePool ReusePool = new();

    /// <summary>
    /// Before a copy takes handed-back objects: they must leave the object list first, or an object
    /// made again would be listed twice (and out of creation order).
    /// </summary>
    internal void PrepareReuse()
    {
        if (ReusePool.handedBackListed > 0) DropDestroyed();
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.destroyed) return;
        if (c is Behaviour b)
        {
            Routines.StopAll(b);
            Invokes.Cancel(b, null);
            Lifecycle.Disable(b);
            if (b.awoken)
            {
                try { b.CallOnDestroy(); }
                catch (Exception e) { Log.Exception(e); }
            }
        }
        c.destroyed = true;
        c.OnDestroyed();
        c.SceneObject.components.Remove(c);
    }

    // ---- instantiate ----------------------------------------------------------------------

    /// <summary>
    /// Deep-copies a template (or any object) with every component's fields; references that point
    /// inside the source are remapped to the copy. The copy's callbacks run inside this call,
    /// after the whole copy exists.
    /// </summary>
    public SceneObject Instantiate(SceneObject source, Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        source.EnsureBuilt();
        Lifecycle.BeginBatch();
        try
        {
            var copy = Cloner.Clone(source, parent, position, rotation, reuse: source.reuseCopies);
            return copy;
        }
        finally { Lifecycle.EndBatch(); }
    }

    /// <summary>Copies the object of a component and answers the matching component of the copy.</summary>
    public T Instantiate<T>(T source, Transform? parent = null, Vector3? position = null, Quaternion? rotation = null) where T : Component
    {
        source.SceneObject.EnsureBuilt();
        Lifecycle.BeginBatch();
        try
        {
            Cloner.Clone(source.SceneObject, parent, position, rotation, source, out var copy, reuse: source.SceneObject.reuseCopies);
            return (T)copy!;
        }
        finally { Lifecycle.EndBatch(); }
    }

    /// <summary>
    /// Copies an object hierarchy into a new template (in no scene; it never runs), with the same
    /// field copy and remapping as <see cref="Instantiate(SceneObject, Transform?, Vector3?, Quaternion?)"/>.
    /// Builds composite templates such as level layouts out of smaller ones. A parent must be a template.
    /// </summary>
    public SceneObject InstantiateTemplate(SceneObject source, Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        if (parent != null && !parent.SceneObject.IsTemplate)
            throw new ArgumentException($"A template copy cannot go under scene object {parent.SceneObject.Name}.", nameof(parent));
        source.EnsureBuilt();
        return Cloner.Clone(source, parent, position, rotation, asTemplate: true);
    }
}
