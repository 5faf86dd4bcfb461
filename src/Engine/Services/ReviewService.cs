namespace Engine.Services;

/// <summary>What a review request answered: a handle to launch the review flow with.</summary>
public sealed class ReviewInfo { }

/// <summary>
/// The in-app review service: an asynchronous request, then a launch. The desktop stand-in shows
/// a small dialog (<see cref="DialogOpen"/>) that the host draws and the player closes.
/// </summary>
public sealed class ReviewService
{
    /// <summary>Asks for a review flow; <paramref name="done"/> runs on a later frame with the info, or null on failure.</summary>
    public void RequestReviewFlow(Action<ReviewInfo?> done) => throw new NotImplementedException();

    /// <summary>Shows the review dialog; <paramref name="done"/> runs when it closes.</summary>
    public void LaunchReviewFlow(ReviewInfo info, Action done) => throw new NotImplementedException();

    public bool DialogOpen { get; internal set; }

    /// <summary>Closes the dialog (the host's close button, or a test).</summary>
    public void CloseDialog() => throw new NotImplementedException();

    /// <summary>How many reviews were launched.</summary>
    public int LaunchCount { get; internal set; }
}
