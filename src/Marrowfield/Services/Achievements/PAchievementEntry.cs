namespace Marrowfield.Services.Achievements;

/// <summary>One row of the achievements list.</summary>
/// <param name="ID">One of <see cref="PAchievementIDs.All"/>.</param>
/// <param name="Percent">The best progress of any life, from 0 to 100.</param>
public sealed record PAchievementEntry(string ID, double Percent)
{
    public string Title => Localizer.Get($"Achievements/{ID}");

    public string Description => Localizer.Get($"Achievements/{ID}_desc");

    public bool IsUnlocked => Percent >= 100;

    /// <summary>The count to reach; 1 for an achievement that is earned in one go.</summary>
    public int Goal => PAchievementIDs.StatAchievementGoals.GetValueOrDefault(ID, 1);

    public int Count => (int)Math.Round(Percent * Goal / 100);

    public static IReadOnlyList<PAchievementEntry> ListAll(IAchievementService service) =>
        [.. PAchievementIDs.All.Select(id => new PAchievementEntry(id, service.GetProgress(id)))];
}
