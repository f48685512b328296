/*
 * Checks that a store review request runs once, reports its end once and logs the right errors,
 * whether it succeeds or is refused at either stage. The finish event is static, so the test
 * subscribes for the length of the flow and unsubscribes before asserting.
 */
using Marrowfield.Services.Review;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Services.Review;

public sealed class StoreReviewTests
{
    [Theory]
    [InlineData(ReviewError.None, null)]
    [InlineData(ReviewError.RequestRefused, "Review request failed due to: RequestRefused")]
    [InlineData(ReviewError.LaunchRefused, "Review launch failed due to: LaunchRefused")]
    public void One_flow_runs_at_a_time_and_always_finishes(ReviewError failure, string? error)
    {
        using var device = new Device();
        device.Start(services => services.Review.Failure = failure);
        var finished = 0;
        PStoreReview.EventReviewFinished += Count;

        PStoreReview.RequestReview();
        // Comes while the first request is still running, so it is turned down with an error and
        // does not raise a second finish.
        PStoreReview.RequestReview();
        // The scene changes in the middle of the flow, which must still reach its end.
        App.Scenes.Load("Menu");
        device.Settle();
        PStoreReview.EventReviewFinished -= Count;

        Assert.Equal((1, false), (finished, PStoreReview.ReviewActive));
        // A null error is dropped by the type filter, so success expects just the line about the
        // active review. The split cuts off the bracketed prefix of each logged line.
        Assert.Equal(
            new[] { "Active review in progress.", error }.OfType<string>(),
            device.Host.Errors.Select(line => line.Split("] ")[1]));

        void Count() => finished++;
    }
}
