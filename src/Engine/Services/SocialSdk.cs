namespace Engine.Services;

/// <summary>
/// The social SDK stand-in: initialise with completion and hide callbacks, report app activation.
/// Initialisation completes on a later frame than the call (never inside it), the way the real SDK
/// answers from its plug-in; <see cref="InitSucceeds"/> decides whether it ends initialised.
/// The completion runs on the main thread, after <see cref="IsInitialized"/> has its new value.
/// </summary>
public sealed class SocialSdk
{
    private readonly List<(Action Done, int Frame)> _pending = new();
    private readonly List<Action> _due = new();
    private Action<bool>? _onHide;

    public bool IsInitialized { get; private set; }
    public int ActivationCount { get; private set; }
    /// <summary>How many times initialisation was asked for.</summary>
    public int InitCount { get; private set; }
    /// <summary>Whether initialisation succeeds (a setting for tests).</summary>
    public bool InitSucceeds = true;

    /// <summary>Initialises; <paramref name="onComplete"/> runs on a later frame; <paramref name="onHideUnity"/> receives whether the game is shown.</summary>
    public void Init(Action onComplete, Action<bool>? onHideUnity = null)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        InitCount++;
        if (onHideUnity != null) _onHide = onHideUnity;
        _pending.Add((onComplete, CurrentFrame));
    }

    public void ActivateApp() => ActivationCount++;

    /// <summary>
    /// The platform covers or uncovers the game (a login or share sheet); the hide callback given
    /// at initialisation hears whether the game is shown. The host or a test calls it.
    /// </summary>
    public void SetGameShown(bool shown) => ServiceEvents.Raise(_onHide, shown);

    /// <summary>Completes the initialisations asked for on earlier frames; the world calls it once per tick.</summary>
    internal void Update()
    {
        // No lambdas here: a closure over the frame would be allocated on every call, due or not.
        if (_pending.Count == 0) return;
        int frame = CurrentFrame;
        _due.Clear();
        for (int i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].Frame >= frame) continue;
            _due.Add(_pending[i].Done);
            _pending.RemoveAt(i--);
        }
        if (_due.Count == 0) return;
        if (InitSucceeds) IsInitialized = true;
        foreach (var done in _due) ServiceEvents.Raise(done);
        _due.Clear();
    }

    private static int CurrentFrame => World.HasCurrent ? World.Current.TimeState.frameCount : 0;
}
