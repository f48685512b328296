namespace Marrowfield.Engine.Platform;

/// <summary>Goes through the steps of a review. There is no store, so the player is shown nothing.</summary>
public sealed class LocalReviewService : IReviewService
{
    private bool _isRequested;

    /// <summary>Makes the step that this error belongs to fail.</summary>
    public ReviewError Failure { get; set; }

    public void RequestFlow(Action<ReviewError> done) => MainThread.Post(() =>
    {
        _isRequested = Failure != ReviewError.RequestRefused;
        done(_isRequested ? ReviewError.None : ReviewError.RequestRefused);
    });

    public void LaunchFlow(Action<ReviewError> done) => MainThread.Post(() =>
    {
        var launched = _isRequested && Failure != ReviewError.LaunchRefused;
        _isRequested = false;
        if (launched)
            Log.Info("[LocalReviewService.LaunchFlow] There is no store on this computer; no review was asked for");
        done(launched ? ReviewError.None : ReviewError.LaunchRefused);
    });
}
