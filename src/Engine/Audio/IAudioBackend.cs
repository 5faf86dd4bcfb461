namespace Engine.Audio;

/// <summary>
/// Where sounds really play: the host's device, or the recorder in headless runs. Voice ids are
/// positive; 0 means "nothing started" (an empty clip, no device).
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts a voice; answers its id, or 0 when nothing could start.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);
    void Stop(int voice);
    /// <summary>True while the voice has sound left to play; a voice frozen by the listener pause still counts.</summary>
    bool IsPlaying(int voice);
    void SetVolume(int voice, float volume);
    /// <summary>Holds one voice where it is, or lets it go on.</summary>
    void SetVoicePaused(int voice, bool paused);
    /// <summary>Pauses or resumes every voice (the listener pause).</summary>
    void SetPaused(bool paused);
    /// <summary>Master volume applied on top of every voice, 0 to 1.</summary>
    void SetMasterVolume(float volume);
}
