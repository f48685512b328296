namespace Marrowfield.Services.Cloud;

// Choosing between a profile and its cloud copy: the newer wins, unless it is damaged.
public sealed partial class PCloudSaveManager
{
    private const string Comparing = "[PCloudSaveManager.ReadAndCompareCloudWithLocal.ReadSavesRecursively]";

    private static void BringHome(PCloudSaveData save, byte[] blob)
    {
        save.BinaryData = blob[PCloudSaveIO.PrefixLength..];
        Log.Info($"{Comparing} Copying {blob}+10 into {save.BinaryData} (size: {save.BinaryData.Length})");
        PCloudSaveIO.ExtractSaveToProfile(save.ProfileID, save.BinaryData);
    }

    /// <summary>Falls back on the metadata's date, so that a damaged time file costs no turns.</summary>
    private static bool TryDateProfile(string profileID, out long stamp)
    {
        if (PSaveIO.TryReadTimestampForProfile(profileID, out stamp))
            return true;

        var found = PSaveIO.TryGetMetadataForProfile(profileID, out var metadata);
        stamp = metadata.SaveTime * 1000;
        return found;
    }

    /// <summary>Asked of the disk, since a game may have begun, and made its profile, while the pass was under way.</summary>
    private static bool IsOlderThan(string profileID, long cloudStamp, out long localStamp)
    {
        localStamp = 0;
        return !PSaveIO.DoesProfileExist(profileID)
            || !TryDateProfile(profileID, out localStamp)
            || localStamp < cloudStamp;
    }

    private void KeepTheNewerCopy(PCloudSaveData save, byte[] blob, Action then)
    {
        var cloudStamp = PCloudSaveIO.ReadTimestampFromCloudSave(blob);
        if (IsOlderThan(save.ProfileID, cloudStamp, out var localStamp))
        {
            BringHome(save, blob);
            then();
            return;
        }

        // Judging the profile reads all of its files, which takes longer than a frame.
        MainThread.PostWhenDone(() => IsBeyondRepair(save.ProfileID, blob, localStamp, cloudStamp), isBeyondRepair =>
        {
            // Unless it has been played, and saved again, while it was judged.
            if (isBeyondRepair && TryDateProfile(save.ProfileID, out var stamp) && stamp == localStamp)
                BringHome(save, blob);
            then();
        });
    }

    /// <summary>Uploads a sound profile. Any thread may ask.</summary>
    /// <returns>Whether the cloud copy should replace it.</returns>
    private bool IsBeyondRepair(string profileID, byte[] blob, long localStamp, long cloudStamp)
    {
        var condition = PCloudSaveIO.InspectProfile(profileID, blob[PCloudSaveIO.PrefixLength..]);
        if (condition == EProfileCondition.Sound)
        {
            UploadUnchanged(profileID);
            return false;
        }

        Log.Warning($"{Comparing} Profile {profileID} is damaged, and will not be uploaded");

        // One that is ahead and still loads is left to mend itself at its next save.
        return localStamp == cloudStamp
            || (condition == EProfileCondition.Broken && PCloudSaveIO.TryKeepDamagedProfile(profileID, localStamp));
    }

    private void UploadUnchanged(string profileID)
    {
        if (PCloudSaveIO.RepackProfileForCloud(profileID) is { } blob)
            RuntimeState.SaveThreadInstance?.EnqueueSave(profileID, blob);
    }
}
