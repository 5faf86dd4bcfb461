namespace Engine.Audio;

/// <summary>A sound: mono or stereo PCM samples in [-1, 1].</summary>
public sealed class AudioClip : Asset
{
    public float[] Samples = Array.Empty<float>();
    public int SampleRate = 44100;
    public int Channels = 1;
    public float Length => Samples.Length / (float)(SampleRate * Channels);
}
