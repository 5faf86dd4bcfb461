namespace Engine;

/// <summary>
/// Base of everything attached to a <see cref="SceneObject"/>. A component lives as long as its
/// object unless destroyed alone; after destruction <see cref="IsAlive"/> answers false.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject => _owner ?? throw new InvalidOperationException("Component is not attached to a scene object.");

    internal void Attach(SceneObject owner) => _owner = owner;

    internal bool HasOwner => _owner != null;

    /// <summary>Called once the component is in its object's list; lets engine parts register what needs registering.</summary>
    internal virtual void OnAttached() { }

    /// <summary>The owner's transform.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>The owner's name.</summary>
    public string Name { get => SceneObject.Name; set => SceneObject.Name = value; }

    /// <summary>The owner's tag.</summary>
    public string Tag { get => SceneObject.Tag; set => SceneObject.Tag = value; }

    /// <summary>True when the owner's tag equals <paramref name="tag"/>.</summary>
    public bool CompareTag(string tag) => SceneObject.Tag == tag;

    internal bool destroyed;
    internal bool destroyQueued;

    /// <summary>False once this component or its object has been destroyed.</summary>
    public bool IsAlive => !destroyed && _owner != null && _owner.IsAlive;

    /// <summary>A creation number, unique per process, that orders components deterministically.</summary>
    public long Id { get; internal set; } = World.NextId();

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => SceneObject.TryGetComponent(out component);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInParent<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);
    public List<T> GetComponents<T>() where T : class => SceneObject.GetComponents<T>();

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void DestroySelf() => World.Current.DestroyComponent(this);

    /// <summary>Called when the component is being copied for an instantiate; the copy is <paramref name="copy"/>.</summary>
    internal virtual void OnCopied(Component copy) { }

    /// <summary>Called at the actual destruction, woken or not, after the destroy callback; lets engine parts hand back what they hold.</summary>
    internal virtual void OnDestroyed() { }

    /// <summary>
    /// Sets a destroyed component back to what a freshly made one holds before its fields are copied
    /// in again: alive, a new creation number, and what the copy leaves alone (delegates, fields not
    /// copied, runtime containers) back to its made state. Engine parts that register themselves
    /// somewhere when made do it again here.
    /// </summary>
    internal virtual void ResetForReuse()
    {
        destroyed = destroyQueued = false;
        Id = World.NextId();
        ReuseReset.For(GetType())(this);
    }

    public override string ToString() => $"{(_owner == null ? "?" : _owner.Name)} ({GetType().Name})";
}
