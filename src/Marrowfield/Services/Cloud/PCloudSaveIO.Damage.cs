using System.IO.Compression;

namespace Marrowfield.Services.Cloud;

// Keeping a damaged profile from replacing a good cloud copy.
public static partial class PCloudSaveIO
{
    /// <summary>Judges a profile by the files that its cloud copy could restore.</summary>
    public static EProfileCondition InspectProfile(string profileID, byte[] cloudArchive)
    {
        var folder = Path.GetFullPath(PSaveIO.GetProfileSaveDir(profileID));

        // A life is continued without its snapshots.
        string[] needed = [folder, Path.Combine(folder, PSaveIO.DataFolderName)];
        if (ReadsWhole(cloudArchive, folder, needed))
            return EProfileCondition.Sound;

        List<ArchivedFile> files;
        try
        {
            files = Unzip(cloudArchive, folder);
        }
        catch (Exception exception)
        {
            Log.Warning($"[PCloudSaveIO.InspectProfile] The cloud copy of {profileID} is damaged: {exception.Message}");
            return EProfileCondition.Sound;
        }

        var restorable = files.Where(file =>
            needed.Contains(Path.GetDirectoryName(file.Path)) && TagJsonReader.TryRead(file.Contents, out _));
        lock (PSaveIO.WriteLock)
            return restorable.Select(file => InspectFile(file.Path)).DefaultIfEmpty().Max();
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

    /// <summary>Zips what is left of a profile that an older copy is about to replace.</summary>
    public static bool TryKeepDamagedProfile(string profileID, long stamp)
    {
        if (TryCompressSave(profileID, ProfileCompression) is not { } archive)
            return false;

        var file = Path.Combine(App.Host.Folders.PersistentData, "Damaged profiles", $"{profileID}-{stamp}.zip");
        try
        {
            AtomicFile.Write(file, archive);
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
    private static bool ReadsWhole(byte[] cloudArchive, string folder, string[] needed)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(cloudArchive));
            var paths = zip.Entries.Where(entry => entry.Name != "").Select(entry => PathIn(folder, entry));
            lock (PSaveIO.WriteLock)
            {
                return paths.Where(path => needed.Contains(Path.GetDirectoryName(path)))
                    .All(path => InspectFile(path) == EProfileCondition.Sound);
            }
        }
        catch (Exception)
        {
            // Then the whole inspection says what is wrong.
            return false;
        }
    }

    private static EProfileCondition InspectFile(string path)
    {
        var (folder, name) = (Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path));
        if (name == PSaveIO.JournalName
            || PSaveIO.CanReadTagFromFile(folder, name)
            || PSaveIO.ReadJournal(folder)?.ContainsTag(name) == true)
        {
            return EProfileCondition.Sound;
        }

        return PSaveIO.CanReadTagFromFile(folder, name, readOld: true)
            ? EProfileCondition.Damaged
            : EProfileCondition.Broken;
    }
}
