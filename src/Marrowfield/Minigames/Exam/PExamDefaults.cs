namespace Marrowfield.Minigames.Exam;

/// <summary>The tuning numbers that all exams share.</summary>
public sealed class PExamDefaults(ExamDefaultsSheet defaultsSet) : KXDataObject
{
    public ExamDefaultsTuple Data { get; } = defaultsSet.Rows.FirstOrDefault() ?? new();
}
