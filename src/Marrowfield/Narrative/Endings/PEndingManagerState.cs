using Marrowfield.Minigames.Exam;

namespace Marrowfield.Narrative.Endings;

/// <summary>How near one game is to its end.</summary>
public sealed class PEndingManagerState : KXSerializableDataObject
{
    public Action<PEndingStrikeType>? EventStrikeGranted { get; set; }
    public Action<PEndingStrikeType>? EventStrikeWarned { get; set; }

    public List<PEndingStrikeType> Strikes { get; set; } = [];
    public bool MentalHealthWarningShown { get; set; }
    public bool SatisfactionWarningShown { get; set; }

    /// <summary>The warnings and strikes told of, oldest first, until the player has read of them.</summary>
    public List<PEndingStrikeType> UnreadWarnings { get; set; } = [];

    /// <inheritdoc cref="UnreadWarnings"/>
    public List<PEndingStrikeType> UnreadStrikes { get; set; } = [];

    public PEndingManager.EEndingState EndingState { get; set; }
    public PEndingStrikeType BadEndingStrike { get; set; }
    public EPExamGrade SATGrade { get; set; }

    /// <summary>No generation of this family has seen the credits yet.</summary>
    public bool ShowCredits { get; set; } = true;

    /// <summary>What became of the child, once the ending is being told.</summary>
    public string? CareerID { get; set; }

    /// <summary>Not saved: an ending that is resumed is made up anew.</summary>
    public PCharacter? ChosenSpouse { get; set; }

    /// <summary>The spouse is a stranger, and not a friend from school.</summary>
    public bool IsSpouseGeneric { get; set; }
}
