namespace Marrowfield.Foundation.Saves;

/// <summary>What the persistent managers need of the save manager.</summary>
public interface PISaveManager
{
    string? GetCurrentSaveDirectory();

    void SetProfileID(string newID);

    void AddSerializable(PIGameSerializable serializable);

    void SaveAll();

    void SaveSnapshot(ESaveSnapshotType snapshotType);

    /// <summary>Queues one manager's file. While saving is blocked nothing is queued, unless forced.</summary>
    void SaveSerializable(
        PIGameSerializable serializable,
        bool saveMeta = false,
        ESaveSnapshotType snapshotType = ESaveSnapshotType.Undefined,
        bool force = false);

    /// <returns>False when some manager could be read from no copy of its file.</returns>
    bool LoadAll();
}
