namespace Engine.Audio;

/// <summary>Where sounds really play: the host's device, or the recorder in headless runs.</summary>
public interface IAudioBackend
{
    /// <summary>Starts a voice; answers its id.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);
    void Stop(int voice);
    bool IsPlaying(int voice);
    void SetVolume(int voice, float volume);
    /// <summary>Pauses or resumes every voice (the listener pause).</summary>
    void SetPaused(bool paused);
}
