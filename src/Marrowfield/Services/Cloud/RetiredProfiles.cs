namespace Marrowfield.Services.Cloud;

/// <summary>
/// The profiles that a later generation has replaced, for as long as the cloud may still hold them. It is kept on
/// disk because the game may be signed out, or closed, before it can delete their copies.
/// </summary>
internal static class RetiredProfiles
{
    private static string Folder => Path.Combine(App.Host.Folders.PersistentData, "Retired profiles");

    public static bool Contains(string profileID) => File.Exists(Path.Combine(Folder, profileID));

    public static void Add(string profileID) => Log.Guard(() => AtomicFile.Write(Path.Combine(Folder, profileID), ""));

    public static void ForgetAllBut(IEnumerable<string> stillInCloud) => Log.Guard(() =>
    {
        if (!Directory.Exists(Folder))
            return;

        foreach (var note in new DirectoryInfo(Folder).GetFiles().ExceptBy(stillInCloud, note => note.Name))
            note.Delete();
    });
}
