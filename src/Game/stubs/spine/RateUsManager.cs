using Vantrel.Core;

// TEMPORARY stand-in for the rate-us prompt; removed when the real one lands.
public class RateUsManager : Singleton<RateUsManager>
{
    public void RateUsPopup() { }
}
