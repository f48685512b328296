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

    [Inject] private readonly PAchievementManager _achievements = null!;
    [Inject] private readonly PExamInsightManager _insight = null!;
    [Inject] private readonly PExamTaskManager _tasks = null!;
    [Inject] private readonly PExamMoveManager _moves = null!;
    [Inject] private readonly PExamScoreManager _score = null!;
    [Inject] private readonly PExamConfigManager _configs = null!;
    [Inject] private readonly PExamFaderController _examCanvasFader = null!;
    [Inject] private readonly PExamExitConfirmationPopup _exitConfirmationPopup = null!;
    [Inject] private readonly PMusicManager _music = null!;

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
        PreInitialize();
        _tasks.Initialize();
        _moves.Initialize();
        PTerminal.AddCommand(AddScoreCommand, CmdAddScore, "Adds score to the exam", "exam_add_score [amount]");
        _music.SetAutoPlayBlock(PMusicManager.EAutoMusicBlocker.Exam, true);
        _music.TryPlayAsset(PMusicAsset.Named("exam"));
    }

    public void OnMainSceneDestroyed()
    {
        // An exam that was quit midway never reached its end.
        PTerminal.RemoveCommand(AddScoreCommand);
        _insight.Dispose();
        _tasks.Dispose();
        _moves.Dispose();
        _score.Dispose();
        _configs.RuntimeState.Destroy();
        RuntimeState.Destroy();
    }

    /// <summary>Asks first if there is still a task that could be answered.</summary>
    public void TryEndExam()
    {
        if (_tasks.GetTaskList().Any(task => task.CanBeBought()))
            _exitConfirmationPopup.Show();
        else
            TriggerExamEnded();
    }

    public void TriggerExamEnded()
    {
        if (RuntimeState.IsEnding)
            return;

        RuntimeState.IsEnding = true;
        _examCanvasFader.EventWindowHidden += OnExamHidden;
        _examCanvasFader.Hide();
    }

    public void OnEurekaActivated()
    {
        if (++RuntimeState.EurekasActivated >= EurekasForAchievement && IsCurrentExamSAT)
            _achievements.UnlockAchievement("ach_technically_not_cheating");
    }

    private void PreInitialize()
    {
        RuntimeStateByType.Clear();
        foreach (var manager in new KXIManagerWithState[] { _insight, _tasks, _moves, _score, _configs })
        {
            var state = manager.PreInitialize();
            RuntimeStateByType.Add(state.GetType(), state);
            manager.SetParent(this);
        }

        RuntimeState = GenericFactory.Create<PExamManagerState>(this);
    }

    private void OnExamHidden()
    {
        _examCanvasFader.EventWindowHidden -= OnExamHidden;
        EndExam();
    }

    private void EndExam()
    {
        var grade = _score.GetCurrentGrade();
        var rewards = _configs.Current.AttributeValueChangesByGrade[grade];
        var results = new PExamResults(grade, rewards, _score.GetOverflowKPBonus(), _score.Score);

        _music.SetAutoPlayBlock(PMusicManager.EAutoMusicBlocker.Exam, false);
        _music.PlayCorrectMusicForStage(force: false);
        PTerminal.RemoveCommand(AddScoreCommand);

        RuntimeState.EventExamEnded?.Invoke(results);
        ExamEnded(results);
    }

    private void CmdAddScore(string[] args) => ExamCommands.WithAmount(args, amount =>
    {
        _score.AddScore(amount);
        PTerminal.LogFormat("Added {0} score to the exam.", amount);
    });
}
