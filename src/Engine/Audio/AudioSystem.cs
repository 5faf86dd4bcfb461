namespace Engine.Audio;

/// <summary>One sound started: the clip's name, the voice's volume (0 when muted) and the frame.</summary>
public readonly record struct PlayedSound(string Clip, float Volume, int Frame);

/// <summary>
/// Sounds of the world: the backend, the global listener pause, and a record of what played. The
/// listener pause and volume reach the backend at once, and a new backend takes the current ones.
/// </summary>
public sealed class AudioSystem
{
    /// <summary>How many sounds <see cref="History"/> keeps.</summary>
    public const int HistoryLength = 256;

    private readonly List<PlayedSound> _history = new(HistoryLength);
    private IAudioBackend _backend;
    private bool _paused;
    private float _volume = 1f;

    public AudioSystem() { _backend = new RecordingAudioBackend(); }

    /// <summary>The device backend; by default a recorder that plays nothing.</summary>
    public IAudioBackend Backend
    {
        get => _backend;
        set
        {
            _backend = value ?? new RecordingAudioBackend();
            _backend.SetPaused(_paused);
            _backend.SetMasterVolume(_volume);
        }
    }

    /// <summary>Pauses every sound while true; sources keep their place and go on when it turns false.</summary>
    public bool ListenerPaused
    {
        get => _paused;
        set { if (_paused == value) return; _paused = value; _backend.SetPaused(value); }
    }

    /// <summary>Master volume, 0 to 1.</summary>
    public float ListenerVolume
    {
        get => _volume;
        set { _volume = Math.Clamp(value, 0f, 1f); _backend.SetMasterVolume(_volume); }
    }

    /// <summary>Every sound started, oldest first (the last <see cref="HistoryLength"/>).</summary>
    public IReadOnlyList<PlayedSound> History => _history;

    internal int Start(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (_history.Count == HistoryLength) _history.RemoveAt(0);
        _history.Add(new PlayedSound(clip.Name, volume, World.HasCurrent ? Time.FrameCount : 0));
        return _backend.Play(clip, volume, pitch, loop);
    }
}
