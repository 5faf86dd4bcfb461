using System.Collections;

namespace Engine;

/// <summary>
/// A component with an <see cref="Enabled"/> flag and lifecycle callbacks. Only the callbacks a
/// type overrides are registered, so an empty one costs nothing per frame.
///
/// Lifecycle, in order:
/// 1. <see cref="Awake"/>: once, inside add-component, instantiate or scene load, when the object is
///    active in hierarchy; otherwise at its first activation. The component is findable from inside it.
/// 2. <see cref="OnEnable"/>: right after Awake, at every activation and every <c>Enabled = true</c>.
/// 3. <see cref="Start"/>: once, at the start of the next frame's update phase; never inside the call
///    that created or enabled the behaviour. Fixed step, update and late update only run after it.
/// 4. <see cref="FixedUpdate"/>, <see cref="Update"/>, <see cref="LateUpdate"/>, <see cref="OnOverlay"/>:
///    while enabled and active.
/// 5. <see cref="OnDisable"/>: at deactivation, <c>Enabled = false</c>, and before destruction.
/// 6. <see cref="OnDestroy"/>: at the actual destruction (end of frame), for behaviours that woke.
///
/// Routines stop when the object is deactivated or destroyed; disabling the behaviour alone does not
/// stop them. Delayed calls survive deactivation and die with the behaviour.
/// </summary>
public abstract class Behaviour : Component
{
    internal readonly Callbacks callbacks;
    // Held inline, not as an array: one array per behaviour was a tenth of a level load's bytes.
    internal ListSlots listIndex;
    internal bool awoken, started, enableCalled, startPending;
    private bool _enabled = true;

    /// <summary>The enabled flag itself, without the callbacks of <see cref="Enabled"/>; for the copy of instantiate.</summary>
    internal bool EnabledField { get => _enabled; set => _enabled = value; }

    protected Behaviour()
    {
        callbacks = CallbackTable.For(GetType());
        ((Span<int>)listIndex).Fill(-1);
    }

    internal override void ResetForReuse()
    {
        base.ResetForReuse();
        ((Span<int>)listIndex).Fill(-1);
        awoken = started = enableCalled = startPending = false;
        _enabled = true;
    }

    /// <summary>Whether this behaviour takes part in the frame; changing it runs OnEnable/OnDisable.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (destroyed) return;
            var world = World.Current;
            if (value) world.Lifecycle.TryEnable(this);
            else world.Lifecycle.TryDisable(this);
        }
    }

    /// <summary>True when enabled and its object is active in hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !destroyed && SceneObject.ActiveInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    /// <summary>The immediate overlay pass, while the host draws.</summary>
    protected virtual void OnOverlay() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    /// <summary>A trigger contact began with <paramref name="other"/>.</summary>
    protected virtual void OnTriggerEnter(Physics.Collider other) { }
    /// <summary>A trigger contact ended with <paramref name="other"/>.</summary>
    protected virtual void OnTriggerExit(Physics.Collider other) { }
    protected virtual void OnApplicationQuit() { }

    internal void CallAwake() { if ((callbacks & Callbacks.Awake) != 0) Awake(); }
    internal void CallOnEnable() { if ((callbacks & Callbacks.OnEnable) != 0) OnEnable(); }
    internal void CallStart() { if ((callbacks & Callbacks.Start) != 0) Start(); }
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOverlay() => OnOverlay();
    internal void CallOnDisable() { if ((callbacks & Callbacks.OnDisable) != 0) OnDisable(); }
    internal void CallOnDestroy() { if ((callbacks & Callbacks.OnDestroy) != 0) OnDestroy(); }
    internal void CallQuit() { if ((callbacks & Callbacks.ApplicationQuit) != 0) OnApplicationQuit(); }
    internal bool WantsTriggers => (callbacks & (Callbacks.TriggerEnter | Callbacks.TriggerExit)) != 0;
    internal void CallTriggerEnter(Physics.Collider other) { if ((callbacks & Callbacks.TriggerEnter) != 0) OnTriggerEnter(other); }
    internal void CallTriggerExit(Physics.Collider other) { if ((callbacks & Callbacks.TriggerExit) != 0) OnTriggerExit(other); }

    // ---- routines -------------------------------------------------------------------------

    /// <summary>
    /// Starts a routine owned by this behaviour; it runs at once up to its first wait.
    /// On an inactive object nothing starts and a finished handle is returned, with a warning.
    /// </summary>
    public Routine StartRoutine(IEnumerator body) => World.Current.Routines.Start(this, body);

    /// <summary>Stops one routine of this behaviour; a finished or foreign handle is ignored.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine is { } r && r.Owner == this) r.Stop();
    }

    /// <summary>Stops every routine this behaviour owns.</summary>
    public void StopAllRoutines() => World.Current.Routines.StopAll(this);

    // ---- delayed calls --------------------------------------------------------------------

    /// <summary>Calls the method named <paramref name="methodName"/> after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => World.Current.Invokes.Add(this, methodName, null, delay);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> scaled seconds; <paramref name="name"/> lets it be cancelled.</summary>
    public void Invoke(Action action, float delay, string? name = null) => World.Current.Invokes.Add(this, name, action, delay);

    /// <summary>Cancels every pending delayed call of this behaviour.</summary>
    public void CancelInvoke() => World.Current.Invokes.Cancel(this, null);

    /// <summary>Cancels the pending delayed calls of this behaviour with that name.</summary>
    public void CancelInvoke(string methodName) => World.Current.Invokes.Cancel(this, methodName);

    /// <summary>True while a delayed call with that name is pending.</summary>
    public bool IsInvoking(string methodName) => World.Current.Invokes.IsPending(this, methodName);
}
