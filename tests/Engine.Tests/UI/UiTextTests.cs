/*
 * Checks that UiText shows a prefixed number as invariant digits through both Chars and Text, and
 * that a text set later wins.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class UiTextTests
{
    [Theory]
    [InlineData("$", 0L, "$0")]
    [InlineData("$", 1234567L, "$1234567")]
    [InlineData("+", -42L, "+-42")]
    [InlineData("", long.MinValue, "-9223372036854775808")]
    public void A_number_reads_as_its_invariant_text_and_a_later_text_replaces_it(string prefix, long value, string shown)
    {
        var text = new UiText { Text = "old" };

        text.SetNumber(prefix, value);
        Assert.Equal(shown, text.Chars.ToString());
        Assert.Equal(shown, text.Text);
        Assert.Equal(prefix + Fmt.Num(value), text.Text);

        text.SetNumber(prefix, 7);
        // The 7 is never read, so this shows that an unread number does not come back over the new
        // text.
        text.Text = "new";
        Assert.Equal("new", text.Chars.ToString());
        Assert.Equal("new", text.Text);
    }
}
