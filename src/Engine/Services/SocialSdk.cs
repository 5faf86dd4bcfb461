namespace Engine.Services;

/// <summary>
/// The social SDK stand-in: initialise with completion and hide callbacks, report app activation.
/// Initialisation completes on a later frame than the call (never inside it), the way the real SDK
/// answers from its plug-in; <see cref="InitSucceeds"/> decides whether it ends initialised.
/// The completion runs on the main thread, after <see cref="IsInitialized"/> has its new value.
/// </summary>
public sealed class SocialSdk
{
    private readonly LaterFrameCalls<Action> _pending = new();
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
        _pending.Add(onComplete);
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
        var due = _pending.TakeDue();
        if (due.Count == 0) return;
        if (InitSucceeds) IsInitialized = true;
        foreach (var done in due) ServiceEvents.Raise(done);
    }
}
