using Marrowfield.Minigames.Exam;

namespace Marrowfield.Game.Stages;

/// <summary>The stage that one game is in, and its record of exams.</summary>
public sealed class PStageManagerState : KXSerializableDataObject
{
    public Dictionary<int, PStageAsset> StageByStartTurn { get; } = [];

    public Dictionary<string, PStageAsset> StageByID { get; } = [];

    /// <summary>The turns that end in an exam, ascending.</summary>
    public List<int> ExamTurns { get; } = [];

    public PStageAsset? CurrentStage { get; set; }

    public bool AllExamsFullReadiness { get; set; } = true;

    public bool AllExamsAced { get; set; } = true;

    /// <summary>The results of the exam just finished, until the player has read them and they take effect.</summary>
    public PExamResults? LastExamResults { get; set; }

    public bool ExamRunning { get; set; }

    /// <summary>Whether the running or last exam is the final one.</summary>
    public bool IsExamSAT { get; set; }

    /// <summary>The turn whose exam has been paid for, until the next turn begins; otherwise 0.</summary>
    public int ExamPaidTurn { get; set; }

    public int ExamPowerupsUsed { get; set; }

    public bool IsExamCountdownActive
    {
        get;
        set
        {
            field = value;
            EventExamCountdownChangedState?.Invoke();
        }
    }

    internal Action<PStageAsset>? OnNewStage { get; set; }

    internal Action? EventAgeStageChanged { get; set; }

    internal Action? EventExamCountdownChangedState { get; set; }

    internal Action? EventExamAnticipationStarted { get; set; }

    internal Action? EventExamEventShown { get; set; }

    internal Action? EventExamEventConfirmed { get; set; }

    internal Action? EventExamStarted { get; set; }
}
