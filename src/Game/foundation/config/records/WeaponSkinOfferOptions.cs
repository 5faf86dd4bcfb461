public class WeaponSkinOfferOptions
{
    public bool isEnabled;
    /// <summary>Progress per won level toward the next skin set (1 = full).</summary>
    public float fillAmountPerLevel;
}
