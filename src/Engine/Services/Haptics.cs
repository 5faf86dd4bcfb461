namespace Engine.Services;

/// <summary>
/// The haptics service. The desktop has no vibration motor, so requests are recorded (the last
/// thousand or so are kept).
/// </summary>
public sealed class Haptics
{
    private const int Keep = 1024;
    // Made full size: growing them would allocate in the middle of play.
    private readonly List<HapticKind> _requests = new(Keep);
    private readonly List<HapticRequest> _history = new(Keep);

    /// <summary>The kind of every vibration asked for, oldest first.</summary>
    public IReadOnlyList<HapticKind> Requests => _requests;

    /// <summary>Every vibration asked for with its options, oldest first.</summary>
    public IReadOnlyList<HapticRequest> History => _history;

    /// <summary>One vibration of <paramref name="kind"/>.</summary>
    public void Play(HapticKind kind) => Play(kind, defaultToRegularVibrate: false, alsoRumble: false);

    /// <summary>
    /// One vibration of <paramref name="kind"/>. On a phone without rich haptics the first flag falls
    /// back to a plain vibration and the second also rumbles a game controller; here both are recorded.
    /// </summary>
    public void Play(HapticKind kind, bool defaultToRegularVibrate, bool alsoRumble)
    {
        if (_requests.Count >= Keep)
        {
            _requests.RemoveRange(0, Keep / 2);
            _history.RemoveRange(0, Keep / 2);
        }
        _requests.Add(kind);
        int frame = World.HasCurrent ? World.Current.TimeState.frameCount : 0;
        _history.Add(new HapticRequest(kind, defaultToRegularVibrate, alsoRumble, frame));
    }

    public void Clear()
    {
        _requests.Clear();
        _history.Clear();
    }
}
