namespace Content.Tuning;

/// <summary>The breakable obstacles' scene values, each named after the field it sets.</summary>
public static class ObstacleTuning
{
    // health, per kind: bullets take 1 (damage gates raise it), so these are roughly shots.
    public const float SpikeWallHealth = 12f;
    public const float PushingWallHealth = 12f;
    public const float CounterObstacleHealth = 20f;
    public const float DoorObstacleHealth = 8f;
    public const float BrickWallHealth = 15f;
    public const float WeaponObstacleHealth = 25f;
    public const float LevelEndObstacleHealth = 40f;
    /// <summary>A bonus obstacle loses 2 per hit whatever the damage: 10 breaks it on the fifth hit.</summary>
    public const float BonusObstacleHealth = 10f;

    public const float healthMultiplier = 1f;
    /// <summary>Hit points of the enemies standing at a spike or pushing wall.</summary>
    public const float EnemyHealth = 3f;
    public const float spikeWallDuration = 0.35f;
    public const float pushingWallDuration = 0.45f;
    /// <summary>The counter obstacle's payout.</summary>
    public const int moneyAmount = 30;
    /// <summary>Each coin of a level-end obstacle.</summary>
    public const int LevelEndCoinMoney = 5;
    public const int LevelEndCoins = 6;
    // The shards are pushed by a continuous force for one physics step: about 8 to 14 units a second.
    public const float minForceValue = 400f;
    public const float maxForceWalue = 700f;
}
