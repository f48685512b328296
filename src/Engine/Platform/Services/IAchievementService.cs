namespace Marrowfield.Engine.Platform;

/// <summary>The account's achievements. Reports made while nobody is signed in are dropped.</summary>
public interface IAchievementService
{
    /// <summary>Raised by <see cref="ShowAchievements"/>; the application draws the list.</summary>
    event Action? ViewRequested;

    void Unlock(string id);

    /// <summary>Progress never goes back, and 100 percent or more unlocks.</summary>
    void ReportProgress(string id, double percent);

    /// <summary>The best progress so far, from 0 to 100.</summary>
    double GetProgress(string id);

    void ShowAchievements();
}
