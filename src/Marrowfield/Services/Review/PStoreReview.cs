namespace Marrowfield.Services.Review;

/// <summary>Asks the store to show its in-app review prompt.</summary>
public static class PStoreReview
{
    public static void RequestReview() => Log.Error("[PStoreReview.RequestReview] PStoreReview hasn't been initialized!");
}
