namespace Marrowfield.Minigames.Exam.Announcements;

/// <summary>
/// The number of turns until the next exam: 0 on the day, and -1 when there are no more. On the day it says so in
/// words, since "0 turns to the exam" reads as if the exam had been missed.
/// </summary>
public sealed class PExamCountdown : SceneComponent
{
    [Inject] private readonly PTurnManager _turnManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;

    private readonly Label _caption = Theme.Strong("Exam/Countdown").OnOneLine();
    private bool _initialized;

    public PExamCountdown() => this.Wrapping(Theme.Row(_caption, CountdownLabel).Spaced(Space.Medium));

    public Label CountdownLabel { get; } = Theme.Subheading().Colored(Palette.Action).OnOneLine();

    public int TurnsLeft { get; private set; } = -1;

    protected override void OnStart()
    {
        _initialized = true;
        _turnManager.EventNewTurnStarted += ShowTurnsLeft;
        ShowTurnsLeft();
    }

    protected override void OnEnabled()
    {
        if (_initialized)
            ShowTurnsLeft();
    }

    private void ShowTurnsLeft()
    {
        var distances = _stageManager.ExamTurns.Select(examTurn => examTurn - _turnManager.GetTurnCount());
        TurnsLeft = distances.FirstOrDefault(turns => turns >= 0, -1);
        CountdownLabel.Text = $"{TurnsLeft}";
        CountdownLabel.Object.Active = TurnsLeft != 0;
        _caption.Term = TurnsLeft == 0 ? "Exam/CountdownToday" : "Exam/Countdown";
    }
}
