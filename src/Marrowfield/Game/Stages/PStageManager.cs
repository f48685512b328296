using Marrowfield.Services.Review;

namespace Marrowfield.Game.Stages;

/// <summary>Takes the child from stage to stage, and through the exams between them.</summary>
public sealed partial class PStageManager
    : KXAssetManagerWithState<PStageAsset, StagesSheet, StagesTuple, PStageManagerState>,
        PICurrentStageProvider, PIStageEventRegistrar, PIGameSerializable
{
    [Inject] private readonly PAchievementManager _achievementManager = null!;
    [Inject] private readonly PGameManager _gameManager = null!;
    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PISaveManager _saveManager = null!;

    public event Action EventAgeStageChanged
    {
        add => RuntimeState.EventAgeStageChanged += value;
        remove => RuntimeState.EventAgeStageChanged -= value;
    }

    public void Initialize()
    {
        _turnManager.EventNewTurnStarted += OnNewTurnStarted;

        foreach (var stage in Assets)
        {
            RuntimeState.StageByStartTurn.Add(stage.Data.StartTurn, stage);
            RuntimeState.StageByID.Add(stage.Data.ID, stage);
        }

        RuntimeState.ExamTurns.AddRange(Assets.Zip(Assets.Skip(1))
            .Where(pair => pair.First.Data.TriggersExam)
            .Select(pair => pair.Second.Data.StartTurn - 1)
            .Order());

        _gameManager.RegisterOnGameReady(ResumeInterruptedExam);
        RegisterCommands();
    }

    public PStageAsset GetCurrentStage() => RuntimeState.CurrentStage!;

    /// <summary>The turn on which the life ends, the last that play can reach; without an end, none.</summary>
    public static int LastTurnOf(IEnumerable<StagesTuple> stages) =>
        stages.Where(PStageAsset.IsEnd).Select(stage => stage.StartTurn).DefaultIfEmpty(int.MaxValue).Max();

    /// <summary>The final exam's turn, the last on which the child is home and whose start can settle anything.</summary>
    public int LastTurnPlayed => LastTurnOf(Assets.Select(stage => stage.Data)) - 1;

    /// <summary>No turn starts after this one, to pay or bring anything.</summary>
    public bool IsLastTurn => _turnManager.GetTurnCount() >= LastTurnPlayed;

    /// <summary>
    /// The key of a line that speaks of the turns to come, or of its "_LastTurn" form on the last turn where it has
    /// one, so that nothing is promised that the end of the life cuts off.
    /// </summary>
    public string ForTurnsLeft(string term) =>
        IsLastTurn && Localizer.Has(term + "_LastTurn") ? term + "_LastTurn" : term;

    public PCharacter.AgeStage GetCurrentAgeStage() =>
        RuntimeState.CurrentStage?.PlayerAgeStage ?? PCharacter.AgeStage.None;

    /// <summary>The stage that starts exactly on the turn.</summary>
    public PStageAsset? GetStageForTurn(int turn) => RuntimeState.StageByStartTurn.GetValueOrDefault(turn);

    public void RegisterOnNewStage(Action<PStageAsset> callback)
    {
        if (RuntimeState.IsAlive())
            RuntimeState.OnNewStage += callback;
    }

    public void UnregisterOnNewStage(Action<PStageAsset> callback)
    {
        if (RuntimeState.IsAlive())
            RuntimeState.OnNewStage -= callback;
    }

    public void TryAdvanceStage(int turn)
    {
        // A game whose stage file was lost has no stage, whichever turn it is on.
        var stage = RuntimeState.CurrentStage is null ? GetStageInForce(turn) : GetStageForTurn(turn);
        if (stage is not null && stage != RuntimeState.CurrentStage)
            SetStage(stage, save: true);
    }

    public void SetStage(PStageAsset stage, bool save)
    {
        if (stage.IsEndMarker)
        {
            Log.Info("[PStageManager.OnEndGameStageEntered] End game stage entered (this should not happen!)");
            return;
        }

        bool ageChanges = RuntimeState.CurrentStage?.PlayerAgeStage != stage.PlayerAgeStage;
        if (ageChanges)
            CelebrateLeaving(GetCurrentAgeStage());

        RuntimeState.CurrentStage = stage;
        RuntimeState.OnNewStage?.Invoke(stage);
        if (ageChanges)
            RuntimeState.EventAgeStageChanged?.Invoke();
        if (save)
            Save();
    }

    protected override void OnAfterRefreshAssets()
    {
        foreach (var stage in Assets)
            stage.PlayerAgeStage = PStageUtils.ParseAgeStageFromString(stage.Data.PlayerAgeStage);
    }

    private PStageAsset? GetStageInForce(int turn) =>
        Assets.Where(stage => !stage.IsEndMarker && stage.Data.StartTurn <= turn).MaxBy(stage => stage.Data.StartTurn);

    private void CelebrateLeaving(PCharacter.AgeStage age)
    {
        if (!PStoreReview.ReviewActive && age is PCharacter.AgeStage.Preschool or PCharacter.AgeStage.JuniorHigh)
        {
            Log.Info("[PStageManager.SetStage] Requesting Store Rating");
            PStoreReview.RequestReview();
        }

        string? achievement = age switch
        {
            PCharacter.AgeStage.Baby => PAchievementIDs.HelloWorld,
            PCharacter.AgeStage.Preschool => PAchievementIDs.LeavingHome,
            PCharacter.AgeStage.Elementary => PAchievementIDs.TheBigWorld,
            PCharacter.AgeStage.JuniorHigh => PAchievementIDs.GoingThroughChanges,
            _ => null,
        };
        if (achievement is not null)
            _achievementManager.UnlockAchievement(achievement);
    }
}
