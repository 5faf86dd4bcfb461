namespace Content.Tuning;

/// <summary>Values of the enemies, props and hit effects, each named as the field it sets.</summary>
public static class HitsTuning
{
    // Enemies (EnemyBase, Enemy, MovingEnemy, Health)
    /// <summary>Root scale of a placed stickman; the tier factor multiplies it when it starts.</summary>
    public const float StickmanScale = 3.5f;
    public const float GiantScale = 5f;
    public const float damageTextYOffset = 1.8f;
    public const int money = 10;
    public const int giantMoney = 25;
    public const float healthMultiplier = 1f;
    public const float jumpDurationMin = 2f;
    public const float jumpDurationMax = 3f;
    public const float jumpPower = 20f;
    public const float moveSpeed = 14f;
    public const float explosionRadius = 4f;
    public const float explosionDamage = 10f;
    /// <summary>How far ahead of a moving enemy (toward the coming gun) its trigger stands.</summary>
    public const float MovingTriggerDistance = 45f;
    /// <summary>Wide enough to span the road, wherever the gun is steered.</summary>
    public const float MovingTriggerWidth = 16f;

    // Pop-ups and effects (PopUpBase, UpgradeFeedback)
    public const float verticalDuration = 0.8f;
    public const int PopUpPrewarm = 16;
    /// <summary>
    /// Text size of the stack tower's "+money" pop-up before its amount scales it (by half the
    /// amount): a tower paying 35 shows letters about as tall as a gate's label, one paying 100
    /// letters three times as tall (still short of the size at which labels fade as the camera nears).
    /// </summary>
    public const float StackPopUpSize = 0.04f;
    public const int ParticlePrewarm = 16;

    // Props (Money, MoneyBank)
    public const int coinMoney = 2;
    public const int sackMoney = 30;

    // The breakable crate (ExplodableObj): its boards burst outward and a little up, quick enough to
    // clear the road before the gun, running at 30 units a second, reaches them.
    public const float crateExplosionForce = 22f, crateExplosionRadius = 6f, crateUpwardsModifier = 1.5f;

    // Bomb (Bomb, BulletBase)
    public const float bombRadius = 4f;
    public const int bombDamage = 3;
}
