namespace Content.Tuning;

/// <summary>The track hazards' scene values, each named after the field it sets.</summary>
public static class HazardTuning
{
    public const int StackWallSlots = 5;
    public const int healthPerPart = 3;
    /// <summary>The stack wall's payout.</summary>
    public const int money = 20;

    public const int barrelHealth = 3;
    /// <summary>Damage the barrel's blast deals to each enemy in range.</summary>
    public const int damage = 3;
    public const float explosionRadius = 6f;
    public const float explosionDelay = 0.6f;
    public const float expansionValue = 1.35f;

    /// <summary>The plain wall's health.</summary>
    public const float WallHealth = 20f;

    public const float patrolDuration = 1.6f;
    /// <summary>How far the patrol point lies beside the obstacle's start, across the track.</summary>
    public const float PatrolDistance = 8f;

    public const float rotateDuration = 2f;
    public const float moveYAmount = 0.5f;
    public const float moveYDuration = 0.8f;
    /// <summary>Money of a gem the gun runs through, unless the layout says otherwise: a few coins' worth.</summary>
    public const int GemMoney = 10;
}
