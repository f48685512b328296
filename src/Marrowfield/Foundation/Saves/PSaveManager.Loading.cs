namespace Marrowfield.Foundation.Saves;

public sealed partial class PSaveManager
{
    /// <summary>Reads every manager from the profile's files, or from their previous copies.</summary>
    /// <returns>False when a manager could be read from neither, which leaves the managers a mix of the two.</returns>
    public bool LoadAll() => ReadEach(GetSerializableSaveDirectory());

    /// <summary>Goes back to a snapshot, keeping the present state as the backup snapshot.</summary>
    /// <inheritdoc cref="LoadAll"/>
    public bool LoadSnapshot(ESaveSnapshotType snapshotType)
    {
        var folder = GetDirectory(snapshotType);

        // Backing up would overwrite the very files that are about to be read.
        if (snapshotType != ESaveSnapshotType.Backup)
            SaveSnapshot(ESaveSnapshotType.Backup);

        if (!ReadEach(folder))
            return false;

        SaveAll();
        return true;
    }

    private bool ReadEach(string folder)
    {
        const string source = "[PSaveManager.ReadSerializable]";
        var journal = PSaveIO.ReadJournal(folder);
        var whole = true;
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
            if (TryRead(serializable, folder, readOld: true))
                continue;

            Log.Error($"{source} Reading backup tag for {id} failed! When reading from {folder}.");
            whole = false;
        }

        return whole;
    }

    private bool TryRead(PIGameSerializable serializable, string folder, bool readOld) =>
        PSaveIO.TryReadTagFromFile(folder, serializable.SerializableID, out var tree, readOld)
        && TryApply(serializable, tree);

    private bool TryApply(PIGameSerializable serializable, TagCompound tree)
    {
        if (_limits.FindUnreachable(serializable.SerializableID, tree) is { } unreachable)
        {
            Log.Error($"[PSaveManager.ReadSerializable] '{serializable.SerializableID}' has {unreachable}.");
            return false;
        }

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
