namespace Content.Tuning;

/// <summary>
/// The level-end stretch: its waves, bands, bosses, safes and record marker, each value named as
/// the field it sets. Layouts choose the length, the safes and the wave sizes; the rest is here.
/// </summary>
public static class LevelEndTuning
{
    // LevelEndController bands: ever bigger, tougher, darker stickmen.
    public const int bigEnemy1Health = 6, bigEnemy2Health = 10, bigEnemy3Health = 16;
    public static readonly Color bigEnemy1Color = Color.Hex("#FF8C1A");
    public static readonly Color bigEnemy2Color = Color.Hex("#9B5DE5");
    public static readonly Color bigEnemy3Color = Color.Hex("#22223B");
    public const float bigEnemy1Scale = 1.15f, bigEnemy2Scale = 1.3f, bigEnemy3Scale = 1.5f;
    /// <summary>Seconds between two stickmen, unless the layout says otherwise.</summary>
    public const float spawnRate = 0.45f;

    // BossStatus of a layout's boss.
    public static readonly Vector3 BossScale = new(6f);
    public static readonly Color BossColor = Color.Hex("#D7263D");
    public const float BossSpeed = 14f;
    /// <summary>Extra boss health per point of the player's damage.</summary>
    public const float BossHealthMultiplier = 4f;

    // The stickman template (LevelEndEnemy, Health).
    public const float StickmanHealth = 1f;
    public const float StickmanSpeed = 30f;
    /// <summary>The scale a pooled stickman is reset to; the model is built for it.</summary>
    public const float StickmanScale = 3.5f;
    public const float StickmanImmuneSeconds = 0.2f;
    /// <summary>
    /// Width of a stickman's trigger at the model's own scale (the body is about 0.36 across). The
    /// wave comes from ten units either side and closes in on the gun, so it crosses the line of fire
    /// only near the end: at 0.5 a player who did not steer at the level end won 2 of 18 early runs,
    /// at 1.0 14 of 18 (one who steers wins them all either way).
    /// </summary>
    public const float StickmanHitWidth = 1.0f;
    public const int StickmanMoney = 2;
    /// <summary>Height of the damage numbers over a stickman.</summary>
    public const float StickmanDamageTextYOffset = 1f;

    // Safe.
    public const float animDuration = 0.3f;
    /// <summary>Where the first safe stands, as a share of the stretch: past the place the stickmen come from.</summary>
    public const float FirstSafeShare = 0.8f;
    /// <summary>
    /// How far ahead of the gun the stickmen come from (WaveLead): near enough that the level-end camera
    /// shows a stickman a finger tall at once, far enough that a slingshot still has a shot or two at
    /// it before it arrives (it runs at 30 and the gun at 22 units a second).
    /// </summary>
    public const float WaveLead = 100f;
    /// <summary>
    /// The wave's place stays this far in front of the first safe, since a safe uses up the bullets
    /// meant for whoever stands behind it.
    /// </summary>
    public const float WaveSafeGap = 6f;

    /// <summary>
    /// Width of the level-end arena floor. The waves come from anywhere 10 units either side of the
    /// middle, well past the road's edges, so the floor reaches beyond that and they run on ground.
    /// </summary>
    public const float ArenaWidth = 24f;

    // HighScore: the record marker stands beside the arena, clear of the stickmen's floor.
    public const float xOffset = -(ArenaWidth / 2f + 1.5f);
    public const float yOffset = 0f;

    // LevelEndText.
    public const float scaleValue = 1.25f;

    // FinishLine and the end wall.
    public const float GateHeight = 6f;
}
