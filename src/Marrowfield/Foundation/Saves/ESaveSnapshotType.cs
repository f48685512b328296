namespace Marrowfield.Foundation.Saves;

/// <summary>Which of a profile's sets of files is meant.</summary>
public enum ESaveSnapshotType
{
    /// <summary>The state just before a snapshot was loaded.</summary>
    Backup = -1,

    /// <summary>No snapshot: the ordinary save.</summary>
    Undefined = 0,

    /// <summary>The state at the start of the turn.</summary>
    Turn = 1,
}
