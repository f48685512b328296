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

    private void KeepTheNewerCopy(PCloudSaveData save, byte[] blob)
    {
        var profileID = save.ProfileID;
        var cloudStamp = PCloudSaveIO.ReadTimestampFromCloudSave(blob);

        // Asked of the disk, since a game may have begun, and made its profile, while the pass was under way.
        if (!PSaveIO.DoesProfileExist(profileID)
            || !TryDateProfile(profileID, out var localStamp)
            || localStamp < cloudStamp)
        {
            BringHome(save, blob);
            return;
        }

        var condition = PCloudSaveIO.InspectProfile(profileID, blob[PCloudSaveIO.PrefixLength..]);
        if (condition == ProfileCondition.Sound)
        {
            UploadUnchanged(profileID);
            return;
        }

        Log.Warning($"{Comparing} Profile {profileID} is damaged, and will not be uploaded");

        // One that is ahead and still loads is left to mend itself at its next save.
        if (localStamp == cloudStamp
            || (condition == ProfileCondition.Broken && PCloudSaveIO.TryKeepDamagedProfile(profileID, localStamp)))
        {
            BringHome(save, blob);
        }
    }

    private void UploadUnchanged(string profileID)
    {
        if (PCloudSaveIO.RepackProfileForCloud(profileID) is { } blob)
            RuntimeState.SaveThreadInstance?.EnqueueSave(profileID, blob);
    }
}
