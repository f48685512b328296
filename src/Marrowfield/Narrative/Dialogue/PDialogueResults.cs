namespace Marrowfield.Narrative.Dialogue;

/// <summary>What came of a dialogue that was played to its end.</summary>
public sealed class PDialogueResults
{
    /// <summary>The places that the dialogue showed and that no visit had unlocked yet.</summary>
    public OrderedSet<PLocation>? UnlockedLocations { get; set; }
}
