namespace Content.Tuning;

/// <summary>The weapon manager's and the steering's scene values, named after the fields they set.</summary>
public static class GunTuning
{
    // Weapon manager.
    public const float angle = 10f;
    public const int spreadCount = 3;
    public const float grenadeFireRate = 4f;
    public const float bonusLevelWeaponScaleMultiplier = 1.2f;
    /// <summary>Scale of an extra gun: the manager pops it in to 0.7.</summary>
    public const float extraGunScale = 0.7f;

    /// <summary>Extra-gun slots by gun count (entries 0 and 1 are unused): side by side, alternating left and right.</summary>
    public static readonly Vector3[] gunPositions =
    {
        Vector3.Zero, Vector3.Zero,
        new(-1.2f, 0f, 0.3f), new(1.2f, 0f, 0.3f), new(-2.4f, 0f, 0.6f), new(2.4f, 0f, 0.6f),
        new(-1.8f, 0.9f, 0.5f), new(1.8f, 0.9f, 0.5f), new(0f, 1.1f, 0.4f),
    };

    /// <summary>Money-gun slots: the first extra money gun takes entry 0.</summary>
    public static readonly Vector3[] bonusLevelWeaponPos =
    {
        new(-1.4f, 0f, 0.3f), new(1.4f, 0f, 0.3f), new(-2.8f, 0f, 0.6f), new(2.8f, 0f, 0.6f),
        new(-2.1f, 1f, 0.5f), new(2.1f, 1f, 0.5f),
    };

    // Gun holder.
    public const float openDuration = 0.3f;

    // Steering.
    // Well inside the road (TrackTuning.TrackWidth 12): at the bound even the bulkiest gun model
    // stays whole in a portrait window seen by the run camera, which shows about ±5.3 units at the gun.
    public const float MaxXToLocalMove = 4f;
    /// <summary>
    /// Slower than the run: the wave's stickmen come at the gun from anywhere across the arena and
    /// line up with its shots only late; at this pace a newcomer who hardly steers still gets shots in.
    /// </summary>
    public const float levelEndForwardSpeed = 22f;
    /// <summary>The run speed before the first level load sets it; also the speed a knock-back eases back to.</summary>
    public const float forwardSpeed = 30f;
    /// <summary>Window width the steering is tuned for (the portrait reference window).</summary>
    public const float referenceScreenWidth = 540f;
    /// <summary>
    /// Local units per pixel: one drag across the window sweeps the whole steering range. Negative
    /// because the camera looks down the track toward negative z, where world +x is screen left: a
    /// drag to the right steers toward -x.
    /// </summary>
    public const float sensitivity = -2f * MaxXToLocalMove / referenceScreenWidth;
}
