namespace Marrowfield.Services.Cloud;

// Bringing a cloud copy home. The new profile is laid out whole beside the old one and then takes its place, so that
// a failure or a kill leaves the profile as it was or as the cloud has it, never part of each.
public static partial class PCloudSaveIO
{
    private const string IncomingSuffix = ".incoming";
    private const string OutgoingSuffix = ".outgoing";

    /// <summary>Touches no file unless the whole archive is sound. Files that it does not hold stay.</summary>
    public static bool ExtractSaveToProfile(string profileID, byte[] archive)
    {
        try
        {
            var folder = Path.GetFullPath(PSaveIO.GetProfileSaveDir(profileID));
            var files = Unzip(archive, folder);

            // A save that was cut short here would otherwise be finished on top of the newer files.
            var journals = files.Select(file => Path.GetDirectoryName(file.Path)!).Distinct()
                .Select(directory => PSaveIO.GetFullSavePath(directory, PSaveIO.JournalName))
                .ToHashSet();
            lock (PSaveIO.WriteLock)
            {
                // A copy is brought home at every pass until it is played here, and flushing fifty files takes a while.
                if (files.All(IsInPlace) && !journals.Any(File.Exists))
                {
                    foreach (var file in files)
                        File.SetLastWriteTimeUtc(file.Path, file.Time.UtcDateTime);
                }
                else
                {
                    // A folder in a file's place is damage, and what it holds would stand in the copy's way.
                    var blocked = files.Select(file => file.Path).Where(Directory.Exists).ToList();
                    if (blocked.Count > 0 && !TryKeepDamagedProfile(profileID))
                        throw new IOException($"{blocked[0]} is a folder, and what it holds cannot be kept");

                    Replace(folder, files, journals, blocked);
                }
            }

            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"[PCloudSaveIO.ExtractSaveToProfile] Cannot extract profile {profileID}: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Sets right what a kill in the middle of a restore left behind: a profile that had been moved aside comes back,
    /// and a copy that had not taken its place yet goes. Call before anything reads the profiles.
    /// </summary>
    public static void FinishRestores() => Log.Guard(() =>
    {
        var saves = PSaveIO.GetSavesDir();
        if (!Directory.Exists(saves))
            return;

        foreach (var leftover in Directory.GetDirectories(saves, ".*"))
        {
            var name = Path.GetFileName(leftover);
            if (name.EndsWith(IncomingSuffix, StringComparison.Ordinal))
            {
                Directory.Delete(leftover, recursive: true);
            }
            else if (name.EndsWith(OutgoingSuffix, StringComparison.Ordinal))
            {
                var profile = Path.Combine(saves, name[1..^OutgoingSuffix.Length]);
                if (Directory.Exists(profile))
                {
                    Directory.Delete(leftover, recursive: true);
                    continue;
                }

                Log.Warning($"[PCloudSaveIO.FinishRestores] A restore of {profile} broke off, keeping the profile");
                Directory.Move(leftover, profile);
            }
        }
    });

    private static bool IsInPlace(ArchivedFile file) =>
        PlainFile.IsPlain(file.Path) && File.ReadAllBytes(file.Path).AsSpan().SequenceEqual(file.Contents);

    private static void Replace(string folder, List<ArchivedFile> files, HashSet<string> journals, List<string> blocked)
    {
        var (incoming, outgoing) = (Aside(folder, IncomingSuffix), Aside(folder, OutgoingSuffix));
        DeleteFolder(incoming);
        try
        {
            if (Directory.Exists(folder))
                CopyFolder(folder, incoming, file => journals.Contains(file) || blocked.Any(file.IsWithin));
            foreach (var file in files)
            {
                var path = incoming + file.Path[folder.Length..];
                AtomicFile.Write(path, file.Contents);
                File.SetLastWriteTimeUtc(path, file.Time.UtcDateTime);
            }

            if (Directory.Exists(folder))
            {
                DeleteFolder(outgoing);
                Directory.Move(folder, outgoing);
            }

            SwapIn(incoming, folder, outgoing);
        }
        catch (Exception)
        {
            Log.Guard(() => DeleteFolder(incoming));
            throw;
        }

        // Left over, it goes at the next start.
        Log.Guard(() => DeleteFolder(outgoing));
    }

    private static void SwapIn(string incoming, string folder, string outgoing)
    {
        try
        {
            Directory.Move(incoming, folder);
        }
        catch (Exception) when (Directory.Exists(outgoing) && !Directory.Exists(folder))
        {
            Directory.Move(outgoing, folder);
            throw;
        }
    }

    /// <summary>A hidden folder beside the profile, which no list of profiles takes in.</summary>
    private static string Aside(string folder, string suffix) =>
        Path.Combine(Path.GetDirectoryName(folder)!, "." + Path.GetFileName(folder) + suffix);

    private static void CopyFolder(string from, string to, Func<string, bool> leavesOut)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            // A pipe or a device in a file's place is damage, and would not answer either.
            if (leavesOut(file) || !PlainFile.IsPlain(file))
                continue;

            // Flushed, since the copy will be all there is once it has taken the profile's place.
            AtomicFile.Write(to + file[from.Length..], File.ReadAllBytes(file));
        }
    }

    private static bool IsWithin(this string file, string folder) =>
        file.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    private static void DeleteFolder(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
