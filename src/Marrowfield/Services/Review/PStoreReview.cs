/*
 * Runs the platform's review as two callback steps, request and then launch, inside a routine.
 * Initialize has to come first, as RequestReview only logs an error without a review service.
 * ReviewRoutine sets ReviewActive, and OnPostReviewFlow clears it and raises EventReviewFinished
 * whether the steps succeeded or not. Dispose drops the host and the service without raising the
 * event.
 */
namespace Marrowfield.Services.Review;

/// <summary>Asks the player, through the platform, to rate the game. One request runs at a time.</summary>
public static class PStoreReview
{
    private const string Source = "[PStoreReview.ReviewRoutine]";

    private static IReviewService? _reviewManager;
    private static RoutineDummy? _routineHost;

    /// <summary>Raised however the request ended.</summary>
    public static event Action? EventReviewFinished;

    public static bool Initialized => _reviewManager != null;

    public static bool ReviewActive { get; private set; }

    public static void Initialize() => _reviewManager = App.Services.Review;

    public static void RequestReview()
    {
        if (_reviewManager is null)
            Log.Error("[PStoreReview.RequestReview] PStoreReview hasn't been initialized!");
        else
            RequestGPRating(_reviewManager);
    }

    public static void Dispose()
    {
        if (_routineHost.IsAlive())
            _routineHost.Object.Destroy();
        (_routineHost, _reviewManager, ReviewActive) = (null, null, false);
    }

    private static void RequestGPRating(IReviewService store)
    {
        if (ReviewActive)
        {
            Log.Error($"{Source} Active review in progress.");
            return;
        }

        // The host is kept for later requests, and outlives scene changes so that a load doesn't
        // cut a review short.
        _routineHost ??= PRoutineUtils.GetRoutineDummy(nameof(PStoreReview), surviveSceneLoads: true);
        _routineHost.StartRoutine(ReviewRoutine(store));
    }

    private static IEnumerator<Wait> ReviewRoutine(IReviewService store)
    {
        ReviewActive = true;
        Log.Info($"{Source} Starting GPGS Review flow");
        (string Name, Action<Action<ReviewError>> Begin)[] steps =
            [("request", store.RequestFlow), ("launch", store.LaunchFlow)];
        foreach (var step in steps)
        {
            // Declared inside the loop so that each step starts at null, which means no answer
            // yet; the None left by the request would otherwise end the wait for the launch at
            // once.
            ReviewError? outcome = null;
            step.Begin(error => outcome = error);
            yield return Wait.Until(() => outcome != null);
            if (outcome != ReviewError.None)
            {
                Log.Error($"{Source} Review {step.Name} failed due to: {outcome}");
                break;
            }
        }

        OnPostReviewFlow();
    }

    private static void OnPostReviewFlow()
    {
        Log.Info($"{Source} GPGS Review flow ended");
        // Cleared before the event, so that a handler may ask for another review without being
        // refused.
        ReviewActive = false;
        EventReviewFinished?.Invoke();
    }
}
