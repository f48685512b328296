using System.IO.Compression;

namespace Marrowfield.Services.Cloud;

// Keeping a damaged profile from replacing a good cloud copy.
public static partial class PCloudSaveIO
{
    /// <summary>
    /// Judges a profile by the rule of a load: sound when the newest copy of each of its files loads, damaged when it
    /// loads only from an earlier save point, or the start of its turn, and broken when it does not load at all. A file
    /// that is missing, or that a folder stands in place of, does not load.
    /// </summary>
    public static EProfileCondition InspectProfile(string profileID, PSaveLimits limits)
    {
        var folder = Path.GetFullPath(PSaveIO.GetProfileSaveDir(profileID));
        string[] folders = [Path.Combine(folder, PSaveIO.DataFolderName), Path.Combine(folder, "snapshots", "turn")];
        try
        {
            lock (PSaveIO.WriteLock)
            {
                var needed = limits.FilesNeeded(folders.SelectMany(PSaveIO.SaveNamesIn));
                var point = PSaveIO.ChooseOnePoint(PSaveIO.CopiesIn(folders[0], needed, forLoad: false), limits);
                if (point.Chosen is not null)
                {
                    return point.Lost is null && !PSaveIO.FoldersInTheWay(folders, needed).Any()
                        ? EProfileCondition.Sound
                        : Judged(EProfileCondition.Damaged, point.Lost ?? "a folder stands in a save file's place");
                }

                var turn = PSaveIO.ChooseOnePoint(PSaveIO.CopiesIn(folders[1], needed, forLoad: false), limits);
                return turn.Chosen is not null
                    ? Judged(EProfileCondition.Damaged, $"{point.Why}, and it goes back to the start of its turn")
                    : Judged(EProfileCondition.Broken, point.Why!);
            }
        }
        catch (Exception exception)
        {
            return Judged(EProfileCondition.Broken, $"it cannot be judged: {exception.Message}");
        }

        EProfileCondition Judged(EProfileCondition condition, string why)
        {
            Log.Info($"[PCloudSaveIO.InspectProfile] Profile {profileID} is {condition.ToString().ToLowerInvariant()}: {why}");
            return condition;
        }
    }

    /// <summary>When the copy's profile was last saved, in Unix seconds, by the metadata that it holds.</summary>
    public static long? ReadArchivedSaveTime(string profileID, byte[] cloudArchive)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(cloudArchive));
            var file = PSaveIO.GetFullSavePath("", PSaveIO.MetadataName);
            return zip.Entries.FirstOrDefault(entry => entry.FullName.TrimStart('/', '\\') == file) is { } meta
                ? PSaveIO.ReadMetadata(profileID, Unzip(meta, Path.GetFullPath(PSaveIO.GetProfileSaveDir(profileID))).Contents)?.SaveTime
                : null;
        }
        catch (Exception exception)
        {
            // A copy that cannot say when it was saved is not known to be newer.
            Log.Warning($"[PCloudSaveIO.ReadArchivedSaveTime] The cloud copy of {profileID} does not say when it was "
                + $"saved: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Zips all that is left of a damaged profile, previous copies included, before it is replaced or given up. A
    /// profile is kept once for each stamp: what is kept is never written over.
    /// </summary>
    /// <param name="stamp">The profile's, or by default what its time file says, or 0.</param>
    public static bool TryKeepDamagedProfile(string profileID, long? stamp = null)
    {
        stamp ??= PSaveIO.TryReadTimestampForProfile(profileID, out var read) ? read : 0;
        var file = Path.Combine(App.Host.Folders.PersistentData, "Damaged profiles", $"{profileID}-{stamp}.zip");
        if (File.Exists(file))
            return true;

        if (TryCompressSave(profileID, ProfileCompression, everyFile: true) is not { } archive)
            return false;

        try
        {
            AtomicFile.Write(file, archive);
            Log.Info($"[PCloudSaveIO.TryKeepDamagedProfile] What is left of profile {profileID} is kept in {file}");
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    /// <summary>
    /// Why the cloud copy would not load, if it would not: a file that the life is continued from does not parse, or
    /// holds what play cannot reach, and the copy's own journal does not stand in for it.
    /// </summary>
    public static string? FindDamage(string profileID, byte[] cloudArchive, PSaveLimits limits)
    {
        try
        {
            var data = Path.Combine(Path.GetFullPath(PSaveIO.GetProfileSaveDir(profileID)), PSaveIO.DataFolderName);
            var files = Unzip(cloudArchive, Path.GetDirectoryName(data)!)
                .Where(file => Path.GetDirectoryName(file.Path) == data)
                .ToDictionary(file => Path.GetFileNameWithoutExtension(file.Path), file => PSaveIO.Parse(file.Contents));
            var journal = files.GetValueOrDefault(PSaveIO.JournalName);
            var held = files.Keys.Concat(journal?.payload.Keys ?? Enumerable.Empty<string>()).Where(name => name != PSaveIO.JournalName);
            var copies = limits.FilesNeeded(held).ToDictionary(name => name, name =>
            {
                List<PSaveCopy> ofFile = journal?.GetTag(name) is TagCompound unwritten
                    ? [new PSaveCopy($"the journal of the cloud copy", () => unwritten, Journaled: true)]
                    : [];
                ofFile.Add(new PSaveCopy($"{name} of the cloud copy", () => files.GetValueOrDefault(name)));
                return ofFile;
            });
            var point = PSaveIO.ChooseOnePoint(copies, limits);
            return point.Why ?? point.Lost;
        }
        catch (Exception exception)
        {
            return exception.Message;
        }
    }
}
