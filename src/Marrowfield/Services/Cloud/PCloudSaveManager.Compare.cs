using System.Globalization;

namespace Marrowfield.Services.Cloud;

// Choosing between a profile and its cloud copy: the newer wins, unless it is damaged.
public sealed partial class PCloudSaveManager
{
    private const string Comparing = "[PCloudSaveManager.ReadAndCompareCloudWithLocal.ReadSavesRecursively]";

    /// <summary>
    /// Only a copy that would load comes home. One that does not, or that cannot be laid out here, is refused once,
    /// and not tried again, nor said again, until the cloud has a newer one.
    /// </summary>
    private void BringHome(PCloudSaveData save, byte[] blob, long stamp, string reason)
    {
        var (profileID, archive, revision) = (save.ProfileID, blob[PCloudSaveIO.PrefixLength..], save.SavedGame.Revision);
        if (RefusedCopies.Contains(profileID, stamp))
            return;

        if (PCloudSaveIO.FindDamage(profileID, archive, _limits) is { } damage)
        {
            Log.Warning($"{Comparing} The cloud copy of profile {profileID} would not load, and is left where it is: "
                + damage);
            RefusedCopies.Add(profileID, stamp, revision);
            return;
        }

        Log.Info($"{Comparing} Profile {profileID} is replaced by its cloud copy: {reason}");
        save.BinaryData = archive;
        if (!PCloudSaveIO.ExtractSaveToProfile(profileID, archive))
            RefusedCopies.Add(profileID, stamp, revision);
    }

    /// <summary>
    /// Makes good a damaged time file from the metadata of both copies, so that it costs no turns. The metadata count
    /// only seconds, and a copy is stamped a little after the save that it holds, so the cloud copy counts as newer
    /// only when it was saved in a later second.
    /// </summary>
    private static bool TryDateProfile(string profileID, byte[] blob, long cloudStamp, out long stamp)
    {
        if (PSaveIO.TryReadTimestampForProfile(profileID, out stamp))
            return true;
        if (!PSaveIO.TryGetMetadataForProfile(profileID, out var local))
            return false;

        var cloudSavedAt = PCloudSaveIO.ReadArchivedSaveTime(profileID, blob[PCloudSaveIO.PrefixLength..]);
        stamp = cloudSavedAt > local.SaveTime ? Math.Min(local.SaveTime * 1000, cloudStamp - 1)
            : cloudSavedAt < local.SaveTime ? Math.Max(local.SaveTime * 1000, cloudStamp + 1)
            : cloudStamp;
        Log.Info($"{Comparing} Profile {profileID}, saved at {local.SaveTime}, is stamped {stamp} again against its "
            + $"cloud copy, saved at {cloudSavedAt?.ToString(CultureInfo.InvariantCulture) ?? "an unknown time"}");
        PSaveIO.OutputTimestampForProfile(profileID, stamp);
        return true;
    }

    /// <summary>Asked of the disk, since a game may have begun, and made its profile, while the pass was under way.</summary>
    /// <returns>Why the cloud copy replaces the profile without a closer look, if it does.</returns>
    private static string? ReasonToBringHome(string profileID, byte[] blob, long cloudStamp, out long localStamp)
    {
        localStamp = 0;
        if (!PSaveIO.DoesProfileExist(profileID))
            return "there is no such profile here";
        if (!TryDateProfile(profileID, blob, cloudStamp, out localStamp))
            return "neither its time file nor its metadata reads";

        return localStamp < cloudStamp ? $"it was saved later, at {cloudStamp} against {localStamp}" : null;
    }

    private void KeepTheNewerCopy(PCloudSaveData save, byte[] blob, Action then)
    {
        var cloudStamp = PCloudSaveIO.ReadTimestampFromCloudSave(blob);
        if (ReasonToBringHome(save.ProfileID, blob, cloudStamp, out var localStamp) is { } reason)
        {
            BringHome(save, blob, cloudStamp, reason);
            then();
            return;
        }

        // Judging the profile reads all of its files, which takes longer than a frame.
        MainThread.PostWhenDone(() => IsBeyondRepair(save.ProfileID, blob, localStamp, cloudStamp), isBeyondRepair =>
        {
            // Unless it has been played, and saved again, while it was judged.
            if (isBeyondRepair is { } why
                && PSaveIO.TryReadTimestampForProfile(save.ProfileID, out var stamp)
                && stamp == localStamp)
            {
                BringHome(save, blob, cloudStamp, why);
            }

            then();
        });
    }

    /// <summary>Uploads a sound profile. Any thread may ask.</summary>
    /// <returns>Why the cloud copy should replace it, if it should.</returns>
    private string? IsBeyondRepair(string profileID, byte[] blob, long localStamp, long cloudStamp)
    {
        var condition = PCloudSaveIO.InspectProfile(profileID, _limits);
        if (condition == EProfileCondition.Sound)
        {
            UploadUnchanged(profileID);
            return null;
        }

        Log.Warning($"{Comparing} Profile {profileID} is damaged, and will not be uploaded");

        // One that is ahead and still loads is left to mend itself at its next save.
        if (localStamp == cloudStamp)
        {
            return condition == EProfileCondition.Damaged || PCloudSaveIO.TryKeepDamagedProfile(profileID, localStamp)
                ? "it is damaged, and its cloud copy is as new"
                : null;
        }

        return condition == EProfileCondition.Broken && PCloudSaveIO.TryKeepDamagedProfile(profileID, localStamp)
            ? "a part of it no longer reads, and what is left of it is kept in Damaged profiles"
            : null;
    }

    private void UploadUnchanged(string profileID)
    {
        if (PCloudSaveIO.RepackProfileForCloud(profileID) is { } blob)
            RuntimeState.SaveThreadInstance?.EnqueueSave(profileID, blob);
    }

    /// <summary>For a profile that the cloud has no copy of, judged by its own files.</summary>
    private void UploadIfSound(string profileID)
    {
        if (PCloudSaveIO.InspectProfile(profileID, _limits) == EProfileCondition.Sound)
            UploadUnchanged(profileID);
        else
            Log.Warning($"{Comparing} Profile {profileID} is damaged, and will not be uploaded");
    }
}
