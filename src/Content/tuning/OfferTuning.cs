namespace Content.Tuning;

/// <summary>The scene values of the rare-item offer and the weapon-skin-set offer.</summary>
public static class OfferTuning
{
    // Weapon-skin-set offer.
    public const float fillDuration = 2f;
    /// <summary>Used only while the configuration has no skin-offer group.</summary>
    public const float amountToFill = 0.2f;

    /// <summary>One name per skin set, in set order: the weapons of each set share a theme.</summary>
    public static readonly string[] rareName =
    {
        "HUNTER SET", "PIRATE SET", "GANGSTER SET", "COMMANDO SET", "SNIPER SET", "SPACE SET",
    };

    /// <summary>The card colour of each set.</summary>
    public static readonly Color[] SetColors =
    {
        Color.Hex("#2BC16B"), Color.Hex("#FF8C1A"), Color.Hex("#9B5DE5"),
        Color.Hex("#3FA9F5"), Color.Hex("#FF5E5B"), Color.Hex("#00C2D1"),
    };

    // Rare-item offer: the preview turns on a stage this far in front of the camera.
    public const float PreviewDistance = 6f;
    public static readonly Vector3 PreviewRaise = new(0f, 0.4f, 0f);
    public static readonly Vector3 previewScale = new(1.4f, 1.4f, 1.4f);
    public static readonly Vector3 petPrevLocalPos = new(0f, 0.2f, 0f);
    public static readonly Vector3 petPrevLocalRot = new(0f, 180f, 0f);
    public static readonly Vector3 weaponPrevLocalPos = new(0f, 0f, 0f);
    public static readonly Vector3 charmPrevLocalPos = new(0f, 0f, 0f);
    public static readonly Vector3 charmPrevLocalRot = new(0f, 200f, 0f);
    /// <summary>Degrees per second of the turntable.</summary>
    public const float constRotateSpeed = 45f;

    public static readonly Dictionary<PetRareKey, string> PetInfo = new()
    {
        [PetRareKey.DroneMachineGun] = "A drone with a machine gun that never stops!",
        [PetRareKey.Ufo] = "A little saucer that zaps whatever comes close!",
        [PetRareKey.DroneTerminator] = "A tough drone that hunts every enemy in range!",
        [PetRareKey.DroneRocket] = "A drone that fires rockets at walls and foes!",
        [PetRareKey.ToyPlane] = "A toy plane that flies beside you and shoots!",
        [PetRareKey.DroneSphere] = "A shiny orb that guards you on every run!",
    };

    public const string WeaponInfo = "A rare gun with its own look. Make it yours!";
    public const string CharmInfo = "A lucky charm to hang on your gun!";
}
