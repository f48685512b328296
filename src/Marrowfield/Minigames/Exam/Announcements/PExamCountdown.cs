namespace Marrowfield.Minigames.Exam.Announcements;

/// <summary>The number of turns until the next exam: 0 on the day, and -1 when there are no more.</summary>
public sealed class PExamCountdown : SceneComponent
{
    [Inject] private readonly PTurnManager _turnManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;

    private bool _initialized;

    public PExamCountdown() => this.Wrapping(CountdownLabel);

    public Label CountdownLabel { get; } = Theme.Subheading().Colored(Palette.Action).OnOneLine();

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
        CountdownLabel.Text = $"{distances.FirstOrDefault(turns => turns >= 0, -1)}";
    }
}
