namespace Engine.Audio;

/// <summary>Sounds of the world (placeholder until the audio module lands).</summary>
public sealed class AudioSystem
{
}
