using System.Numerics;
using Desktop.Rendering;
using Engine.Services;

namespace Desktop.Tests;

public class ReviewDialogTests
{
    // Where the pointer came up (a named spot of the dialog at 540x960) and whether it came up at all.
    [Theory]
    [InlineData("rate", true, false)]
    [InlineData("notNow", true, false)]
    [InlineData("rate", false, true)]      // still held: nothing yet
    [InlineData("card", true, true)]       // the card between the buttons is no button
    [InlineData("outside", true, true)]    // the game around the dialog cannot close it
    public void OnlyItsButtonsCloseTheDialog(string spot, bool released, bool staysOpen)
    {
        var review = new ReviewService();
        bool closed = false;
        review.LaunchReviewFlow(new ReviewInfo(), () => closed = true);
        var (notNow, rate) = ReviewDialog.Buttons(540, 960);
        var card = ReviewDialog.Panel(540, 960);
        var at = spot switch
        {
            "rate" => new Vector2(rate.X + rate.Width / 2, rate.Y + rate.Height / 2),
            "notNow" => new Vector2(notNow.X + 4, notNow.Y + 4),
            "card" => new Vector2(card.X + card.Width / 2, notNow.Y + notNow.Height / 2),
            _ => new Vector2(10, 10),
        };

        ReviewDialog.HandleClick(review, released, at, 540, 960);

        Assert.Equal(staysOpen, review.DialogOpen);
        Assert.Equal(!staysOpen, closed);
    }
}
