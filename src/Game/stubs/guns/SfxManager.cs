using Engine.Audio;
using Vantrel.Core;

// Temporary stand-in until the sound service lands on main; plays without the sound setting.
public class SfxManager : Singleton<SfxManager>
{
    public AudioClipList? audioClipSO;

    public void PlaySoundClip(AudioSource? source, AudioClip? clip, float volume)
    {
        if (source != null && clip != null) source.PlayOneShot(clip, volume);
    }

    public void PlaySoundWithIndex(AudioSource? source, int clipIndex, float volume)
    {
        if (source != null && audioClipSO != null && clipIndex < audioClipSO.audioClipList.Count)
            source.PlayOneShot(audioClipSO.audioClipList[clipIndex], volume);
    }
}
