namespace Engine.Services;

/// <summary>
/// The in-app review service: an asynchronous request, then a launch. The desktop stand-in shows
/// a small dialog (<see cref="DialogOpen"/>) that the host draws and the player closes.
/// A request answers on a later frame than the one it was made in (never inside the call); the
/// launch's completion runs when the dialog closes. Callbacks run on the main thread.
/// </summary>
public sealed class ReviewService
{
    private readonly List<(Action<ReviewInfo?> Done, int Frame)> _requests = new();
    private readonly List<Action> _onClose = new();
    private readonly List<Action<ReviewInfo?>> _due = new();

    /// <summary>Whether requests answer with a review info (false: they answer null, as when the store refuses).</summary>
    public bool RequestSucceeds = true;

    /// <summary>Asks for a review flow; <paramref name="done"/> runs on a later frame with the info, or null on failure.</summary>
    public void RequestReviewFlow(Action<ReviewInfo?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        RequestCount++;
        _requests.Add((done, CurrentFrame));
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
        // No lambdas here: a closure over the frame would be allocated on every call, due or not.
        if (_requests.Count == 0) return;
        int frame = CurrentFrame;
        _due.Clear();
        for (int i = 0; i < _requests.Count; i++)
        {
            if (_requests[i].Frame >= frame) continue;
            _due.Add(_requests[i].Done);
            _requests.RemoveAt(i--);
        }
        foreach (var done in _due) ServiceEvents.Raise(done, RequestSucceeds ? new ReviewInfo() : null);
        _due.Clear();
    }

    private static int CurrentFrame => World.HasCurrent ? World.Current.TimeState.frameCount : 0;
}
