namespace Engine;

/// <summary>
/// An object of a scene: a name, a tag, a layer, an active flag, one transform, an ordered list of
/// components, a parent and ordered children. A template is a scene object that belongs to no scene;
/// its components never run and it serves only as the source of <see cref="World.Instantiate"/>.
/// </summary>
public sealed class SceneObject
{
    private bool _activeSelf = true;
    internal bool activeInHierarchy;
    internal Component[] componentArray;
    internal int componentCount, componentVersion;
    internal ComponentList components => new(this);
    internal Scene? scene;
    internal bool destroyed, destroyQueued;
    internal bool dying; // inside its destruction: callbacks may still read it, nothing brings it back
    internal bool isTemplate;
    private int _layer;

    /// <summary>
    /// Counts the times active-in-hierarchy fell to false. Physics compares it between steps to drop
    /// the contacts of an object that went inactive and came back before it could notice.
    /// </summary>
    internal int deactivations;

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }

    /// <summary>A creation number, unique per process (an object made again of a destroyed one's parts gets a new one).</summary>
    public long Id { get; internal set; } = World.NextId();

    // ---- reuse of destroyed copies (see ReusePool) ----
    /// <summary>On a template: its copies hand their objects back when destroyed, and later copies take them.</summary>
    internal bool reuseCopies;
    /// <summary>Made by a copy of a reusing template: may be handed back when its copy's root is destroyed.</summary>
    internal bool reusable;
    /// <summary>The root of such a copy: destroying it hands the copy's objects back.</summary>
    internal bool reuseRoot;
    /// <summary>The kinds of components of the template object this one was copied from, in order.</summary>
    internal ObjectShape? shape;
    /// <summary>The frame this object was handed back in, and the number of that hand-back.</summary>
    internal int handedBackAt, handBack;

    /// <summary>Layer number, 0 to 31.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), "layer must be 0-31");
            _layer = value;
        }
    }

    /// <summary>The scene this object belongs to; null for a template.</summary>
    public Scene? Scene => scene;

    /// <summary>True for an object that belongs to no scene and only serves as a template.</summary>
    public bool IsTemplate => isTemplate;

    /// <summary>Creates an active object at the root of the scene being built or the active scene.</summary>
    public SceneObject(string name = "New Object") : this(name, new Transform(), template: false) { }

    // A copy knows how many components it will hold: its list is made at that size, not grown.
    internal SceneObject(string name, Transform transform, bool template, int componentCapacity = 4)
    {
        componentArray = new Component[Math.Max(1, componentCapacity)];
        Name = name;
        Transform = transform;
        transform.Attach(this);
        components.Add(transform);
        isTemplate = template;
        if (!template)
        {
            var world = World.Current;
            scene = world.SceneForNewObjects;
            scene.roots.Add(this);
            world.Register(this);
            activeInHierarchy = true;
        }
    }

    private Action? _deferredBuild;

    /// <summary>
    /// Leaves the making of an object's parts to <paramref name="build"/>, run once just before they
    /// are needed (or by <see cref="EnsureBuilt"/>): a template's before it is first copied, a switched-off
    /// scene object's before it is first switched on. Something that is rarely copied or shown costs
    /// nothing until it is.
    /// </summary>
    public void DeferBuild(Action build)
    {
        if (!isTemplate && _activeSelf)
            throw new InvalidOperationException($"Only a template's or a switched-off object's build can wait; {Name} is switched on.");
        _deferredBuild = build;
    }

    /// <summary>
    /// Runs the build left by <see cref="DeferBuild"/>, if it has not run yet. A scene object's parts
    /// are made as a scene's are: their callbacks wait until the whole build is done, and since the
    /// object is still switched off they wake when it is switched on.
    /// </summary>
    public void EnsureBuilt()
    {
        var build = _deferredBuild;
        if (build == null) return;
        _deferredBuild = null;
        if (isTemplate) build();
        else World.Current.Batch(build);
    }

    /// <summary>
    /// Lets the copies of this template be made of the parts of its destroyed copies: a copy's
    /// objects are handed back when its root is destroyed, and a later copy of any reusing template
    /// takes them where the kinds of components match, set back to what a fresh copy holds, instead
    /// of making new ones. For what is copied again and again (a level, the player's gun).
    /// </summary>
    public void ReuseCopies()
    {
        if (!isTemplate) throw new InvalidOperationException($"Only a template's copies can be reused; {Name} is a scene object.");
        reuseCopies = true;
    }

    /// <summary>
    /// Makes this destroyed object ready to be a fresh copy's object again: alive, in the scene being
    /// built, without parent, children or components but its transform, under a new creation number.
    /// </summary>
    internal void Revive()
    {
        destroyed = destroyQueued = dying = false;
        isTemplate = false;
        _deferredBuild = null;
        _activeSelf = true;
        Id = World.NextId();
        Transform.ResetForReuse();
        // The other components stay in the array, in order, for the copy to reset and attach again.
        componentCount = 1;
        componentVersion++;
        var world = World.Current;
        scene = world.SceneForNewObjects;
        scene.roots.Add(this);
        world.Register(this);
        activeInHierarchy = true;
    }

    /// <summary>Creates a template object (in no scene; never runs).</summary>
    public static SceneObject CreateTemplate(string name) => new(name, new Transform(), template: true);

    /// <summary>Creates an object with a special transform type (such as a UI rect).</summary>
    public static SceneObject Create<TTransform>(string name, bool template = false) where TTransform : Transform, new() =>
        new(name, new TTransform(), template);

    /// <summary>Creates an object under <paramref name="parent"/>, keeping local values at zero; a template parent makes a template child.</summary>
    public static SceneObject CreateChild(string name, Transform parent)
    {
        var o = parent.SceneObject.isTemplate ? CreateTemplate(name) : new SceneObject(name);
        o.Transform.SetParent(parent, false);
        return o;
    }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>False once destroyed (at the end of the frame the destroy was asked in).</summary>
    public bool IsAlive => !destroyed;

    /// <summary>
    /// Sets this object's own active flag. Callbacks run only when active-in-hierarchy really
    /// changes, and the change reaches the children.
    /// </summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        if (value && !isTemplate && !destroyed) EnsureBuilt();
        _activeSelf = value;
        if (isTemplate || destroyed) return;
        World.Current.Lifecycle.RefreshActivation(this);
    }

    internal bool ParentActive => Transform.Parent == null ? !isTemplate : Transform.Parent.SceneObject.activeInHierarchy;

    internal void OnParentChanged()
    {
        var parent = Transform.Parent?.SceneObject;
        if (isTemplate) return;
        if (parent != null && parent.isTemplate)
            throw new InvalidOperationException($"Cannot put scene object {Name} under template {parent.Name}.");
        if (parent == null)
        {
            if (!scene!.roots.Contains(this)) scene.roots.Add(this);
        }
        else
        {
            // Searched from the end: a new object, added last a moment ago, is found at once.
            int at = scene?.roots.LastIndexOf(this) ?? -1;
            if (at >= 0) scene!.roots.RemoveAt(at);
            if (parent.scene != scene) MoveToScene(parent.scene!);
        }
        World.Current.Lifecycle.RefreshActivation(this);
    }

    internal void MoveToScene(Scene target)
    {
        scene = target;
        foreach (var c in Transform.children) c.SceneObject.MoveToScene(target);
    }

    internal int RootIndex() => scene?.roots.IndexOf(this) ?? 0;

    internal void SetRootIndex(int index)
    {
        if (scene == null) return;
        scene.roots.Remove(this);
        scene.roots.Insert(Math.Clamp(index, 0, scene.roots.Count), this);
    }

    // ---- components -----------------------------------------------------------------------

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type) => AddComponent((Component)Activator.CreateInstance(type)!);

    /// <summary>
    /// Attaches a component made earlier with <c>new</c>, as <see cref="AddComponent{T}()"/> attaches a
    /// new one: something that must not act before a moment of play (a part's rigid body before the
    /// part flies off) is made ahead, so that the moment makes nothing. With room kept
    /// (<see cref="ReserveComponents"/>) the attach allocates nothing either.
    /// </summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.HasOwner) throw new InvalidOperationException($"{component} is attached already.");
        return (T)AddComponent((Component)component);
    }

    /// <summary>Keeps room for <paramref name="count"/> more components, so adding them later makes no new array.</summary>
    public void ReserveComponents(int count)
    {
        int need = componentCount + count;
        if (componentArray.Length < need) Array.Resize(ref componentArray, need);
    }

    internal Component AddComponent(Component c)
    {
        if (destroyed) throw new InvalidOperationException($"Cannot add a component to destroyed object {Name}.");
        c.Attach(this);
        components.Add(c);
        c.OnAttached();
        if (!isTemplate && c is Behaviour b) World.Current.Lifecycle.OnAdded(b);
        return c;
    }

    /// <summary>The first component of type <typeparamref name="T"/> (a class or an interface), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components) if (c is T t && !c.destroyed) list.Add(t);
        return list;
    }

    /// <summary>Self first, then depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy && !isTemplate) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.children)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    internal void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy && !isTemplate) return;
        foreach (var c in components) if (c is T t && !c.destroyed) into.Add(t);
        foreach (var child in Transform.children) child.SceneObject.CollectInChildren(into, includeInactive);
    }

    /// <summary>Nearest first, self included.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var o = t.SceneObject;
            if (!includeInactive && !o.activeInHierarchy && !o.isTemplate) continue;
            var found = o.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Destroys this object and its children at the end of the frame, or after <paramref name="delay"/> scaled seconds.</summary>
    public void Destroy(float delay = 0f) => World.Current.Destroy(this, delay);

    /// <summary>Moves this object (a root) into the persistent scene, which survives scene loads.</summary>
    public void DontDestroyOnLoad() => World.Current.MakePersistent(this);

    public override string ToString() => Name;
}
