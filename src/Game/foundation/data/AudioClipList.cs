using Engine.Audio;

/// <summary>A list of sound clips set in the scene data.</summary>
public class AudioClipList : Asset
{
    public List<AudioClip> audioClipList = new();
}
