namespace Marrowfield.Minigames.Exam;

/// <summary>How an exam went, and what it earns.</summary>
/// <param name="AttributeValueChanges">The grade's reward, by attribute id.</param>
/// <param name="OverflowKPBonus">Knowledge for scoring beyond the best grade.</param>
public readonly record struct PExamResults(
    EPExamGrade Grade,
    IReadOnlyDictionary<string, int> AttributeValueChanges,
    int OverflowKPBonus,
    int Score);
