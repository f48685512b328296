/*
 * Runs one sitting of an exam. OnMainSceneInitialized collects the managers' states, then sets up
 * tasks, moves, the terminal command and the music. TryEndExam either asks through the popup or
 * goes on to TriggerExamEnded, which hides the screen; once it is hidden, EndExam works out the
 * grade and rewards and passes them to ExamEnded. OnMainSceneDestroyed ends the managers' states
 * and drops the scene's references, so the next exam has to inject them again before anything here
 * is used.
 */
using Marrowfield.Minigames.Exam.Tasks;
using Marrowfield.Minigames.Exam.Widgets;
using Marrowfield.Services.Music;

namespace Marrowfield.Minigames.Exam;

/// <summary>The root of the exam scene: it sets an exam up, ends it and hands in the results.</summary>
public sealed class PExamSceneManager : KXSerializableDataObject, IGameManager
{
    public const string IsSATBinding = "IsSAT";

    private const string AddScoreCommand = "exam_add_score";
    private const int EurekasForAchievement = 10;

    [Inject] private readonly PAchievementManager _achievementManager = null!;
    [Inject] private readonly PExamInsightManager _examInsightManager = null!;
    [Inject] private readonly PExamTaskManager _examTaskManager = null!;
    [Inject] private readonly PExamMoveManager _examMoveManager = null!;
    [Inject] private readonly PExamScoreManager _examScoreManager = null!;
    [Inject] private readonly PExamConfigManager _examConfigManager = null!;
    [Inject] private PExamFaderController _examCanvasFader = null!;
    [Inject] private PExamExitConfirmationPopup _exitConfirmationPopup = null!;
    [Inject] private readonly PMusicManager _musicManager = null!;

    /// <summary>Takes the results back to the game.</summary>
    [Inject]
    public Action<PExamResults> ExamEnded { get; private set; } = null!;

    /// <summary>Whether this is the final exam.</summary>
    [Inject(Id = IsSATBinding)]
    public bool IsCurrentExamSAT { get; private set; }

    public Dictionary<Type, KXSerializableDataObject> RuntimeStateByType { get; } = [];

    public PExamManagerState RuntimeState { get; private set; } = null!;

    public void OnMainSceneInitialized()
    {
        // The states have to exist before the managers' Initialize methods write to them.
        PreInitialize();
        _examTaskManager.Initialize();
        _examMoveManager.Initialize();
        PTerminal.AddCommand(AddScoreCommand, CmdAddScore, "Adds score to the exam", "exam_add_score [amount]");
        // Automatic music is held off for the length of the exam, and EndExam lifts the block
        // before asking for the stage's own music.
        _musicManager.SetAutoPlayBlock(PMusicManager.EAutoMusicBlocker.Exam, true);
        _musicManager.TryPlayAsset(PMusicAsset.Named("exam"));
    }

    public void OnMainSceneDestroyed()
    {
        // An exam that was quit midway never reached its end.
        PTerminal.RemoveCommand(AddScoreCommand);
        _examInsightManager.Dispose();
        _examTaskManager.Dispose();
        _examMoveManager.Dispose();
        _examScoreManager.Dispose();
        _examConfigManager.EndState();
        RuntimeState.Destroy();

        // Each exam binds these anew, while this lasts the run: kept until the next exam, the states, the screen and
        // the game that it was taken from would all stay in memory as long.
        RuntimeStateByType.Clear();
        (_examCanvasFader, _exitConfirmationPopup, ExamEnded) = (null!, null!, null!);
    }

    /// <summary>Asks first if there is still a task that could be answered, saying how many.</summary>
    public void TryEndExam()
    {
        // With 7 points of an attribute and tasks costing 5 and 4 of it, this is 1 and the popup
        // asks. With 3 points it is 0 and the exam ends at once.
        int answerable = _examInsightManager.CountAffordableTogether(
            [.. _examTaskManager.GetTaskList().Select(task => task.CostTable)]);
        if (answerable > 0)
            _exitConfirmationPopup.Ask(answerable);
        else
            TriggerExamEnded();
    }

    public void TriggerExamEnded()
    {
        // A second call during the fade would subscribe OnExamHidden again and hand in the results
        // twice.
        if (RuntimeState.IsEnding)
            return;

        RuntimeState.IsEnding = true;
        // Subscribed before hiding starts, so the end can't be missed however quickly the screen
        // hides.
        _examCanvasFader.EventWindowHidden += OnExamHidden;
        _examCanvasFader.Hide();
    }

    public void OnEurekaActivated()
    {
        // The count goes up in any exam because the increment is evaluated first, but only the
        // final exam unlocks the achievement, from the tenth eureka on.
        if (++RuntimeState.EurekasActivated >= EurekasForAchievement && IsCurrentExamSAT)
            _achievementManager.UnlockAchievement(PAchievementIDs.TechnicallyNotCheating);
    }

    private void PreInitialize()
    {
        RuntimeStateByType.Clear();
        KXIManagerWithState[] managers =
            [_examInsightManager, _examTaskManager, _examMoveManager, _examScoreManager, _examConfigManager];
        foreach (var manager in managers)
        {
            var state = manager.PreInitialize();
            // States are keyed by their concrete type, so each manager needs a state class of its
            // own; a shared one would make Add throw.
            RuntimeStateByType.Add(state.GetType(), state);
            manager.SetParent(this);
        }

        RuntimeState = GenericFactory.Create<PExamManagerState>(this);
    }

    private void OnExamHidden()
    {
        // Removed at once, so that hiding the same fader again doesn't end the exam a second time.
        _examCanvasFader.EventWindowHidden -= OnExamHidden;
        EndExam();
    }

    private void EndExam()
    {
        var grade = _examScoreManager.GetCurrentGrade();
        // Read by key without a fallback, so the grade must be one from F to A, which ParseData
        // fills in.
        var rewards = _examConfigManager.Current.AttributeValueChangesByGrade[grade];
        var results = new PExamResults(grade, rewards, _examScoreManager.GetOverflowKPBonus(), _examScoreManager.Score);

        _musicManager.SetAutoPlayBlock(PMusicManager.EAutoMusicBlocker.Exam, false);
        _musicManager.PlayCorrectMusicForStage(force: false);
        PTerminal.RemoveCommand(AddScoreCommand);

        RuntimeState.EventExamEnded?.Invoke(results);
        // Called last because PExamLaunchCommand answers by unloading this scene; the results are
        // complete by then, and listeners on the state have had them.
        ExamEnded(results);
    }

    /// <summary>
    /// Goes through the score manager like any other points, so the added score counts towards the
    /// grade read in EndExam.
    /// </summary>
    private void CmdAddScore(string[] args) => ExamCommands.WithAmount(args, amount =>
    {
        _examScoreManager.AddScore(amount);
        PTerminal.LogFormat("Added {0} score to the exam.", amount);
    });
}
