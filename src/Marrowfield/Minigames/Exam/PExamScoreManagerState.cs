namespace Marrowfield.Minigames.Exam;

/// <summary>The score of the exam being sat.</summary>
public sealed class PExamScoreManagerState : KXSerializableDataObject
{
    public int Score
    {
        get;
        set
        {
            field = value;
            EventScoreChanged?.Invoke();
        }
    }

    /// <summary>The grade that was last announced.</summary>
    public EPExamGrade CachedGrade { get; set; } = EPExamGrade.F;

    public int OverflowKPBonusCount { get; set; }

    internal Action? EventScoreChanged { get; set; }

    internal Action? EventGradeChanged { get; set; }
}
