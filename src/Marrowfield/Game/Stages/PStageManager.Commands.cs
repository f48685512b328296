/*
 * Serves jumps in time and the terminal. ForceUpdateStage finds the latest stage that has started
 * by the wanted turn, raises the caps for stages jumped over, enters the stage through
 * TryAdvanceStage and then starts a missed exam countdown. RegisterCommands, called from
 * Initialize, adds the exam commands.
 */
namespace Marrowfield.Game.Stages;

public sealed partial class PStageManager
{
    [Inject] private readonly PActionPointManager _actionPointManager = null!;
    [Inject] private readonly PBrainPointManager _brainPointManager = null!;

    /// <summary>Enters the stage of a turn about to be jumped to, catching up on the stages jumped over.</summary>
    public void ForceUpdateStage(int turn)
    {
        if (Assets.Where(stage => stage.Data.StartTurn <= turn).MaxBy(stage => stage.Data.StartTurn) is not { } target)
        {
            Log.Error($"[PStageManager.ForceUpdateStage] No stage found for turn {turn}!");
            return;
        }

        int startTurn = target.Data.StartTurn;
        if (startTurn < _turnManager.GetTurnCount())
            Log.Warning("[PStageManager.ForceUpdateStage] Stage effects are only applied going forward!");

        bool skipsAnticipation = false;
        // Stops short of the target's own start, which TryAdvanceStage handles. From turn 5 to 22,
        // with stages at 10 and 20, this walks 6 to 19 and raises the caps for the stage at 10; a
        // jump back walks nothing.
        for (int skipped = _turnManager.GetTurnCount() + 1; skipped < startTurn; skipped++)
        {
            if (GetStageForTurn(skipped) is { } stage)
            {
                _actionPointManager.IncreaseActionPointCap(stage.Data.APCapIncrease);
                _brainPointManager.IncreaseBrainPointCap(stage.Data.BPCapIncrease);
            }

            skipsAnticipation |= StartsAnticipation(skipped);
        }

        // Takes the stage's start, not the requested turn, since GetStageForTurn matches exact
        // start turns: 20 finds the stage, 22 would not.
        TryAdvanceStage(startTurn);
        if (skipsAnticipation)
            ShowExamCountdown();
    }

    private void RegisterCommands()
    {
        PTerminal.AddCommand("exam", CmdExam, "Launches the exam.");
        PTerminal.AddCommand("toggle_exam_cnt", _ => RuntimeState.IsExamCountdownActive = !IsExamCountdownActive);
    }

    /// <summary>
    /// The check for a running exam has to be made here: StartExam has none, as
    /// ResumeInterruptedExam calls it with ExamRunning already set.
    /// </summary>
    private void CmdExam(string[] args)
    {
        // An exam is saved as running, so one that cannot be dealt would break the profile for good.
        if (_examConfigManager.GetCurrentConfig() is null)
            PTerminal.LogErrorFormat("There is no exam for {0}", GetCurrentAgeStage());
        else if (RuntimeState.ExamRunning)
            PTerminal.LogErrorFormat("An exam is already running");
        else
            StartExam();
    }
}
