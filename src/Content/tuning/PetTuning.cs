namespace Content.Tuning;

/// <summary>The pets' scene values, each named as the field it sets.</summary>
public static class PetTuning
{
    /// <summary>Depth of the attack range ahead of the pet (it starts 10 units ahead).</summary>
    public const float range = 70f;
    public const float petCloseRange = 5f;
    /// <summary>Model scale while only shown (shop, pickups, offer) and once it belongs to the player.</summary>
    public const float petStartSize = 0.6f;
    public const float petActiveSize = 1.15f;
    /// <summary>
    /// Where the pet flies from the player: to the right of the gun as the camera sees it (world -x),
    /// a little above and behind it. On the start screen that is the strip of road beside the gun,
    /// clear of START above and the upgrade cards below.
    /// </summary>
    public static readonly Vector3 followOffset = new(-2.5f, 1.2f, 0.6f);
    public const float followLerpTime = 0.2f;
    public const float animUpwardAmount = 0.35f;

    /// <summary>Gentle sway of the body while the pet flies with the player.</summary>
    public const float BankSwing = 5f;
    public const float BankRate = 1.2f;

    public const int damage = 2;
    public const float bulletDuration = 1.75f;
    public const float bulletSpeed = 0f;
    public const float projectileRadius = 0.35f;
}
