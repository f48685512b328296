namespace Marrowfield.Game.Moods;

/// <summary>One game's satisfaction levels. Nothing here is saved, since it all follows from the attribute.</summary>
public sealed class PSatisfactionManagerState : KXSerializableDataObject
{
    public OrderedDictionary<string, PSatisfactionLevel> SatisfactionLevelsByID { get; set; } = [];

    /// <summary>Highest threshold first.</summary>
    public List<PSatisfactionLevel> SatisfactionLevels { get; set; } = [];

    public PSatisfactionLevel? CurrentLevel { get; set; }

    internal Action<PSatisfactionLevel>? EventSatisfactionLevelChanged { get; set; }
}
