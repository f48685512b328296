namespace Marrowfield.Game.Session;

/// <summary>Tells the game scene which profile to play on, and whether to load it.</summary>
public sealed class PGameProfileInfo
{
    public required string ProfileID { get; init; }

    public bool LoadRequested { get; init; }

    public ESaveSnapshotType RequestedSnapshotType { get; private set; } = ESaveSnapshotType.Undefined;

    public void RequestSnapshot(ESaveSnapshotType type) => RequestedSnapshotType = type;
}
