/*
 * Creates the services and decides where they keep their files. SignIn has to exist before
 * Achievements and SavedGames, which are handed that same instance, so one sign-in state governs
 * the saved games.
 */
namespace Marrowfield.Engine.Platform;

/// <summary>The platform's services, kept in a folder on this computer. They send nothing anywhere.</summary>
public sealed class LocalServices
{
    public LocalServices(HostFolders folders)
    {
        var accountFolder = Path.Combine(folders.PersistentData, "Local account");
        // A folder given by the host wins, which lets several hosts share saved games while their
        // accounts stay separate.
        var savedGamesFolder = folders.SavedGames ?? Path.Combine(accountFolder, "Saved games");
        SignIn = new LocalSignInService(accountFolder);
        Achievements = new LocalAchievementService(accountFolder, SignIn);
        SavedGames = new LocalSavedGameService(savedGamesFolder, SignIn);
        Expansion = new LocalExpansionService(Path.Combine(folders.PersistentData, "Expansion"));
    }

    public LocalSignInService SignIn { get; }

    public LocalAchievementService Achievements { get; }

    public LocalSavedGameService SavedGames { get; }

    public LocalReviewService Review { get; } = new();

    public LocalAnalyticsService Analytics { get; } = new();

    public LocalExpansionService Expansion { get; }
}
