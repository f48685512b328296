namespace Marrowfield.Engine.Platform;

/// <summary>The step at which a review was refused, if any.</summary>
public enum ReviewError
{
    None,
    RequestRefused,
    LaunchRefused,
}

/// <summary>The store's dialog for rating the application. It never tells whether the player did.</summary>
public interface IReviewService
{
    void RequestFlow(Action<ReviewError> done);

    /// <summary>Needs a successful <see cref="RequestFlow"/> before it, each time.</summary>
    void LaunchFlow(Action<ReviewError> done);
}
