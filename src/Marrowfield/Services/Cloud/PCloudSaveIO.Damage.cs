using System.IO.Compression;

namespace Marrowfield.Services.Cloud;

// Keeping a damaged profile from replacing a good cloud copy.
public static partial class PCloudSaveIO
{
    /// <summary>Judges a profile by the files that its cloud copy could restore, with the checks of a load.</summary>
    public static EProfileCondition InspectProfile(string profileID, byte[] cloudArchive, PSaveLimits limits)
    {
        var folder = Path.GetFullPath(PSaveIO.GetProfileSaveDir(profileID));

        // A life is continued without its snapshots.
        string[] needed = [folder, Path.Combine(folder, PSaveIO.DataFolderName)];
        if (ReadsWhole(cloudArchive, folder, needed, limits))
            return EProfileCondition.Sound;

        List<ArchivedFile> files;
        try
        {
            files = Unzip(cloudArchive, folder);
        }
        catch (Exception exception)
        {
            // Then the profile is judged by its own files, and only a sound one may take the copy's place.
            Log.Warning($"[PCloudSaveIO.InspectProfile] The cloud copy of {profileID} is damaged: {exception.Message}");
            return InspectProfile(profileID, limits);
        }

        var restorable = files.Where(file =>
            needed.Contains(Path.GetDirectoryName(file.Path)) && TagJsonReader.TryRead(file.Contents, out _));
        lock (PSaveIO.WriteLock)
            return restorable.Select(file => InspectFile(file.Path, limits)).DefaultIfEmpty().Max();
    }

    /// <summary>Judges a profile that has no cloud copy by every file that it is continued from.</summary>
    public static EProfileCondition InspectProfile(string profileID, PSaveLimits limits)
    {
        var data = Path.Combine(Path.GetFullPath(PSaveIO.GetProfileSaveDir(profileID)), PSaveIO.DataFolderName);
        try
        {
            lock (PSaveIO.WriteLock)
            {
                return Directory.GetFileSystemEntries(data, "*" + PSaveIO.SaveExtension + "*")
                    .Select(path => path[..(path.LastIndexOf(PSaveIO.SaveExtension, StringComparison.Ordinal)
                        + PSaveIO.SaveExtension.Length)])
                    .Distinct()
                    .Select(path => InspectFile(path, limits))
                    .DefaultIfEmpty()
                    .Max();
            }
        }
        catch (Exception exception)
        {
            Log.Warning($"[PCloudSaveIO.InspectProfile] Profile {profileID} cannot be judged: {exception.Message}");
            return EProfileCondition.Broken;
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
        catch (Exception)
        {
            // A copy that cannot say when it was saved is not known to be newer.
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
    /// Whether each file that the cloud copy could restore reads here. Most profiles are whole, and then none of the
    /// cloud copy's files need to be unpacked, checked and read as well.
    /// </summary>
    private static bool ReadsWhole(byte[] cloudArchive, string folder, string[] needed, PSaveLimits limits)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(cloudArchive));
            var paths = zip.Entries.Where(entry => entry.Name != "").Select(entry => PathIn(folder, entry));
            lock (PSaveIO.WriteLock)
            {
                return paths.Where(path => needed.Contains(Path.GetDirectoryName(path)))
                    .All(path => InspectFile(path, limits) == EProfileCondition.Sound);
            }
        }
        catch (Exception)
        {
            // Then the whole inspection says what is wrong.
            return false;
        }
    }

    private static EProfileCondition InspectFile(string path, PSaveLimits limits)
    {
        var (folder, name) = (Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path));
        if (name == PSaveIO.JournalName
            || PSaveIO.CanLoadTagFromFile(folder, name, limits)
            || (PSaveIO.ReadJournal(folder)?.GetTag(name) is TagCompound unwritten
                && limits.FindUnreachable(name, unwritten) is null))
        {
            return EProfileCondition.Sound;
        }

        return PSaveIO.CanLoadTagFromFile(folder, name, limits, readOld: true)
            ? EProfileCondition.Damaged
            : EProfileCondition.Broken;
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
            files.Remove(PSaveIO.JournalName);
            foreach (var (name, tree) in files)
            {
                if (journal?.GetTag(name) is TagCompound unwritten && limits.FindUnreachable(name, unwritten) is null)
                    continue;
                if (tree is null)
                    return $"{name} does not read";
                if (limits.FindUnreachable(name, tree) is { } unreachable)
                    return $"{name} has {unreachable}";
            }

            return null;
        }
        catch (Exception exception)
        {
            return exception.Message;
        }
    }
}
