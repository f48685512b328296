namespace Marrowfield.Engine.Platform;

/// <summary>Whether the device has what analytics need.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
}

/// <summary>Usage figures and crash reports, which run only between a start and the disposal of its instance.</summary>
public interface IAnalyticsService
{
    /// <summary>The running instance, if there is one.</summary>
    IDisposable? Instance { get; }

    /// <summary>Answers on a later frame.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    /// <summary>Does nothing when already running.</summary>
    void Start();
}
