using Marrowfield.Minigames.Exam;
using Marrowfield.Narrative.Endings;
using Marrowfield.UI.Windows;

namespace Marrowfield.Game.Stages;

// Sitting an exam, and what its results do.
public sealed partial class PStageManager
{
    [Inject] private readonly PUIController _ui = null!;
    [Inject] private readonly PAttributeManager _attributes = null!;
    [Inject] private readonly PEndingManager _endings = null!;

    public event Action EventExamStarted
    {
        add => RuntimeState.EventExamStarted += value;
        remove => RuntimeState.EventExamStarted -= value;
    }

    public PExamResultsPopup ExamResultsPopup => _ui.ExamResultsPopup;

    public void StartExam()
    {
        var state = RuntimeState;
        state.ExamRunning = true;
        state.IsExamSAT = GetCurrentStage().Data.IsExamSAT;

        if (ExamReadiness < 100)
        {
            state.AllExamsFullReadiness = false;
        }
        else
        {
            _achievements.UnlockAchievement("ach_you_shall_pass");
            if (state is { IsExamSAT: true, AllExamsFullReadiness: true })
                _achievements.UnlockAchievement("ach_methodical_learning");
        }

        GenericFactory.Create<PExamLaunchCommand>()
            .Run(OnExamFinished, () => state.EventExamStarted?.Invoke(), state.IsExamSAT);
        Save();
    }

    public void TriggerExamPowerupUsed() =>
        _achievements.SetAchievementStat("ach_resourceful_student", ++RuntimeState.ExamPowerupsUsed);

    private void ResumeInterruptedExam()
    {
        var state = RuntimeState;
        if (_endings.EndingActive)
            return;

        if (state.ExamRunning)
        {
            StartExam();
        }
        else if (state.ExamPaidTurn == _turns.GetTurnCount())
        {
            // The game was left during the fade after the results. A frame from now the windows are listening.
            MainThread.Post(() =>
            {
                if (state.IsAlive())
                    _turns.NextTurn(forceSchedulePerform: false);
            });
        }
    }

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
            _achievements.UnlockAchievement("ach_good_kid");
            if (state is { IsExamSAT: true, AllExamsAced: true })
                _achievements.UnlockAchievement("ach_sleepless_nights");
        }

        if (state.IsExamSAT)
        {
            Save();
            _endings.TriggerGameEnd(results.Grade);
            return;
        }

        ExamResultsPopup.SetFromExamResults(results);
        ExamResultsPopup.Show();
        ExamResultsPopup.EventWindowHidden -= OnExamResultsHidden;
        ExamResultsPopup.EventWindowHidden += OnExamResultsHidden;
    }

    private void OnExamResultsHidden()
    {
        ExamResultsPopup.EventWindowHidden -= OnExamResultsHidden;
        if (RuntimeState.LastExamResults is not { } results)
            return;

        foreach (var (attributeID, amount) in results.AttributeValueChanges)
            _attributes.GetAttribute(attributeID)?.AddValue(amount);
        _attributes.KnowledgeAttribute.AddValue(results.OverflowKPBonus);
        RuntimeState.ExamPaidTurn = _turns.GetTurnCount();

        Save();
        RuntimeState.LastExamResults = null;
        _turns.TransitionToNextTurn();
    }
}
