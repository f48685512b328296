namespace Marrowfield.Foundation.Saves;

public sealed partial class PSaveManager
{
    public void LoadAll() => ReadEach(GetSerializableSaveDirectory());

    /// <summary>Goes back to a snapshot, keeping the present state as the backup snapshot.</summary>
    public void LoadSnapshot(ESaveSnapshotType snapshotType)
    {
        var folder = GetDirectory(snapshotType);

        // Backing up would overwrite the very files that are about to be read.
        if (snapshotType != ESaveSnapshotType.Backup)
            SaveSnapshot(ESaveSnapshotType.Backup);

        ReadEach(folder);
        SaveAll();
    }

    private void ReadEach(string folder)
    {
        const string source = "[PSaveManager.ReadSerializable]";
        var journal = PSaveIO.ReadJournal(folder);
        foreach (var (id, serializable) in RuntimeState.Serializables)
        {
            if (journal?.GetTag(id) is TagCompound unwritten && TryApply(serializable, unwritten))
            {
                // Finishes the save that was cut short, before another journal takes this one's place.
                _saveThread?.QueueFile(ProfileID, folder, unwritten);
                continue;
            }

            if (TryRead(serializable, folder, readOld: false))
                continue;

            Log.Error($"{source} Cannot read tag for {id}! When reading from {folder}, Trying to read a backup copy.");
            if (!TryRead(serializable, folder, readOld: true))
                Log.Error($"{source} Reading backup tag for {id} failed! When reading from {folder}.");
        }
    }

    private static bool TryRead(PIGameSerializable serializable, string folder, bool readOld) =>
        PSaveIO.TryReadTagFromFile(folder, serializable.SerializableID, out var tree, readOld)
        && TryApply(serializable, tree);

    private static bool TryApply(PIGameSerializable serializable, TagCompound tree)
    {
        try
        {
            serializable.SetSerializedValues(tree);
            return true;
        }
        catch (Exception error)
        {
            // Well-formed JSON that lacks what its manager needs is as unreadable as any other damage.
            Log.Exception(error);
            return false;
        }
    }
}
