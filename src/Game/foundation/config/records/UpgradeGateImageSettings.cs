public class UpgradeGateImageSettings
{
    /// <summary>Upgrade gates change their image with their level.</summary>
    public bool imageChange;
}
