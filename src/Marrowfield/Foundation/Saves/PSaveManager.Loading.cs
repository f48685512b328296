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
        var ids = RuntimeState.Serializables.Keys;
        RuntimeState.LoadLost = null;
        var point = ApplyOnePoint(PSaveIO.CopiesIn(folder, ids));
        if ((point.Chosen is null || point.IsUnsure) && folder == GetSerializableSaveDirectory())
        {
            // The start of the turn is saved whole on its own, and is the next point to go back to.
            var turn = ApplyOnePoint(PSaveIO.CopiesIn(GetSnapshotSaveDirectory(ESaveSnapshotType.Turn), ids));
            if (turn.Chosen is not null && !turn.IsUnsure)
                point = turn with { Lost = $"{point.Why ?? point.Lost}, so the profile goes back to the start of its turn" };
            else if (point.Chosen is not null)
                point = ApplyOnePoint(PSaveIO.CopiesIn(folder, ids));
        }

        if (point.Chosen is null)
        {
            Log.Error($"{source} Profile {ProfileID} cannot be read from {folder}: {point.Why}.");
            return false;
        }

        foreach (var (id, copy) in point.Chosen)
        {
            // Finishes the save that was cut short, before another journal takes this one's place.
            if (copy.Journaled && point.Lost is null)
                _saveThread?.QueueFile(ProfileID, folder, copy.Tree!);
        }

        if (point.Lost is { } lost)
        {
            Log.Warning($"{source} Profile {ProfileID} is read from one save point: {lost}.");
            RuntimeState.LoadLost = lost;

            // Queued for the next frame, once the game has kept what is lost.
            RewriteAll();
        }

        return true;
    }

    /// <summary>Gives each manager its copy, and chooses again without any copy that its manager refuses.</summary>
    private PSavePoint ApplyOnePoint(Dictionary<string, List<PSaveCopy>> copies)
    {
        var refused = new HashSet<PSaveCopy>();
        while (true)
        {
            var point = PSaveIO.ChooseOnePoint(copies, _limits, (_, copy) => !refused.Contains(copy));
            if (point.Chosen is null)
                return point;

            var failed = point.Chosen.FirstOrDefault(pair => !TryApply(RuntimeState.Serializables[pair.Key], pair.Value.Tree!));
            if (failed.Value is null)
                return point;

            Log.Error($"[PSaveManager.ReadSerializable] {failed.Value.Where} does not read as {failed.Key}.");
            refused.Add(failed.Value);
        }
    }

    /// <summary>
    /// Writes every manager again as it was loaded, whatever blocks saving, so that a profile that had to go back to
    /// one save point is all of that point on disk too.
    /// </summary>
    private void RewriteAll()
    {
        foreach (var serializable in RuntimeState.Serializables.Values)
            SaveSerializable(serializable, force: true);
    }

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
