using System.Globalization;

namespace Marrowfield.Services.Cloud;

/// <summary>
/// The cloud copies that would not load here or could not be laid out, each noted by its stamp, so that a pass does
/// not try one again at every start, nor say so again. A newer copy is tried as usual. One note a profile at most.
/// </summary>
internal static class RefusedCopies
{
    private static string Folder => Path.Combine(App.Host.Folders.PersistentData, "Refused cloud copies");

    public static bool Contains(string profileID, long stamp) =>
        Read(profileID) is [var noted, ..] && noted == stamp.ToString(CultureInfo.InvariantCulture);

    /// <summary>The stamp of the refused copy, if it is that revision, which then need not be read again.</summary>
    public static long? StampOf(string profileID, string? revision) =>
        revision is not null && Read(profileID) is [var stamp, var noted] && noted == revision
        && long.TryParse(stamp, CultureInfo.InvariantCulture, out var refused)
            ? refused
            : null;

    /// <param name="revision">The saved game's, when known; older notes hold only the stamp.</param>
    public static void Add(string profileID, long stamp, string? revision) => Log.Guard(() =>
        AtomicFile.Write(Path.Combine(Folder, profileID), string.Join(' ',
            [stamp.ToString(CultureInfo.InvariantCulture), .. revision is null ? Array.Empty<string>() : [revision]])));

    /// <summary>A note that cannot be read is none, and the copy is tried again.</summary>
    private static string[]? Read(string profileID)
    {
        var note = Path.Combine(Folder, profileID);
        try
        {
            return PlainFile.IsPlain(note) ? File.ReadAllText(note).Split(' ') : null;
        }
        catch (Exception exception)
        {
            Log.Warning($"[RefusedCopies] The note {note} cannot be read, and its copy is tried again: "
                + exception.Message);
            return null;
        }
    }

    public static void ForgetAllBut(IEnumerable<string> stillInCloud) => Log.Guard(() =>
    {
        if (!Directory.Exists(Folder))
            return;

        foreach (var note in new DirectoryInfo(Folder).GetFiles().ExceptBy(stillInCloud, note => note.Name))
            note.Delete();
    });
}
