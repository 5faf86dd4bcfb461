using System.Numerics;

namespace Engine.Audio;

/// <summary>Plays clips: one-shots at a volume, or its own clip with play, stop and loop.</summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? Clip;
    public float Volume = 1f;
    public float Pitch = 1f;
    public bool Loop;
    public bool PlayOnAwake;
    public bool Mute;

    public bool IsPlaying => throw new NotImplementedException();
    public void Play() => throw new NotImplementedException();
    public void Stop() => throw new NotImplementedException();
    public void Pause() => throw new NotImplementedException();
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) => throw new NotImplementedException();

    /// <summary>Plays a clip at a world point through a temporary source that removes itself.</summary>
    public static void PlayClipAtPoint(AudioClip clip, Vector3 position, float volume = 1f) => throw new NotImplementedException();
}
