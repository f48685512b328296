namespace Marrowfield.Minigames.Exam.Tasks;

/// <summary>The deck that a task is dealt from.</summary>
public enum EPExamTaskDifficulty
{
    Easy,
    Medium,
    Hard,
}

/// <summary>One row of the exam tasks table.</summary>
public sealed class PExamTaskAsset : KXAsset<ExamTasksTuple>
{
    public OrderedDictionary<string, int> InsightCostByID { get; private set; } = [];

    public PCharacter.AgeStage TargetAgeStage { get; private set; }

    public EPExamTaskDifficulty Difficulty { get; private set; }

    internal void ParseData()
    {
        InsightCostByID = EntryList.Parse(Data.Cost);
        TargetAgeStage = PStageUtils.ParseAgeStageFromString(Data.Stage);
        Difficulty = EnumCell.Parse($"{Data.Difficulty}", EPExamTaskDifficulty.Easy);
    }
}
