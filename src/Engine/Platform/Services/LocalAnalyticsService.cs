namespace Marrowfield.Engine.Platform;

/// <summary>Knows whether analytics are running, and neither collects nor sends anything.</summary>
public sealed class LocalAnalyticsService : IAnalyticsService
{
    /// <summary>While set, the dependencies are reported missing.</summary>
    public bool ShouldFail { get; set; }

    public IDisposable? Instance { get; private set; }

    public void CheckDependencies(Action<DependencyStatus> done) =>
        MainThread.Post(() => done(ShouldFail ? DependencyStatus.Missing : DependencyStatus.Available));

    public void Start()
    {
        Instance ??= new Running(this);
        Log.Info("[LocalAnalyticsService.Start] Analytics are local; nothing is collected or sent");
    }

    private sealed class Running(LocalAnalyticsService service) : IDisposable
    {
        public void Dispose() => service.Instance = null;
    }
}
