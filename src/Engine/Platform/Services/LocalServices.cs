namespace Marrowfield.Engine.Platform;

/// <summary>The platform's services, kept in a folder on this computer. They send nothing anywhere.</summary>
public sealed class LocalServices
{
    public LocalServices(HostFolders folders)
    {
        var accountFolder = Path.Combine(folders.PersistentData, "Local account");
        SignIn = new LocalSignInService(accountFolder);
        Achievements = new LocalAchievementService(accountFolder, SignIn);
    }

    public LocalSignInService SignIn { get; }

    public LocalAchievementService Achievements { get; }
}
