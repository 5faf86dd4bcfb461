using Engine.Audio;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Plays clips on the sound device. Each clip becomes one 16-bit sound, made on its first play and
/// kept; every voice is an alias of it, so one clip can sound many times at once. Raylib sounds
/// do not loop, so <see cref="Update"/> (once per frame) restarts looping voices and frees ended ones.
/// </summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private sealed class Voice
    {
        public Sound Sound;
        public bool Loop, OwnPause;
    }

    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<int> _ended = new();
    private int _nextId;
    private bool _paused;

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (clip.Samples.Length == 0 || pitch <= 0f) return 0;
        var alias = Raylib.LoadSoundAlias(SoundOf(clip));
        Raylib.SetSoundVolume(alias, volume);
        Raylib.SetSoundPitch(alias, pitch);
        Raylib.PlaySound(alias);
        if (_paused) Raylib.PauseSound(alias);
        _voices[++_nextId] = new Voice { Sound = alias, Loop = loop };
        return _nextId;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.Sound);
        Raylib.UnloadSoundAlias(v.Sound);
    }

    public bool IsPlaying(int voice) =>
        _voices.TryGetValue(voice, out var v) && (v.Loop || v.OwnPause || _paused || Raylib.IsSoundPlaying(v.Sound));

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) Raylib.SetSoundVolume(v.Sound, volume);
    }

    public void SetVoicePaused(int voice, bool paused)
    {
        if (!_voices.TryGetValue(voice, out var v) || v.OwnPause == paused) return;
        v.OwnPause = paused;
        if (_paused) return;
        if (paused) Raylib.PauseSound(v.Sound); else Raylib.ResumeSound(v.Sound);
    }

    public void SetPaused(bool paused)
    {
        if (_paused == paused) return;
        _paused = paused;
        foreach (var v in _voices.Values)
        {
            if (v.OwnPause) continue;
            if (paused) Raylib.PauseSound(v.Sound); else Raylib.ResumeSound(v.Sound);
        }
    }

    public void SetMasterVolume(float volume) => Raylib.SetMasterVolume(volume);

    /// <summary>Restarts looping voices that reached their end and frees the ones that ended.</summary>
    public void Update()
    {
        if (_paused) return;
        foreach (var (id, v) in _voices)
        {
            if (v.OwnPause || Raylib.IsSoundPlaying(v.Sound)) continue;
            if (v.Loop) Raylib.PlaySound(v.Sound);
            else _ended.Add(id);
        }
        foreach (var id in _ended) Stop(id);
        _ended.Clear();
    }

    public void Dispose()
    {
        foreach (var v in _voices.Values) Raylib.UnloadSoundAlias(v.Sound);
        _voices.Clear();
        foreach (var s in _sounds.Values) Raylib.UnloadSound(s);
        _sounds.Clear();
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var sound)) return sound;
        var pcm = new short[clip.Samples.Length];
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (short)(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)(pcm.Length / Math.Max(1, clip.Channels)),
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)Math.Max(1, clip.Channels),
                Data = data,
            };
            sound = Raylib.LoadSoundFromWave(wave); // copies the samples into the device buffer
        }
        _sounds[clip] = sound;
        return sound;
    }
}
