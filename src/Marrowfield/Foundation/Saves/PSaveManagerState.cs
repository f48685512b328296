namespace Marrowfield.Foundation.Saves;

/// <summary>The save manager's knowledge of one game.</summary>
public sealed class PSaveManagerState : KXSerializableDataObject
{
    public PSaveManager.ESaveBlocker SaveBlockers { get; set; }

    public string ProfileID { get; set; } = "debug";

    public OrderedDictionary<string, PIGameSerializable> Serializables { get; } = [];

    /// <summary>True for a new profile until all its files have been queued once.</summary>
    public bool AwaitsFirstSave { get; set; }

    /// <summary>The previous generation's profile, which goes once this one is on disk.</summary>
    public string? ReplacedProfileID { get; set; }

    /// <summary>What the last load lost by going back to one save point, when it had to.</summary>
    public string? LoadLost { get; set; }
}
