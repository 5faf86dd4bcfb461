/*
 * Checks that the rating prompt appears once per player, with the saved asked flag as its memory.
 * Tests call RateUsPopup, run a few frames for the review flow and count the service's requests
 * and launches.
 */
using Engine;
using Engine.Saving;

namespace Game.Tests.Settings;

public class RateUsTests
{
    private static World NewWorld()
    {
        return TestWorld.New();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_prompt_asks_once_ever_whether_or_not_the_review_flow_came_up(bool storeAnswers)
    {
        var world = NewWorld();
        world.Review.RequestSucceeds = storeAnswers;
        var log = Log.StartCapture();

        RateUsManager.I.RateUsPopup();
        // The flag is saved within the call, before any frame runs, so a failed request uses up
        // the one chance as well.
        Assert.True(Saves.Load(RateUsManager.RateUsAskedKey, false));
        world.Run(3, 1f / 60f);
        Assert.Equal(storeAnswers, world.Review.DialogOpen);
        world.Review.CloseDialog();
        world.Run(3, 1f / 60f);
        // The dialog is closed by now, so only the saved flag can hold this second call back.
        RateUsManager.I.RateUsPopup();
        world.Run(3, 1f / 60f);

        Assert.Equal(1, world.Review.RequestCount);
        Assert.Equal(storeAnswers ? 1 : 0, world.Review.LaunchCount);
        Assert.Equal(1, log.Count(e => e.Message == "Please rate us!"));
    }

    [Fact]
    public void A_player_asked_in_an_earlier_session_is_not_asked_again()
    {
        var world = NewWorld();
        Saves.Save(RateUsManager.RateUsAskedKey, true);
        var log = Log.StartCapture();

        RateUsManager.I.RateUsPopup();
        world.Run(3, 1f / 60f);

        Assert.Equal(0, world.Review.RequestCount);
        Assert.Empty(log);
    }
}
