namespace Content.Tuning;

/// <summary>The scene values of the shop screen: its cards, their level conditions, the platforms and the page slide.</summary>
public static class ShopTuning
{
    /// <summary>Degrees per second of the platforms' turning, and per unit of horizontal drag.</summary>
    public const float autoRotateSpeed = 50f;
    public const float dragRotateSpeed = 4f;
    public const float autoSlideDuration = 0.35f;

    /// <summary>The platforms stand this far in front of the camera, in the middle of the preview window.</summary>
    public const float StageDistance = 5.2f;

    // Preview poses on the platform, chosen for our models (a charm hangs from a stand, a pet hovers).
    // The charm hangs well clear of the platform, just under the stand's arm (ShopStage.CharmStand).
    public static readonly Vector3 charmPrevLocalPos = new(0f, 1.16f, 0f);
    public static readonly Vector3 charmPrevLocalRot = new(0f, 180f, 0f);
    public static readonly Vector3 petPrevLocalPos = new(0f, 0.4f, 0f);
    public static readonly Vector3 petPrevLocalRot = Vector3.Zero;

    /// <summary>The gun every player starts with: its card shows it owned and in use until the save says otherwise.</summary>
    public const WeaponRareKey StartingGun = WeaponRareKey.SlingshotRareKey;

    /// <summary>The rare guns on sale, two pages of six.</summary>
    public static readonly WeaponRareKey[] RareWeapons =
    {
        WeaponRareKey.SlingshotRareKey, WeaponRareKey.BowRareKey, WeaponRareKey.PistolRareKey, WeaponRareKey.ShotgunRareKey,
        WeaponRareKey.ThompsonRareKey, WeaponRareKey.Mp5RareKey, WeaponRareKey.Ak47RareKey, WeaponRareKey.M4RareKey,
        WeaponRareKey.AugRareKey, WeaponRareKey.AwpRareKey, WeaponRareKey.LaserPistolRareKey, WeaponRareKey.PlasmaGunRareKey,
    };

    /// <summary>Level from which a card of each tab can be unlocked, by its place in the tab.</summary>
    public static int RareWeaponLevel(int index) => 1 + index * 2;
    // A set is open to unlock on the level at which the win screen can complete it at the earliest,
    // so the shop that a declined set offer opens never answers "3 new gun skins" with "Reach Level".
    public static int SkinSetLevel(int index) => 1 + WinsPerSkinSet * (index + 1);
    private static int WinsPerSkinSet => (int)MathF.Ceiling(1f / ConfigDefaults.SkinSetFillPerWin - 1e-4f);
    public static int CharmLevel(int index) => 1 + index * 2;
    public static int PetLevel(int index) => 3 + index * 3;

    public static readonly Dictionary<WeaponRareKey, string> WeaponNames = new()
    {
        [WeaponRareKey.SlingshotRareKey] = "SLINGSHOT", [WeaponRareKey.BlowgunRareKey] = "BLOWGUN",
        [WeaponRareKey.BowRareKey] = "BOW", [WeaponRareKey.CrossbowRareKey] = "CROSSBOW",
        [WeaponRareKey.PowderGunRareKey] = "MUSKET", [WeaponRareKey.PistolRareKey] = "PISTOL",
        [WeaponRareKey.ShotgunRareKey] = "SHOTGUN", [WeaponRareKey.ThompsonRareKey] = "TOMMY GUN",
        [WeaponRareKey.SilencedPistolRareKey] = "SILENCER", [WeaponRareKey.Mp5RareKey] = "MP5",
        [WeaponRareKey.Ak47RareKey] = "AK-47", [WeaponRareKey.M4RareKey] = "M4",
        [WeaponRareKey.AugRareKey] = "AUG", [WeaponRareKey.MachineGunRareKey] = "MINIGUN",
        [WeaponRareKey.AwpRareKey] = "SNIPER", [WeaponRareKey.JavelinRareKey] = "JAVELIN",
        [WeaponRareKey.LaserPistolRareKey] = "LASER", [WeaponRareKey.PlasmaGunRareKey] = "PLASMA",
    };

    public static readonly Dictionary<CharmRareKey, (string Name, Color Color)> Charms = new()
    {
        [CharmRareKey.Donut] = ("DONUT", Color.Hex("#F4A3C0")),
        [CharmRareKey.CowBoy] = ("COWBOY", Color.Hex("#C68642")),
        [CharmRareKey.Pizza] = ("PIZZA", Color.Hex("#FFC857")),
        [CharmRareKey.Smile] = ("SMILE", Color.Hex("#FFD23F")),
        [CharmRareKey.HotDog] = ("HOT DOG", Color.Hex("#E84A5F")),
        [CharmRareKey.Basketball] = ("BALL", Color.Hex("#F26B1D")),
        [CharmRareKey.Star] = ("STAR", Color.Hex("#FFD23F")),
        [CharmRareKey.Halloween] = ("PUMPKIN", Color.Hex("#FF7B00")),
        [CharmRareKey.Cat] = ("CAT", Color.Hex("#8D99AE")),
        [CharmRareKey.MagicStone] = ("GEM", Color.Hex("#C04BFF")),
        [CharmRareKey.Knife] = ("KNIFE", Color.Hex("#B8C4D6")),
        [CharmRareKey.PoliceBadge] = ("BADGE", Color.Hex("#2F80ED")),
    };

    public static readonly Dictionary<PetRareKey, (string Name, Color Color)> Pets = new()
    {
        [PetRareKey.DroneMachineGun] = ("GUNNER", Color.Hex("#3FA9F5")),
        [PetRareKey.Ufo] = ("UFO", Color.Hex("#9B5DE5")),
        [PetRareKey.DroneTerminator] = ("HUNTER", Color.Hex("#E84A5F")),
        [PetRareKey.DroneRocket] = ("ROCKET", Color.Hex("#FF8C1A")),
        [PetRareKey.ToyPlane] = ("PLANE", Color.Hex("#2BC16B")),
        [PetRareKey.DroneSphere] = ("ORB", Color.Hex("#00C2D1")),
    };
}
