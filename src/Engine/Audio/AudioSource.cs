using System.Numerics;

namespace Engine.Audio;

/// <summary>
/// Plays clips: one-shots at a volume, or its own <see cref="Clip"/> with play, pause, stop and loop.
/// Sound runs in real time (time scale does not slow it); the listener pause freezes it.
/// <see cref="PlayOnAwake"/> plays the clip whenever the source is enabled; disabling or destroying
/// the source silences it. A muted source still plays, at volume 0.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? Clip;
    public float Volume = 1f;
    public float Pitch = 1f;
    public bool Loop;
    public bool PlayOnAwake;
    public bool Mute;

    [NotCopied] private int _voice;
    [NotCopied] private bool _paused;
    [NotCopied] private readonly List<int> _oneShots = new();

    private static AudioSystem Audio => World.Current.Audio;

    /// <summary>True while the clip (or a one-shot) is sounding; false while paused with <see cref="Pause"/>.</summary>
    public bool IsPlaying
    {
        get
        {
            if (_voice != 0 && !_paused && Audio.Backend.IsPlaying(_voice)) return true;
            for (int i = _oneShots.Count - 1; i >= 0; i--)
            {
                if (Audio.Backend.IsPlaying(_oneShots[i])) return true;
                _oneShots.RemoveAt(i);
            }
            return false;
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start, replacing what the source was playing (one-shots go on).</summary>
    public void Play()
    {
        StopVoice();
        if (Clip == null) return;
        _voice = Audio.Start(Clip, EffectiveVolume(1f), Pitch, Loop);
    }

    /// <summary>Stops the clip and every one-shot of this source.</summary>
    public void Stop()
    {
        StopVoice();
        foreach (var v in _oneShots) Audio.Backend.Stop(v);
        _oneShots.Clear();
    }

    /// <summary>Holds the clip where it is; <see cref="UnPause"/> goes on from there, <see cref="Play"/> starts over.</summary>
    public void Pause()
    {
        if (_voice == 0 || _paused) return;
        _paused = true;
        Audio.Backend.SetVoicePaused(_voice, true);
    }

    /// <summary>Goes on with a clip held by <see cref="Pause"/>.</summary>
    public void UnPause()
    {
        if (_voice == 0 || !_paused) return;
        _paused = false;
        Audio.Backend.SetVoicePaused(_voice, false);
    }

    /// <summary>Plays a clip once over whatever this source plays, at <see cref="Volume"/> times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        int v = Audio.Start(clip, EffectiveVolume(volumeScale), Pitch, loop: false);
        if (v == 0) return;
        // Finished one-shots are dropped here too: a source that fires all game long and is never
        // asked whether it plays would otherwise keep every voice it ever started.
        for (int i = _oneShots.Count - 1; i >= 0; i--)
            if (!Audio.Backend.IsPlaying(_oneShots[i])) _oneShots.RemoveAt(i);
        _oneShots.Add(v);
    }

    /// <summary>
    /// Plays a clip at a world point through a temporary object ("One shot audio") that destroys
    /// itself once the clip has finished.
    /// </summary>
    public static AudioSource PlayClipAtPoint(AudioClip clip, Vector3 position, float volume = 1f)
    {
        var go = new SceneObject("One shot audio");
        go.Transform.Position = position;
        var source = go.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Volume = volume;
        go.AddComponent<TemporaryAudio>().Source = source;
        source.Play();
        return source;
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake && Clip != null) Play();
    }

    protected override void OnDisable() => Stop();

    private float EffectiveVolume(float scale) => Mute ? 0f : Math.Max(0f, Volume * scale);

    private void StopVoice()
    {
        if (_voice != 0) Audio.Backend.Stop(_voice);
        _voice = 0;
        _paused = false;
    }
}
