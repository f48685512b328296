/*
 * Follows the approach of an exam. OnNewTurnStarted runs on the turn manager's event and, on a
 * configured start turn, calls ShowExamCountdown, which sets the countdown flag, announces it and
 * saves; OnExamFinished clears the flag. The flag and the event handlers live in RuntimeState, so
 * subscriptions belong to that state.
 */
using Marrowfield.Minigames.Exam;

namespace Marrowfield.Game.Stages;

// The run-up to an exam: when it is due, how ready the child is, and the countdown that says so.
public sealed partial class PStageManager
{
    [Inject] private readonly PExamDefaults _examDefaults = null!;
    [Inject] private readonly PExamConfigManager _examConfigManager = null!;

    public event Action EventExamCountdownChangedState
    {
        add => RuntimeState.EventExamCountdownChangedState += value;
        remove => RuntimeState.EventExamCountdownChangedState -= value;
    }

    public event Action EventExamAnticipationStarted
    {
        add => RuntimeState.EventExamAnticipationStarted += value;
        remove => RuntimeState.EventExamAnticipationStarted -= value;
    }

    public event Action EventExamEventShown
    {
        add => RuntimeState.EventExamEventShown += value;
        remove => RuntimeState.EventExamEventShown -= value;
    }

    public event Action EventExamEventConfirmed
    {
        add => RuntimeState.EventExamEventConfirmed += value;
        remove => RuntimeState.EventExamEventConfirmed -= value;
    }

    public IReadOnlyList<int> ExamTurns => RuntimeState.ExamTurns;

    public bool IsExamCountdownActive => RuntimeState.IsExamCountdownActive;

    /// <summary>How much of the extra moves that this age's exam calls for the child has earned, 0 to 100.</summary>
    public int ExamReadiness
    {
        get
        {
            if (_examConfigManager.GetCurrentConfig() is not { } config)
                return 0;

            int baseMoves = _examDefaults.Data.BaseExamMoves;
            // The base is taken off both sides, so a child without extra moves scores 0. With a
            // base of 20, a full count of 30 and 25 moves now, 5 / 10 gives 50; more than 30 moves
            // stays at 100.
            float earned = _gameManager.CurrentExamMoves - baseMoves;
            float needed = config.Data.FullReadinessMoveCount - baseMoves;
            return Maths.RoundToInt(Math.Clamp(earned / needed, 0, 1) * 100);
        }
    }

    /// <summary>
    /// True on the turn before another stage starts, if the current one triggers an exam: with the
    /// next start at 20, turn 19. The end marker counts as a next stage, so the final exam is found
    /// too.
    /// </summary>
    public bool ShouldTurnEndInExam(int turn) =>
        GetStageForTurn(turn + 1) is not null && RuntimeState.CurrentStage is { Data.TriggersExam: true };

    public void TriggerExamEventShown() => RuntimeState.EventExamEventShown?.Invoke();

    public void TriggerExamEventConfirmed() => RuntimeState.EventExamEventConfirmed?.Invoke();

    private bool StartsAnticipation(int turn) => _examDefaults.Data.ExamAnticipationStartTurns.Contains(turn);

    private void OnNewTurnStarted()
    {
        RuntimeState.ExamPaidTurn = 0;
        if (StartsAnticipation(_turnManager.GetTurnCount()))
            ShowExamCountdown();
    }

    private void ShowExamCountdown()
    {
        // A further start turn, or a jump, during a running countdown must not announce it again.
        if (IsExamCountdownActive)
            return;

        RuntimeState.IsExamCountdownActive = true;
        RuntimeState.EventExamAnticipationStarted?.Invoke();
        Save();
    }
}
