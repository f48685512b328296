using System.Globalization;

namespace Marrowfield.Services.Cloud;

/// <summary>
/// The cloud copies that would not load here or could not be laid out, each noted by its stamp, so that a pass does
/// not try one again at every start, nor say so again. A newer copy is tried as usual. One note a profile at most.
/// </summary>
internal static class RefusedCopies
{
    private static string Folder => Path.Combine(App.Host.Folders.PersistentData, "Refused cloud copies");

    /// <summary>A note that cannot be read is none, and the copy is tried again.</summary>
    public static bool Contains(string profileID, long stamp)
    {
        try
        {
            var note = Path.Combine(Folder, profileID);
            return PlainFile.IsPlain(note) && File.ReadAllText(note) == stamp.ToString(CultureInfo.InvariantCulture);
        }
        catch (Exception)
        {
            return false;
        }
    }

    public static void Add(string profileID, long stamp) => Log.Guard(() =>
        AtomicFile.Write(Path.Combine(Folder, profileID), stamp.ToString(CultureInfo.InvariantCulture)));

    public static void ForgetAllBut(IEnumerable<string> stillInCloud) => Log.Guard(() =>
    {
        if (!Directory.Exists(Folder))
            return;

        foreach (var note in new DirectoryInfo(Folder).GetFiles().ExceptBy(stillInCloud, note => note.Name))
            note.Delete();
    });
}
