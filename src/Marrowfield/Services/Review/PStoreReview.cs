namespace Marrowfield.Services.Review;

/// <summary>Asks the player, through the platform, to rate the game.</summary>
public static class PStoreReview
{
    public static bool Initialized { get; private set; }

    public static bool ReviewActive { get; private set; }

    public static event Action? EventReviewFinished;

    public static void Initialize() => Initialized = true;

    public static void RequestReview()
    {
        if (!Initialized)
            Log.Error("[PStoreReview.RequestReview] PStoreReview hasn't been initialized!");
    }

    public static void FinishReview()
    {
        ReviewActive = false;
        EventReviewFinished?.Invoke();
    }

    public static void Dispose() => Initialized = false;
}
