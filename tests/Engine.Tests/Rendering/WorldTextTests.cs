/*
 * Checks that a label's Chars and Text agree, whether it was last given a number or a string.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class WorldTextTests
{
    [Theory]
    [InlineData(97.5, "97.5")]
    [InlineData(-3, "-3")]
    [InlineData(12345, "12345")]
    public void A_number_reads_as_its_text_and_a_later_text_replaces_it(double value, string shown)
    {
        var label = new WorldText { Text = "old" };

        label.SetNumber(value);
        Assert.Equal(shown, label.Chars.ToString());
        Assert.Equal(shown, label.Text);

        // A number is set again first, so that the new text has to displace a number.
        label.SetNumber(1);
        label.Text = "new";
        Assert.Equal("new", label.Chars.ToString());
        Assert.Equal("new", label.Text);
    }
}
