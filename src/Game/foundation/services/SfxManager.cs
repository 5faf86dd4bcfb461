using Engine.Audio;
using Vantrel.Core;
using Vantrel.SaveManager;

/// <summary>
/// One-shot sounds, played only while the player's sound setting is on (read at every call so a
/// toggle counts at once). Clip 0 of <see cref="audioClipSO"/> is the weapon evolve sound, clip 1
/// the level-won sound.
/// </summary>
public class SfxManager : Singleton<SfxManager>
{
    public AudioClipList audioClipSO = null!; // set in the scene

    public void PlaySoundClip(AudioSource source, AudioClip clip, float volume)
    {
        if (SoundOn) source.PlayOneShot(clip, volume);
    }

    public void PlaySoundWithIndex(AudioSource source, int clipIndex, float volume)
    {
        if (SoundOn) source.PlayOneShot(audioClipSO.audioClipList[clipIndex], volume);
    }

    public void PlayClipAtPointWithIndex(Vector3 point, int clipIndex, float volume)
    {
        if (SoundOn) AudioSource.PlayClipAtPoint(audioClipSO.audioClipList[clipIndex], point, volume);
    }

    private static bool SoundOn => SaveManager.LoadValue(Keys.SOUNDS_ENABLED, true);
}
