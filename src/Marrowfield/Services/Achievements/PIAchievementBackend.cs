namespace Marrowfield.Services.Achievements;

/// <summary>Where achievement reports go.</summary>
public interface PIAchievementBackend : IDisposable
{
    void Initialize();

    /// <summary>Called every frame, for a backend that has to pump its service.</summary>
    void Update()
    {
    }

    void UnlockAchievement(string id);

    void SetAchievementStat(string id, int amount);
}
