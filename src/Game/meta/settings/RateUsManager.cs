using Engine.Saving;
using Engine.Services;
using Vantrel.Core;

/// <summary>
/// The one-time prompt to rate the game through the platform's in-app review. The asked flag is
/// saved before the request, so a failed request is never repeated.
/// </summary>
public class RateUsManager : Singleton<RateUsManager>
{
    public const string RateUsAskedKey = "rate_us_asked";

    private ReviewService? _reviewManager;
    private ReviewInfo? _playReviewInfo;

    public void RateUsPopup()
    {
        if (Saves.Load(RateUsAskedKey, false)) return;
        Saves.Save(RateUsAskedKey, true);
        Log.Info("Please rate us!");
        StartRoutine(RequestReview());
    }

    private IEnumerator RequestReview()
    {
        _reviewManager = World.Current.Review;
        bool answered = false;
        ReviewInfo? info = null;
        _reviewManager.RequestReviewFlow(result =>
        {
            info = result;
            answered = true;
        });
        yield return new WaitUntil(() => answered);
        if (info == null) yield break;

        _playReviewInfo = info;
        bool closed = false;
        _reviewManager.LaunchReviewFlow(_playReviewInfo, () => closed = true);
        yield return new WaitUntil(() => closed);
        _playReviewInfo = null;
    }
}
