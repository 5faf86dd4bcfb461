namespace Engine.Services;

/// <summary>The social SDK stand-in: initialise with completion and hide callbacks, report app activation.</summary>
public sealed class SocialSdk
{
    public bool IsInitialized { get; private set; }
    public int ActivationCount { get; private set; }
    /// <summary>Whether initialisation succeeds (a setting for tests).</summary>
    public bool InitSucceeds = true;

    /// <summary>Initialises; <paramref name="onComplete"/> runs on a later frame; <paramref name="onHideUnity"/> receives whether the game is shown.</summary>
    public void Init(Action onComplete, Action<bool>? onHideUnity = null) => throw new NotImplementedException();
    public void ActivateApp() => ActivationCount++;
}
