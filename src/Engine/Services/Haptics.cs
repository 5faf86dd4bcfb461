namespace Engine.Services;

/// <summary>The haptics service. The desktop has no vibration motor, so requests are recorded.</summary>
public sealed class Haptics
{
    private readonly List<HapticKind> _requests = new();

    /// <summary>Every vibration asked for, oldest first.</summary>
    public IReadOnlyList<HapticKind> Requests => _requests;

    public void Play(HapticKind kind)
    {
        if (_requests.Count >= 1024) _requests.RemoveRange(0, 512);
        _requests.Add(kind);
    }

    public void Clear() => _requests.Clear();
}
