using Marrowfield.Services.GameServices;

namespace Marrowfield.Services.Achievements;

/// <summary>Reports achievements to the platform's game services, and counts as a percentage of their goal.</summary>
public sealed class PGameServicesAchievementBackend : PIAchievementBackend
{
    [Inject] private readonly PGameServicesManager _gameServicesManager = null!;

    public void Initialize()
    {
        Log.Info("[PGameServicesAchievementBackend.Initialize] Initializing achievements...");

        // Without a state the start-up has not reached the game services yet, and will sign in when it does.
        if (_gameServicesManager.RuntimeState.IsAlive() && !_gameServicesManager.GameServicesInitialized)
            _gameServicesManager.InitGameServices();
    }

    public void UnlockAchievement(string id) => _gameServicesManager.Achievements.Unlock(id);

    public void SetAchievementStat(string id, int amount) =>
        _gameServicesManager.Achievements.ReportProgress(id, amount * 100.0 / PAchievementIDs.StatAchievementGoals[id]);

    public void Dispose()
    {
        // The game services own everything that this backend uses.
    }
}
