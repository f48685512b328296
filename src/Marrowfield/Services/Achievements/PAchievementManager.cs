namespace Marrowfield.Services.Achievements;

/// <summary>
/// The one front through which the game reports achievements. It remembers nothing: callers keep their own counts,
/// and the platform ignores repeats.
/// </summary>
public sealed class PAchievementManager : SceneComponent
{
    [Inject] private readonly Container _container = null!;

    public PIAchievementBackend? ActiveBackend { get; set; }

    public void UnlockAchievement(string id)
    {
        Log.Info($"[PAchievementManager.UnlockAchievement] Unlocking achievement \"{id}\"");
        ActiveBackend?.UnlockAchievement(id);
    }

    /// <summary>Reports the new total of a progress achievement.</summary>
    public void SetAchievementStat(string id, int amount)
    {
        Log.Info($"[PAchievementManager.UnlockAchievement] Setting stat \"{id}\" = {amount}");
        ActiveBackend?.SetAchievementStat(id, amount);
    }

    protected override void OnCreated()
    {
        ActiveBackend = new PGameServicesAchievementBackend();
        _container.Inject(ActiveBackend);
        ActiveBackend.Initialize();
    }

    protected override void OnUpdate() => ActiveBackend?.Update();

    protected override void OnDestroyed() => ActiveBackend?.Dispose();
}
