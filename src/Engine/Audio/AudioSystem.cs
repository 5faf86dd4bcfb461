namespace Engine.Audio;

/// <summary>One sound played, as the recorder keeps it.</summary>
public readonly record struct PlayedSound(string Clip, float Volume, int Frame);

/// <summary>Sounds of the world: the backend, the global listener pause, and a record of what played.</summary>
public sealed class AudioSystem
{
    /// <summary>The device backend; by default a recorder that plays nothing.</summary>
    public IAudioBackend Backend { get; set; } = null!;

    /// <summary>Pauses every sound while true.</summary>
    public bool ListenerPaused { get; set; }

    /// <summary>Master volume, 0 to 1.</summary>
    public float ListenerVolume { get; set; } = 1f;

    /// <summary>Every sound started, oldest first (kept short).</summary>
    public IReadOnlyList<PlayedSound> History => throw new NotImplementedException();
}
