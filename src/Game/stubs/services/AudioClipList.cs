using Engine;
using Engine.Audio;

// TEMPORARY stand-in for the foundation's clip list asset; removed when the real one lands.
public class AudioClipList : Asset
{
    public List<AudioClip> audioClipList = new();
}
