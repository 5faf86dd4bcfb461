/*
 * Checks the simulated review flow behind World.Review. A request answers through its callback on
 * the next frame, while a launch opens a dialog and holds its completion callback until
 * CloseDialog is called, however many frames pass.
 */
using Engine.Services;

namespace Engine.Tests.Services;

public class ReviewServiceTests
{
    private readonly World _world = new(new WorldOptions { SaveToDisk = false });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_answers_on_the_next_frame(bool succeeds)
    {
        var review = _world.Review;
        review.RequestSucceeds = succeeds;
        var answers = new List<ReviewInfo?>();
        review.RequestReviewFlow(answers.Add);
        Assert.Empty(answers);

        _world.Tick(0.02f);

        Assert.Single(answers);
        // A null answer stands for failure; the extra frame below shows that the callback runs
        // only once.
        Assert.Equal(succeeds, answers[0] != null);
        _world.Tick(0.02f);
        Assert.Single(answers);
    }

    [Fact]
    public void Launch_opens_the_dialog_and_its_completion_runs_when_it_closes()
    {
        var review = _world.Review;
        int done = 0;
        review.LaunchReviewFlow(new ReviewInfo(), () => done++);
        // Launching while the dialog is open adds a completion but no second dialog: two callbacks
        // run, one launch is counted.
        review.LaunchReviewFlow(new ReviewInfo(), () => done++);
        _world.Run(5);
        Assert.True(review.DialogOpen);
        Assert.Equal(0, done);

        review.CloseDialog();
        review.CloseDialog();

        Assert.False(review.DialogOpen);
        Assert.Equal(2, done);
        Assert.Equal(1, review.LaunchCount);
    }
}
