namespace Engine.Services;

/// <summary>
/// The in-app review service: an asynchronous request, then a launch. The desktop stand-in shows
/// a small dialog (<see cref="DialogOpen"/>) that the host draws and the player closes.
/// A request answers on a later frame than the one it was made in (never inside the call); the
/// launch's completion runs when the dialog closes. Callbacks run on the main thread.
/// </summary>
public sealed class ReviewService
{
    private readonly LaterFrameCalls<Action<ReviewInfo?>> _requests = new();
    private readonly List<Action> _onClose = new();

    /// <summary>Whether requests answer with a review info (false: they answer null, as when the store refuses).</summary>
    public bool RequestSucceeds = true;

    /// <summary>Asks for a review flow; <paramref name="done"/> runs on a later frame with the info, or null on failure.</summary>
    public void RequestReviewFlow(Action<ReviewInfo?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        RequestCount++;
        _requests.Add(done);
    }

    /// <summary>
    /// Shows the review dialog; <paramref name="done"/> runs when it closes. A launch while the
    /// dialog is already open keeps that dialog and adds its completion to it.
    /// </summary>
    public void LaunchReviewFlow(ReviewInfo info, Action done)
    {
        ArgumentNullException.ThrowIfNull(info);
        ArgumentNullException.ThrowIfNull(done);
        if (!DialogOpen) LaunchCount++;
        DialogOpen = true;
        _onClose.Add(done);
    }

    /// <summary>Whether the review dialog is on screen (the host draws it).</summary>
    public bool DialogOpen { get; internal set; }

    /// <summary>Closes the dialog (the host's close button, or a test) and runs the launches' completions.</summary>
    public void CloseDialog()
    {
        if (!DialogOpen) return;
        DialogOpen = false;
        var done = _onClose.ToArray();
        _onClose.Clear();
        foreach (var d in done) ServiceEvents.Raise(d);
    }

    /// <summary>How many review dialogs were opened.</summary>
    public int LaunchCount { get; internal set; }

    /// <summary>How many review flows were requested.</summary>
    public int RequestCount { get; private set; }

    /// <summary>Answers the requests made on earlier frames; the world calls it once per tick.</summary>
    internal void Update()
    {
        foreach (var done in _requests.TakeDue()) ServiceEvents.Raise(done, RequestSucceeds ? new ReviewInfo() : null);
    }
}
