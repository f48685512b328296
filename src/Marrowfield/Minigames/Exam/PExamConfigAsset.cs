/*
 * Turns one raw row of exam data into tables keyed by grade: score thresholds, attribute rewards
 * and task difficulty weights. PExamConfigManager calls ParseData after its assets refresh, and
 * until then the tables are empty and the age stage is only its default.
 */
using Marrowfield.Minigames.Exam.Tasks;

namespace Marrowfield.Minigames.Exam;

/// <summary>The set-up of one age's exam.</summary>
public sealed class PExamConfigAsset : KXAsset<ExamConfigTuple>
{
    public PCharacter.AgeStage TargetAgeStage { get; private set; }

    public Dictionary<EPExamGrade, int> GradeThresholds { get; } = [];

    public Dictionary<EPExamGrade, IReadOnlyDictionary<string, int>> AttributeValueChangesByGrade { get; } = [];

    public Dictionary<EPExamGrade, IReadOnlyDictionary<EPExamTaskDifficulty, float>> TaskDifficultiesByGrade { get; } =
        [];

    /// <summary>The attributes whose blocks fill the board.</summary>
    public OrderedSet<string> GeneratedAttributeIDs { get; private set; } = [];

    internal void ParseData()
    {
        TargetAgeStage = PStageUtils.ParseAgeStageFromString(Data.Stage);
        ParseGrade(EPExamGrade.A, Data.GradeAThreshold, Data.GradeARewards, Data.GradeATaskWeights);
        ParseGrade(EPExamGrade.B, Data.GradeBThreshold, Data.GradeBRewards, Data.GradeBTaskWeights);
        ParseGrade(EPExamGrade.C, Data.GradeCThreshold, Data.GradeCRewards, Data.GradeCTaskWeights);
        ParseGrade(EPExamGrade.D, Data.GradeDThreshold, Data.GradeDRewards, Data.GradeDTaskWeights);
        // F takes 0 instead of a threshold from the data. None gets no entry, so a direct lookup
        // by it fails.
        ParseGrade(EPExamGrade.F, 0, Data.GradeFRewards, Data.GradeFTaskWeights);
        // Ids are trimmed so that stray spaces don't make two of one, and the set then drops
        // repeats.
        GeneratedAttributeIDs = [.. Data.GeneratedAttributes.Select(id => id.Trim())];
    }

    private void ParseGrade(EPExamGrade grade, int threshold, IEnumerable<string> rewards, IEnumerable<string> weights)
    {
        // Assigning by key lets a second parse replace the entries, where Add would throw.
        GradeThresholds[grade] = threshold;
        AttributeValueChangesByGrade[grade] = EntryList.Parse(rewards);
        TaskDifficultiesByGrade[grade] = EntryList.ParseWeights<EPExamTaskDifficulty>(weights);
    }
}
