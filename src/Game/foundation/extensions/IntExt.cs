/*
 * Negates a value when a random draw falls below the given probability.
 */
namespace VantrelExtensionMethods;

public static class IntExt
{
    public static int WithRandomSign(this int value, float negativeProbability) =>
        Rand.Value < negativeProbability ? -value : value;
}
