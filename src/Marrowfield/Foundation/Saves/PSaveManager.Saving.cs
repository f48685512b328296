namespace Marrowfield.Foundation.Saves;

public sealed partial class PSaveManager
{
    public void SaveAll()
    {
        Log.Info($"[PSaveManager.SaveAll] Saving all data for profile {ProfileID}");
        SaveEach(ESaveSnapshotType.Undefined);
        if (RuntimeState.AwaitsFirstSave && !IsBlocked)
            PublishProfile();
        else
            SaveMetaData();
    }

    public void SaveSnapshot(ESaveSnapshotType snapshotType)
    {
        Log.Info($"[PSaveManager.SaveSnapshot] Saving snapshot data of type {snapshotType} for profile {ProfileID}");
        SaveEach(snapshotType);
    }

    public void SaveSerializable(
        PIGameSerializable serializable,
        bool saveMeta = false,
        ESaveSnapshotType snapshotType = ESaveSnapshotType.Undefined,
        bool force = false)
    {
        if (!force && WarnIfBlocked())
            return;

        var tree = serializable.GetSerializedValues();
        tree.name = serializable.SerializableID;
        tree.AddOrReplaceTag(new TagInt(SaveVersionTagName, SaveVersion));
        _saveThread?.QueueFile(ProfileID, GetDirectory(snapshotType), tree);
        if (saveMeta)
            SaveMetaData();
    }

    public void SaveMetaData()
    {
        if (!WarnIfBlocked() && !RuntimeState.AwaitsFirstSave)
            _saveThread?.QueueMetadata(ProfileID, DescribeProfile());
    }

    /// <summary>Has the profile uploaded once everything queued so far is on disk.</summary>
    public void QueueSavePackAndUpload() => _saveThread?.QueueUpload(ProfileID);

    private void SaveEach(ESaveSnapshotType snapshotType)
    {
        foreach (var serializable in RuntimeState.Serializables.Values)
            SaveSerializable(serializable, saveMeta: false, snapshotType);
    }

    /// <summary>
    /// The metadata is what puts a profile in the menu, so a new one gets it only after all its other files, and
    /// only then does the previous generation's go. Whenever the game dies, a whole profile is left to continue.
    /// </summary>
    /// <remarks>
    /// The heir's metadata names the profile it replaces, so that the hand-over is one step: a game that dies
    /// before the previous profile is gone has it removed at the next start.
    /// </remarks>
    private void PublishProfile()
    {
        RuntimeState.AwaitsFirstSave = false;
        if (RuntimeState.ReplacedProfileID == ProfileID)
            RuntimeState.ReplacedProfileID = null;

        _saveThread?.QueueMetadata(ProfileID, DescribeProfile());
        if (RuntimeState.ReplacedProfileID is { } replaced)
            _saveThread?.QueueDeletion(replaced);
    }

    private TagCompound DescribeProfile()
    {
        var player = _playerProvider.GetPlayerCharacter();
        var now = Clock.UtcNow.ToUnixTimeSeconds();
        var metadata = new PSaveIO.PSaveMetadata(ProfileID, player.Name, now, SaveVersion, player.Look.Sex);
        return PSaveIO.ToTag(metadata, RuntimeState.ReplacedProfileID);
    }

    /// <summary>
    /// Says so once as saves begin to be skipped, and again only when what skips them changes, rather than at every
    /// change in a guided turn; and once again as they go through.
    /// </summary>
    private bool WarnIfBlocked()
    {
        if (!IsBlocked)
        {
            if (_warnedBlockers != ESaveBlocker.None)
                Log.Info("[PSaveManager.SaveMetaData] Saving is no longer blocked");
            _warnedBlockers = ESaveBlocker.None;
            return false;
        }

        if (SaveBlockers == _warnedBlockers)
            return true;

        _warnedBlockers = SaveBlockers;
        var flags = string.Join(",", SaveBlockers.GetIndividualFlags());
        Log.Warning($"[PSaveManager.SaveMetaData] Saving is currently blocked by the following flags: [{flags}]!");
        return true;
    }
}
