/*
 * Fixes the text that Fmt gives for numbers, by two routes that must agree: Num returns a string,
 * and Write fills a caller's buffer and returns the length used. Written turns the second into a
 * string so both can be compared with the same expectation.
 */
namespace Engine.Tests.Core;

public sealed class FmtTests
{
    [Theory]
    [InlineData(3f, "3")]
    [InlineData(-4f, "-4")]
    [InlineData(2.5f, "2.5")]
    [InlineData(1.3f, "1.3")]
    [InlineData(0.1f + 0.2f, "0.3")]
    [InlineData(100f / 3f, "33.33333")]
    [InlineData(-0f, "0")]
    [InlineData(-1e-7f, "0")]
    [InlineData(16777216f, "16777216")]
    [InlineData(12345678f, "12345678")]
    [InlineData(float.NaN, "NaN")]
    public void FloatsPrintShortAndInvariant(float value, string text)
    {
        // Written takes a double, so 1.3f arrives widened to about 1.29999995 and must still print
        // as 1.3. Negative zero and -1e-7 both lose their sign and print as 0.
        Assert.Equal(text, Fmt.Num(value));
        // A label's buffer takes the same text without making a string.
        Assert.Equal(text, Written(value));
    }

    [Theory]
    [InlineData(0.1 + 0.2, "0.3")]
    [InlineData(123456789.0, "123456789")]
    [InlineData(2.25, "2.25")]
    public void DoublesPrintShortAndInvariant(double value, string text)
    {
        Assert.Equal(text, Fmt.Num(value));
        Assert.Equal(text, Written(value));
    }

    [Theory]
    [InlineData(1e20)]
    [InlineData(-1e15)]
    [InlineData(-12345.5)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    public void A_buffer_takes_the_text_of_the_largest_numbers_too(double value) => Assert.Equal(Fmt.Num(value), Written(value));

    private static string Written(double value)
    {
        // MaxLength has to hold the longest text Write can produce; the slice then drops the
        // unused end of the buffer.
        Span<char> into = stackalloc char[Fmt.MaxLength];
        return into[..Fmt.Write(value, into)].ToString();
    }

    [Theory]
    [InlineData(-1001)]
    [InlineData(-1000)]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(9999)]
    [InlineData(10000)]
    public void WholeNumbersAtTheEdgesOfTheTextCachePrintAsTheyAre(int value)
    {
        string expected = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The same number goes in as int, float and double; these values are all exact in a float,
        // so one expected text serves the three calls.
        Assert.Equal(expected, Fmt.Num(value));
        Assert.Equal(expected, Fmt.Num((float)value));
        // A second call gives the same text again (from the cache where the number is in it).
        Assert.Equal(expected, Fmt.Num((double)value));
    }
}
