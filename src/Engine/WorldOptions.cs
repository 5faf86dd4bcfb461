namespace Engine;

/// <summary>Settings of a new world.</summary>
public sealed class WorldOptions
{
    /// <summary>Seed of the shared random numbers; null keeps the current sequence.</summary>
    public int? Seed { get; set; } = 12345;

    /// <summary>Folder of the save file; null uses the user's data folder (or the environment variable).</summary>
    public string? SaveDirectory { get; set; }

    /// <summary>When false the save store lives in memory only (tests that need no file).</summary>
    public bool SaveToDisk { get; set; } = true;
}
