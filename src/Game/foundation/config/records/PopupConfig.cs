public class PopupConfig
{
    /// <summary>Level number at which the rate-us prompt opens.</summary>
    public int rateUsPopupLevel;
}
