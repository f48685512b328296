using Marrowfield.Services.GameServices;

namespace Marrowfield.Services.Achievements;

/// <summary>Reports achievements to the platform's game services, and counts as a percentage of their goal.</summary>
public sealed class PGameServicesAchievementBackend : PIAchievementBackend
{
    [Inject] private readonly PGameServicesManager _gameServices = null!;

    public void Initialize()
    {
        Log.Info("[PGameServicesAchievementBackend.Initialize] Initializing achievements...");

        // Without a state the start-up has not reached the game services yet, and will sign in when it does.
        if (_gameServices.RuntimeState.IsAlive() && !_gameServices.GameServicesInitialized)
            _gameServices.InitGameServices();
    }

    public void UnlockAchievement(string id) => _gameServices.Achievements.Unlock(id);

    public void SetAchievementStat(string id, int amount) =>
        _gameServices.Achievements.ReportProgress(id, amount * 100.0 / PAchievementIDs.StatAchievementGoals[id]);

    public void Dispose()
    {
        // The game services own everything that this backend uses.
    }
}
