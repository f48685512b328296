using Marrowfield.Minigames.Exam;

namespace Marrowfield.Narrative.Endings;

/// <summary>How near one game is to its end.</summary>
public sealed class PEndingManagerState : KXSerializableDataObject
{
    public EPExamGrade FinalGrade { get; set; }

    public List<PEndingStrikeType> Strikes { get; } = [];

    public bool ShowCredits { get; set; } = true;
}
