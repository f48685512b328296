namespace Marrowfield.Minigames.Exam.Tasks;

/// <summary>The tasks of the exam being sat: those on offer, and the decks that they are dealt from.</summary>
public sealed class PExamTaskManagerState : KXSerializableDataObject
{
    public OrderedDictionary<string, PExamTask> ExamTaskByID { get; set; } = [];

    public ILookup<(PCharacter.AgeStage, EPExamTaskDifficulty), PExamTask> ExamTasksByStage { get; set; } = null!;

    public Dictionary<EPExamTaskDifficulty, List<PExamTask>> TaskDecks { get; } =
        Enum.GetValues<EPExamTaskDifficulty>().ToDictionary(difficulty => difficulty, _ => new List<PExamTask>());

    public List<PExamTask> PurchasableTasks { get; } = [];

    internal Action<IReadOnlyList<PExamTask>>? EvenTaskListChanged { get; set; }
}
