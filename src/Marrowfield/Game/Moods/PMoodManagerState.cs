namespace Marrowfield.Game.Moods;

/// <summary>One game's moods. Nothing here is saved, since it all follows from mental health.</summary>
public sealed class PMoodManagerState : KXSerializableDataObject
{
    public OrderedDictionary<string, PMood> MoodByID { get; set; } = [];

    /// <summary>Highest threshold first.</summary>
    public List<PMood> Moods { get; set; } = [];

    public PMood? CurrentMood { get; set; }

    public HashSet<string> StatusEffects { get; set; } = [];

    internal Action? EventMoodChanged { get; set; }
}
