namespace Engine.Rendering;

/// <summary>
/// An animator: named parameters (triggers, bools, floats, ints) and a current state. Transitions
/// of its <see cref="Controller"/> move between states when their condition holds; a
/// <see cref="PoseAnimator"/> on the model shows each state as a simple procedural pose.
///
/// The state is the controller's default state until the first transition or play. Each update the
/// transitions are tried in list order and the first whose conditions all hold is taken (one per
/// update): its trigger, if any, is consumed, and the state time restarts. A trigger stays set until
/// a transition consumes it or it is reset. A transition into the state already current is taken
/// only when a trigger fires it, so a bool-held transition does not restart its state every frame.
/// Parameters that were never set read as false / 0. An instantiated copy starts afresh: default
/// state, no parameters set.
/// </summary>
public sealed class Animator : Behaviour
{
    public AnimatorController? Controller;
    public float Speed = 1f;

    // Sized at creation (a level load): a set or table that grows its buckets at the first trigger
    // would allocate in the middle of a run.
    private readonly HashSet<string> _triggers = new(ParameterRoom, StringComparer.Ordinal);
    private readonly Dictionary<string, bool> _bools = new(ParameterRoom, StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(ParameterRoom, StringComparer.Ordinal);
    private readonly Dictionary<string, int> _ints = new(ParameterRoom, StringComparer.Ordinal);
    private const int ParameterRoom = 4;
    [NotCopied] private string? _state;
    [NotCopied] private float _stateTime;

    /// <summary>Name of the current state; the controller's default state until a transition or <see cref="Play"/>.</summary>
    public string State => _state ?? Controller?.DefaultState ?? "";

    /// <summary>Seconds spent in the current state (scaled by <see cref="Speed"/>).</summary>
    public float StateTime => _stateTime;

    public void SetTrigger(string name) => _triggers.Add(name);
    /// <summary>True while the trigger is set and not yet consumed.</summary>
    public bool GetTrigger(string name) => _triggers.Contains(name);
    public void SetBool(string name, bool value) => _bools[name] = value;
    public bool GetBool(string name) => _bools.TryGetValue(name, out var v) && v;
    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;
    public void SetInteger(string name, int value) => _ints[name] = value;
    public int GetInteger(string name) => _ints.TryGetValue(name, out var v) ? v : 0;

    /// <summary>Jumps to a state at once.</summary>
    public void Play(string state)
    {
        _state = state;
        _stateTime = 0f;
    }

    protected override void Update() => Step(Time.DeltaTime);

    private void Step(float dt)
    {
        _stateTime += dt * Speed;
        var transitions = Controller?.Transitions;
        if (transitions == null) return;
        var current = State;
        foreach (var t in transitions)
        {
            if (t.From != "*" && !string.Equals(t.From, current, StringComparison.Ordinal)) continue;
            if (t.Trigger == null && string.Equals(t.To, current, StringComparison.Ordinal)) continue;
            if (t.Trigger != null && !_triggers.Contains(t.Trigger)) continue;
            if (t.WhenTrue != null && !GetBool(t.WhenTrue)) continue;
            if (t.WhenFalse != null && GetBool(t.WhenFalse)) continue;
            if (t.Trigger != null) _triggers.Remove(t.Trigger);
            Play(t.To);
            return;
        }
    }
}
