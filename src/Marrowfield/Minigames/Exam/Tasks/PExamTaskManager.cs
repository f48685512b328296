/*
 * Deals exam tasks from one deck per difficulty until the offer is full. Initialize groups the
 * task instances by age stage and difficulty, fills the decks and deals the first hand. Buying a
 * task takes it off the offer and deals another, with the difficulty rolled from weights that
 * depend on the current grade. A grade change adds a fresh set to each deck but leaves the tasks
 * on offer alone. Offer, decks and listeners are all kept in the runtime state.
 */
namespace Marrowfield.Minigames.Exam.Tasks;

/// <summary>Keeps a hand of tasks on offer, dealing harder ones as the grade rises.</summary>
public sealed class PExamTaskManager
    : KXAssetManagerWithState<PExamTaskAsset, ExamTasksSheet, ExamTasksTuple, PExamTaskManagerState>
{
    public const int DefaultTaskCount = 5;

    [Inject] private readonly PExamScoreManager _examScoreManager = null!;
    [Inject] private readonly PICurrentStageProvider _stages = null!;
    [Inject] private readonly PExamConfigManager _examConfigManager = null!;

    /// <summary>
    /// ExamScreen builds DefaultTaskCount cards, so a higher count here leaves some tasks without a
    /// card.
    /// </summary>
    public int ExamTaskCount { get; init; } = DefaultTaskCount;

    private List<PExamTask> Offered => RuntimeState.PurchasableTasks;

    public void Initialize()
    {
        var tasks = (RuntimeState.ExamTaskByID = CreateInstances<PExamTask>()).Values;
        // The decks are filled from this lookup, so it has to exist before RegenerateTaskDecks
        // runs. It groups by values that ParseData sets on the assets.
        RuntimeState.ExamTasksByStage = tasks.ToLookup(task => (task.Asset.TargetAgeStage, task.Asset.Difficulty));
        foreach (var task in tasks)
            task.EventTaskBought += OnTaskBought;

        _examScoreManager.EventGradeChanged += RegenerateTaskDecks;
        RegenerateTaskDecks();
        EnsureTasksFilled(sendEvent: true);
    }

    public IReadOnlyList<PExamTask> GetTaskList()
    {
        // Tops up without an event, because the caller gets the list as the result. That result is
        // the live list, which changes with later purchases.
        EnsureTasksFilled(sendEvent: false);
        return Offered;
    }

    public void RegisterOnTaskListChanged(Action<IReadOnlyList<PExamTask>> callback) =>
        RuntimeState.EvenTaskListChanged += callback;

    public void UnregisterOnTaskListChanged(Action<IReadOnlyList<PExamTask>> callback) =>
        RuntimeState.EvenTaskListChanged -= callback;

    /// <summary>The tasks belong to the state, and go with it.</summary>
    public void Dispose()
    {
        // Detached before the state ends, so that a later grade change does not reach for its
        // decks.
        _examScoreManager.EventGradeChanged -= RegenerateTaskDecks;
        EndState();
    }

    protected override void OnAfterRefreshAssets() => Assets.ForEach(task => task.ParseData());

    private void OnTaskBought(PExamTask task)
    {
        Offered.Remove(task);
        EnsureTasksFilled(sendEvent: true);
    }

    private void EnsureTasksFilled(bool sendEvent)
    {
        while (Offered.Count < ExamTaskCount)
        {
            var deck = ChooseTaskDeck();
            var task = PickFrom(deck);
            deck.Remove(task);
            Offered.Add(task);
        }

        if (sendEvent)
            RuntimeState.EvenTaskListChanged?.Invoke(Offered);
    }

    /// <summary>A random task or, if that is on offer already, the next in the deck that is not.</summary>
    private PExamTask PickFrom(List<PExamTask> deck)
    {
        // From the random start the search wraps round: in a deck of a, b, c, d starting at c, it
        // tries c, d, a, b. A deck can hold a task that is on offer, since refills add the full
        // set again.
        int start = deck.IndexOf(deck.GetRandomElement()!);
        if (deck.Skip(start).Concat(deck.Take(start)).FirstOrDefault(task => !Offered.Contains(task)) is { } fresh)
            return fresh;

        Log.Warning(
            "Not enough tasks defined; all are available for purchase! Choosing a random task without checking");
        // Refills the same list objects in place, so the deck held here gains the new tasks too.
        // The pick below may repeat a task already on offer.
        RegenerateTaskDecks();
        return deck.GetRandomElement()!;
    }

    private List<PExamTask> ChooseTaskDeck()
    {
        var difficulty = RollDifficulty();
        if (RuntimeState.TaskDecks[difficulty].Count == 0)
            RegenerateTaskDeck(difficulty);
        return RuntimeState.TaskDecks[difficulty];
    }

    private EPExamTaskDifficulty RollDifficulty()
    {
        var weights = _examConfigManager.Current.TaskDifficultiesByGrade[_examScoreManager.GetCurrentGrade()];
        float roll = Rng.Range(0f, weights.Values.Sum());
        var difficulties = Enum.GetValues<EPExamTaskDifficulty>();
        difficulties.Shuffle();
        // Each difficulty takes its weight off the roll, and the one that brings it to zero or
        // below wins. With weights 5, 3 and 2 in that order, a roll of 6 leaves 1, then -2, and
        // picks the second. The shuffle changes the order but not the odds.
        foreach (var difficulty in difficulties)
        {
            roll -= weights[difficulty];
            if (roll <= 0f)
                return difficulty;
        }

        // Reached only if float rounding leaves a little of the roll after the last weight.
        return EPExamTaskDifficulty.Easy;
    }

    private void RegenerateTaskDecks() => Array.ForEach(Enum.GetValues<EPExamTaskDifficulty>(), RegenerateTaskDeck);

    /// <summary>Shuffles a fresh set in with whatever the deck still holds.</summary>
    private void RegenerateTaskDeck(EPExamTaskDifficulty difficulty)
    {
        var deck = RuntimeState.TaskDecks[difficulty];
        // A lookup gives an empty sequence for a missing key, so a stage without tasks of this
        // difficulty adds nothing.
        deck.AddRange(RuntimeState.ExamTasksByStage[(_stages.GetCurrentStage().PlayerAgeStage, difficulty)]);
        deck.Shuffle();
    }
}
