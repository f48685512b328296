/*
 * Joins a row of tuning numbers with the settings file, both read at construction. An unknown id
 * gives a new tuple's values, and a grade without a letter gives "?".
 */
namespace Marrowfield.Minigames.Exam;

/// <summary>The tuning numbers and the looks that all exams share.</summary>
public sealed class PExamDefaults(ExamDefaultsSheet defaultsSet, string defaultsId = "Default") : KXDataObject
{
    public ExamDefaultsTuple Data { get; } = defaultsSet.Find(defaultsId) ?? new();

    public ExamSettings Settings { get; } = ContentFiles.LoadJson<ExamSettings>("settings/exam.json");

    public IReadOnlyDictionary<EPExamGrade, string> GradeLiterals => Settings.GradeLiterals;

    public string GetGradeLiteral(EPExamGrade grade) => GradeLiterals.GetValueOrDefault(grade, "?");
}
