// TEMPORARY stand-in for the foundation's configuration record; removed when the real one lands.
public class SpecialTestSettings
{
    public float vibrationLimitPeriod;
}
