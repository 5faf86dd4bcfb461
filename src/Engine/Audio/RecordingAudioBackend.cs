namespace Engine.Audio;

/// <summary>
/// The headless backend: plays nothing, but keeps every voice alive for as long as its clip would
/// sound (length / pitch, forever when looping), in real time, frozen while paused. The clock is the
/// current world's real time unless another is given.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private struct Voice
    {
        public int Id;
        public double Duration;   // seconds of sound; infinity when looping
        public double Played;     // seconds heard before the last resume
        public double ResumedAt;  // clock at the last resume
        public bool OwnPause;
        public float Volume;
    }

    private readonly List<Voice> _voices = new();
    private readonly Func<double> _clock;
    private int _nextId;
    private bool _paused;

    public RecordingAudioBackend(Func<double>? clock = null)
    {
        _clock = clock ?? (static () => World.HasCurrent ? Time.RealTimeSinceStartPrecise : 0d);
    }

    /// <summary>The master volume last set.</summary>
    public float MasterVolume { get; private set; } = 1f;

    /// <summary>Whether the listener pause is on.</summary>
    public bool Paused => _paused;

    /// <summary>Voices that still have sound to play.</summary>
    public int ActiveVoices { get { Prune(); return _voices.Count; } }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (clip.Samples.Length == 0 || pitch <= 0f) return 0;
        Prune();
        var v = new Voice
        {
            Id = ++_nextId,
            Duration = loop ? double.PositiveInfinity : clip.Length / pitch,
            ResumedAt = _clock(),
            Volume = volume,
        };
        _voices.Add(v);
        return v.Id;
    }

    public void Stop(int voice) { int i = Find(voice); if (i >= 0) _voices.RemoveAt(i); }

    public bool IsPlaying(int voice)
    {
        int i = Find(voice);
        if (i < 0) return false;
        if (Elapsed(_voices[i]) < _voices[i].Duration) return true;
        _voices.RemoveAt(i);
        return false;
    }

    public void SetVolume(int voice, float volume)
    {
        int i = Find(voice);
        if (i < 0) return;
        var v = _voices[i]; v.Volume = volume; _voices[i] = v;
    }

    public void SetVoicePaused(int voice, bool paused)
    {
        int i = Find(voice);
        if (i < 0 || _voices[i].OwnPause == paused) return;
        var v = Freeze(_voices[i]);
        v.OwnPause = paused;
        _voices[i] = Thaw(v);
    }

    public void SetPaused(bool paused)
    {
        if (_paused == paused) return;
        for (int i = 0; i < _voices.Count; i++) _voices[i] = Freeze(_voices[i]);
        _paused = paused;
        for (int i = 0; i < _voices.Count; i++) _voices[i] = Thaw(_voices[i]);
    }

    public void SetMasterVolume(float volume) => MasterVolume = volume;

    private bool Running(in Voice v) => !_paused && !v.OwnPause;

    private double Elapsed(in Voice v) => v.Played + (Running(v) ? _clock() - v.ResumedAt : 0d);

    // Banks the time heard so far, so a change of pause state starts a fresh stretch.
    private Voice Freeze(Voice v) { v.Played = Elapsed(v); v.ResumedAt = _clock(); return v; }
    private Voice Thaw(Voice v) { v.ResumedAt = _clock(); return v; }

    private int Find(int voice)
    {
        for (int i = 0; i < _voices.Count; i++) if (_voices[i].Id == voice) return i;
        return -1;
    }

    private void Prune()
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
            if (Elapsed(_voices[i]) >= _voices[i].Duration) _voices.RemoveAt(i);
    }
}
