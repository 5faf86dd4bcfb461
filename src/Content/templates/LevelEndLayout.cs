namespace Content.Templates;

/// <summary>What a level layout chooses about its level-end stretch.</summary>
public sealed class LevelEndLayout
{
    /// <summary>From the finish line to the end wall, in track units.</summary>
    public float Length = 160f;
    /// <summary>A gold run-out (bonus levels) instead of the orange one.</summary>
    public bool Gold;
    /// <summary>Safes across the track, each tougher than the one before.</summary>
    public int Safes = 2;
    public float SafeHealth = 20f;
    public float SafeHealthStep = 20f;
    public int LowStickmen = 6;
    public int Band1Stickmen = 2;
    public int Band2Stickmen = 1;
    public int Band3Stickmen;
    public float SpawnRate = Tuning.LevelEndTuning.spawnRate;
    /// <summary>Place of the boss among the stickmen (1-based); 0 for no boss.</summary>
    public int BossAt;
    public float BossHealth = 30f;
    /// <summary>How far ahead of the gun the wave comes from.</summary>
    public float WaveLead = Tuning.LevelEndTuning.WaveLead;
}
