using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Marrowfield.Foundation.Saves;

public static partial class PSaveIO
{
    // The length and hash of what each file was last given here, while under the write lock. Parsing the last version
    // of a file before setting it aside took more than the writing of the new one.
    private static readonly Dictionary<string, (int Length, int Hash)> WrittenHere = [];

    /// <summary>Writes a tree as name.sav, keeping the version it replaces as name.sav_old.</summary>
    public static bool OutputTagToFile(string directoryPath, string name, TagCompound dataTag)
    {
        var bytes = ToBytes(dataTag);
        var file = GetFullSavePath(directoryPath, name);
        var temp = file + TempSuffix;
        lock (WriteLock)
        {
            try
            {
                // No existing copy is touched until the new one is safely on disk.
                EnsureSaveDirExists(directoryPath);
                PlainFile.MakeRoomFor(file);

                // No wait would move a folder that came there since the batch made room; the next try keeps it aside.
                if (FileSystem.DirectoryExists(file) || FileSystem.DirectoryExists(file + OldSuffix))
                    return Fail($"[PSaveIO.OutputTagToFile] A folder stands in the place of {file} or its previous copy");

                FileSystem.WriteAndFlush(temp, bytes);
                if (!SetAside(file))
                    return Fail("Error when outputing tag to file. Will Retry.");

                if (!MoveFileWhenPossible(temp, file))
                    return Recover(file);

                WrittenHere[file] = Fingerprint(bytes);
                return true;
            }
            catch (Exception error)
            {
                return Recover(file, error);
            }
        }
    }

    public static bool TryReadTagFromFile(
        string directoryPath, string name, [NotNullWhen(true)] out TagCompound? tag, bool readOld = false)
    {
        var path = GetFullSavePath(directoryPath, name) + (readOld ? OldSuffix : "");
        tag = TryReadBytes(path, out var bytes) ? ReadAheadOf(path, bytes, take: true) ?? Parse(bytes) : null;
        return tag is not null;
    }

    /// <summary>Records when the profile last changed, which decides between it and its cloud copy.</summary>
    public static bool OutputTimestampForProfile(string profileID, long timeMillis)
    {
        const string source = "[PSaveIO.OutputTimestampForProfile]";
        if (!DoesProfileExist(profileID))
        {
            return Fail("[PSaveIO.UploadProfileToCloudIfNecessary] "
                + $"Cannot output timestamp for profile {profileID} because it does not exist");
        }

        var bytes = new byte[sizeof(long)];
        BinaryPrimitives.WriteInt64BigEndian(bytes, timeMillis);
        var file = GetFullSavePath(GetProfileSaveDir(profileID), TimestampName);
        var temp = file + TempSuffix;
        lock (WriteLock)
        {
            // No wait would move it, and the pass that mends a damaged stamp runs on the main thread.
            PlainFile.MakeRoomFor(file);
            if (FileSystem.DirectoryExists(file))
                return Fail($"{source} A folder stands in place of the time file, aborting");

            if (!DeleteFileWhenPossible(temp))
                return Fail($"{source} Deleting temp timestamp failed, aborting");

            try
            {
                // Replaced in one step: a missing stamp reads as 0, and would lose to any cloud copy however old.
                FileSystem.WriteAndFlush(temp, bytes);
                return MoveFileWhenPossible(temp, file, overwrite: true)
                    || Fail($"{source} Timestamp output failed, aborting");
            }
            catch (Exception error)
            {
                DeleteFileWhenPossible(temp);
                return Fail($"{source} Timestamp output failed, aborting", error);
            }
        }
    }

    /// <summary>A profile that was never stamped reads as 0. A stamp that no clock can give is damage.</summary>
    public static bool TryReadTimestampForProfile(string profileID, out long timestamp)
    {
        timestamp = 0;
        if (!DoesProfileExist(profileID))
        {
            return Fail("[PSaveIO.ReadTimestampForProfile] "
                + $"Cannot read timestamp for profile {profileID} because it does not exist");
        }

        // Anything else in the file's place is no sign that the profile was never stamped.
        var file = GetFullSavePath(GetProfileSaveDir(profileID), TimestampName);
        if (!FileSystem.FileExists(file) && !FileSystem.DirectoryExists(file))
            return true;

        if (TryReadBytes(file, out var bytes)
            && bytes.Length >= sizeof(long)
            && BinaryPrimitives.TryReadInt64BigEndian(bytes.AsSpan(^sizeof(long)), out var read)
            && read is >= 0 and <= LatestStamp)
        {
            timestamp = read;
            return true;
        }

        Log.Warning($"[PSaveIO.ReadTimestampForProfile] The time file of {profileID} is damaged");
        return false;
    }

    /// <summary>The last millisecond of the year 9999, the latest that the clock can tell.</summary>
    private const long LatestStamp = 253_402_300_799_999;

    /// <summary>In the writing thread's buffer, until it writes the next tree.</summary>
    private static ReadOnlySpan<byte> ToBytes(TagCompound tree) => TagJsonWriter.WriteUtf8(tree);

    /// <summary>The tree that a save file's bytes hold, or null.</summary>
    internal static TagCompound? Parse(byte[] bytes) =>
        TagJsonReader.TryRead(bytes, out var root) && !root.ContainsTag(DemoTag) ? root : null;

    /// <summary>Frees a file's name for its next version.</summary>
    private static bool SetAside(string file)
    {
        if (!FileSystem.FileExists(file))
            return true;

        // A damaged file must not push out the previous copy, which is then the only good one.
        return IsSound(file)
            ? MoveFileWhenPossible(file, file + OldSuffix, overwrite: true)
            : DeleteFileWhenPossible(file);
    }

    /// <summary>Whether the file reads as a tree. One that holds what this game last wrote there does, unparsed.</summary>
    private static bool IsSound(string file)
    {
        byte[] bytes;
        try
        {
            bytes = FileSystem.Read(file);
        }
        catch (Exception error)
        {
            Log.Warning($"[PSaveIO.SetAside] {file} cannot be read, and is replaced as damaged: {error.Message}");
            return false;
        }

        return (WrittenHere.TryGetValue(file, out var written) && written == Fingerprint(bytes)) || Parse(bytes) is not null;
    }

    private static (int Length, int Hash) Fingerprint(ReadOnlySpan<byte> bytes)
    {
        var hash = new HashCode();
        hash.AddBytes(bytes);
        return (bytes.Length, hash.ToHashCode());
    }

    private static bool Recover(string file, Exception? error = null)
    {
        var old = file + OldSuffix;
        var recovered = FileSystem.FileExists(file) || (FileSystem.FileExists(old) && MoveFileWhenPossible(old, file));
        var outcome = recovered ? "recovered orignal file." : "couldn't recover file!";
        return Fail($"[PSaveIO.OutputTagToFile] Saving of file {file} failed, {outcome}", error);
    }
}
