namespace VantrelExtensionMethods;

public static class FloatExt
{
    // Not clamped: values outside the source range map outside the target range.
    public static float LinearRemap(this float value, float valueRangeMin, float valueRangeMax, float newRangeMin, float newRangeMax) =>
        newRangeMin + (value - valueRangeMin) / (valueRangeMax - valueRangeMin) * (newRangeMax - newRangeMin);
}
