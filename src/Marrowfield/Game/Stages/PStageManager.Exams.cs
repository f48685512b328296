/*
 * Takes an exam from launch to its after-effects. StartExam marks it as running, launches it and
 * saves; OnExamFinished records the results and either ends the game, after a SAT exam, or queues
 * the results popup, whose hiding pays the bonuses and moves on a turn. ExamRunning and
 * ExamPaidTurn are saved, and ResumeInterruptedExam reads them once the game is ready, to pick up
 * where the player left.
 */
using Marrowfield.Minigames.Exam;
using Marrowfield.Narrative.Endings;
using Marrowfield.UI.Windows;

namespace Marrowfield.Game.Stages;

// Sitting an exam, and what its results do.
public sealed partial class PStageManager
{
    [Inject] private readonly PUIController _uiController = null!;
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PEndingManager _endingManager = null!;

    public event Action EventExamStarted
    {
        add => RuntimeState.EventExamStarted += value;
        remove => RuntimeState.EventExamStarted -= value;
    }

    public PExamResultsPopup ExamResultsPopup => _uiController.GetExamResultsPopup();

    /// <summary>This turn's exam is being sat, or has been: its results are out, or they have been paid.</summary>
    public bool HasExamBegunThisTurn => RuntimeState.ExamRunning || RuntimeState.LastExamResults != null
        || RuntimeState.ExamPaidTurn == _turnManager.GetTurnCount();

    public void StartExam()
    {
        var state = RuntimeState;
        state.ExamRunning = true;
        state.IsExamSAT = GetCurrentStage().Data.IsExamSAT;

        // One exam below 100 clears AllExamsFullReadiness, and no later exam sets it again, so the
        // second achievement needs full readiness at each exam up to the SAT one.
        if (ExamReadiness < 100)
        {
            state.AllExamsFullReadiness = false;
        }
        else
        {
            _achievementManager.UnlockAchievement(PAchievementIDs.YouShallPass);
            if (state is { IsExamSAT: true, AllExamsFullReadiness: true })
                _achievementManager.UnlockAchievement(PAchievementIDs.MethodicalLearning);
        }

        GenericFactory.Create<PExamLaunchCommand>().Run(OnExamFinished, OnExamSceneLoaded, state.IsExamSAT);
        Save();
    }

    /// <summary>
    /// The stat is given the new running total, not a step of one: the third use sends 3.
    /// </summary>
    public void TriggerExamPowerupUsed() =>
        _achievementManager.SetAchievementStat(PAchievementIDs.ResourcefulStudent, ++RuntimeState.ExamPowerupsUsed);

    private void ResumeInterruptedExam()
    {
        var state = RuntimeState;
        if (_endingManager.EndingActive)
            return;

        if (state.ExamRunning)
        {
            // Launches the exam anew, since the save holds no progress from within it.
            StartExam();
        }
        else if (state.ExamPaidTurn == _turnManager.GetTurnCount())
        {
            // The game was left during the fade after the results. A frame from now the windows are listening.
            MainThread.Post(() =>
            {
                // Tests the captured state, because the game it belongs to may have ended before
                // the posted call runs.
                if (state.IsAlive())
                    _turnManager.NextTurn(forceSchedulePerform: false);
            });
        }
    }

    private void OnExamSceneLoaded() => RuntimeState.EventExamStarted?.Invoke();

    private void OnExamFinished(PExamResults results)
    {
        var state = RuntimeState;
        state.IsExamCountdownActive = false;
        state.ExamRunning = false;
        state.LastExamResults = results;

        if (results.Grade != EPExamGrade.A)
        {
            state.AllExamsAced = false;
        }
        else
        {
            _achievementManager.UnlockAchievement(PAchievementIDs.GoodKid);
            if (state is { IsExamSAT: true, AllExamsAced: true })
                _achievementManager.UnlockAchievement(PAchievementIDs.SleeplessNights);
        }

        if (state.IsExamSAT)
        {
            // Puts the cleared ExamRunning into the save before the ending starts; otherwise a
            // reload could launch the finished exam again. This path shows no results popup and
            // pays no bonuses.
            Save();
            _endingManager.TriggerGameEnd(results.Grade);
            return;
        }

        // After any news that the exam's last moves brought, which the results would otherwise cover.
        _uiController.ShowOrEnqueuePopup(ExamResultsPopup, () =>
        {
            ExamResultsPopup.SetFromExamResults(results);
            // Removing the handler first leaves one subscription even if this setup runs twice for
            // the same popup.
            ExamResultsPopup.EventWindowHidden -= OnResultsHidden;
            ExamResultsPopup.EventWindowHidden += OnResultsHidden;
        });
    }

    private void OnResultsHidden()
    {
        ExamResultsPopup.EventWindowHidden -= OnResultsHidden;
        // Results are cleared once paid, so a further hiding pays nothing and skips no turn.
        if (RuntimeState.LastExamResults is not { } results)
            return;

        ApplyExamBonuses(results);
        // Marked before the save, so that a reload on this turn goes on to the next one instead of
        // sitting the exam again. The mark also keeps HasExamBegunThisTurn true after the results
        // are cleared below.
        RuntimeState.ExamPaidTurn = _turnManager.GetTurnCount();

        Save();
        RuntimeState.LastExamResults = null;
        _turnManager.TransitionToNextTurn();
    }

    private void ApplyExamBonuses(PExamResults results)
    {
        // An ID for which no attribute is found is skipped, and the other changes still apply.
        foreach (var (attributeID, amount) in results.AttributeValueChanges)
            _attributeManager.GetAttribute(attributeID)?.AddValue(amount);
        _attributeManager.KnowledgeAttribute.AddValue(results.OverflowKPBonus);
    }
}
