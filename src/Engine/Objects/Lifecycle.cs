namespace Engine;

/// <summary>
/// Runs the lifecycle callbacks of behaviours: wake, enable, start, disable, and the activation
/// changes of objects. While a batch is open (a scene being built, a template being copied) waking
/// is deferred until the batch closes, so callbacks see every field set by the builder.
/// </summary>
internal sealed class Lifecycle
{
    private readonly World _world;
    private readonly Stack<List<Behaviour>> _batches = new();
    private readonly List<Behaviour> _pendingStarts = new();
    private readonly List<List<SceneObject>> _changedLists = new();
    private int _activationDepth;

    internal readonly BehaviourList updates = new(0), fixedUpdates = new(1), lateUpdates = new(2), overlays = new(3);

    public Lifecycle(World world) { _world = world; }

    // Batch lists are kept: a level load wakes thousands of behaviours, and a new list grown to
    // that size at every load was garbage of its own.
    private readonly Stack<List<Behaviour>> _freeBatches = new();

    public void BeginBatch() => _batches.Push(_freeBatches.Count > 0 ? _freeBatches.Pop() : new List<Behaviour>());

    public void EndBatch()
    {
        var list = _batches.Pop();
        try
        {
            // Nested (an instantiate while a scene is built): the outer batch wakes them, after the
            // builder has set what it sets on the copy.
            if (_batches.Count > 0) { _batches.Peek().AddRange(list); return; }
            // By index: a wake that instantiates takes another list, never this one.
            for (int i = 0; i < list.Count; i++)
            {
                var b = list[i];
                if (!b.destroyed && b.SceneObject.activeInHierarchy && !b.SceneObject.destroyed) Wake(b);
            }
        }
        finally
        {
            list.Clear();
            _freeBatches.Push(list);
        }
    }

    public void OnAdded(Behaviour b)
    {
        if (!b.SceneObject.activeInHierarchy) return;
        if (_batches.Count > 0) _batches.Peek().Add(b);
        else Wake(b);
    }

    private void Wake(Behaviour b)
    {
        if (b.awoken) return;
        b.awoken = true;
        try { b.CallAwake(); }
        catch (Exception e) { Log.Exception(e); }
        if (b.Enabled && !b.destroyed && b.SceneObject.activeInHierarchy) Enable(b);
    }

    private void Enable(Behaviour b)
    {
        if (b.enableCalled) return;
        b.enableCalled = true;
        if (b.started) AddToLists(b);
        else if (!b.startPending) { b.startPending = true; _pendingStarts.Add(b); }
        try { b.CallOnEnable(); }
        catch (Exception e) { Log.Exception(e); }
    }

    internal void Disable(Behaviour b)
    {
        if (!b.enableCalled) return;
        b.enableCalled = false;
        RemoveFromLists(b);
        try { b.CallOnDisable(); }
        catch (Exception e) { Log.Exception(e); }
    }

    public void TryEnable(Behaviour b)
    {
        if (b.awoken && b.SceneObject.activeInHierarchy && !b.SceneObject.destroyed) Enable(b);
    }

    public void TryDisable(Behaviour b) => Disable(b);

    /// <summary>Starts, at the top of a frame, the behaviours enabled before this frame began.</summary>
    public void RunPendingStarts()
    {
        int n = _pendingStarts.Count;
        for (int i = 0; i < n; i++)
        {
            var b = _pendingStarts[i];
            b.startPending = false;
            if (b.destroyed || b.started || !b.enableCalled || !b.IsActiveAndEnabled) continue;
            b.started = true;
            try { b.CallStart(); }
            catch (Exception e) { Log.Exception(e); }
            if (b.enableCalled && !b.destroyed) AddToLists(b);
        }
        _pendingStarts.RemoveRange(0, n);
    }

    private void AddToLists(Behaviour b)
    {
        var c = b.callbacks;
        if ((c & Callbacks.Update) != 0) updates.Add(b);
        if ((c & Callbacks.FixedUpdate) != 0) fixedUpdates.Add(b);
        if ((c & Callbacks.LateUpdate) != 0) lateUpdates.Add(b);
        if ((c & Callbacks.OnOverlay) != 0) overlays.Add(b);
    }

    private void RemoveFromLists(Behaviour b)
    {
        updates.Remove(b);
        fixedUpdates.Remove(b);
        lateUpdates.Remove(b);
        overlays.Remove(b);
    }

    /// <summary>Re-derives active-in-hierarchy below <paramref name="root"/> and runs the callbacks of real changes.</summary>
    public void RefreshActivation(SceneObject root)
    {
        // Callbacks may change activation re-entrantly, so each depth gets its own list.
        if (_changedLists.Count <= _activationDepth) _changedLists.Add(new List<SceneObject>());
        var changed = _changedLists[_activationDepth];
        changed.Clear();
        Collect(root, changed);
        if (changed.Count == 0) return;
        _activationDepth++;
        try { RunActivationCallbacks(changed); }
        finally { _activationDepth--; changed.Clear(); }
    }

    private void RunActivationCallbacks(List<SceneObject> changed)
    {
        foreach (var o in changed)
        {
            if (o.destroyed) continue;
            if (o.activeInHierarchy)
            {
                for (int i = 0; i < o.components.Count; i++)
                {
                    if (!o.activeInHierarchy) break;
                    if (o.components[i] is not Behaviour b || b.destroyed) continue;
                    if (!b.awoken)
                    {
                        if (_batches.Count > 0) _batches.Peek().Add(b);
                        else Wake(b);
                    }
                    else if (b.Enabled) Enable(b);
                }
            }
            else
            {
                _world.Routines.StopAllOn(o);
                for (int i = 0; i < o.components.Count; i++)
                {
                    if (o.activeInHierarchy) break;
                    if (o.components[i] is Behaviour b) Disable(b);
                }
            }
        }
    }

    private static void Collect(SceneObject o, List<SceneObject> changed)
    {
        // A template kept under a live object never runs; an object being destroyed stays off.
        if (o.isTemplate) return;
        bool now = o.ActiveSelf && o.ParentActive && !o.destroyed && !o.dying;
        if (now == o.activeInHierarchy) return;
        o.activeInHierarchy = now;
        if (!now) o.deactivations++;
        changed.Add(o);
        foreach (var c in o.Transform.children) Collect(c.SceneObject, changed);
    }
}
