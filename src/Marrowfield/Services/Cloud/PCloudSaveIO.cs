using System.Buffers.Binary;

namespace Marrowfield.Services.Cloud;

/// <summary>A profile's cloud copy: a marker, a big-endian stamp, another marker, and a zip of its files.</summary>
public static partial class PCloudSaveIO
{
    public const int PrefixLength = 10;

    private const byte StartMarker = 0x15;
    private const byte EndMarker = 0x25;
    private const int ProfileCompression = 3;

    /// <summary>Gives the profile the stamp of the blob. Null, and no stamp, when it cannot be packed.</summary>
    public static byte[]? PackProfileForCloud(string profileID)
    {
        if (!PSaveIO.DoesProfileExist(profileID))
        {
            Log.Error($"[PSaveIO.PackProfileForCloud] Profile {profileID} cannot be packed because it does not exist");
            return null;
        }

        var stamp = Clock.UtcNow.ToUnixTimeMilliseconds();
        if (TryCompressSave(profileID, ProfileCompression) is not { } archive)
            return null;

        PSaveIO.OutputTimestampForProfile(profileID, stamp);
        Log.Info($"[PCloudSaveIO.PackProfileForCloud] Packed Profile {profileID} with timestamp {stamp}");
        return AddTimestampPrefix(archive, stamp);
    }

    /// <summary>Under the stamp that the profile has: a copy that is only sent again must not pass for newer.</summary>
    public static byte[]? RepackProfileForCloud(string profileID) =>
        PSaveIO.TryReadTimestampForProfile(profileID, out var stamp)
        && TryCompressSave(profileID, ProfileCompression) is { } archive
            ? AddTimestampPrefix(archive, stamp)
            : null;

    public static byte[] AddTimestampPrefix(byte[] archive, long timeMillis)
    {
        var stamp = new byte[sizeof(long)];
        BinaryPrimitives.WriteInt64BigEndian(stamp, timeMillis);
        return [StartMarker, .. stamp, EndMarker, .. archive];
    }

    /// <summary>0 for a blob too short to have a stamp, and -1 for one that has lost both markers.</summary>
    public static long ReadTimestampFromCloudSave(byte[] blob)
    {
        if (blob.Length < PrefixLength)
            return 0;
        if (blob[0] == StartMarker || blob[PrefixLength - 1] == EndMarker)
            return BinaryPrimitives.ReadInt64BigEndian(blob.AsSpan(1));

        Log.Error("[PSaveIO.ReadTimestampFromCloudSave] Binary blob is corrupted.");
        return -1;
    }

    public static ConflictChoice ResolveSaveConflict(
        SavedGame baseGame, byte[] baseData, SavedGame remote, byte[] remoteData)
    {
        Log.Info($"{Opening} Resolving save conflict for base {baseGame.Name} & remote {remote.Name}");
        return ReadTimestampFromCloudSave(baseData) < ReadTimestampFromCloudSave(remoteData)
            ? ConflictChoice.UseRemote
            : ConflictChoice.UseBase;
    }
}
