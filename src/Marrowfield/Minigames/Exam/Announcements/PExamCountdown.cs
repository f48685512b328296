namespace Marrowfield.Minigames.Exam.Announcements;

/// <summary>The number of turns until the next exam: 0 on the day, and -1 when there are no more.</summary>
public sealed class PExamCountdown : SceneComponent
{
    [Inject] private readonly PTurnManager _turns = null!;
    [Inject] private readonly PStageManager _stages = null!;

    private bool _initialized;

    public PExamCountdown() => this.Wrapping(CountdownLabel);

    public Label CountdownLabel { get; } = Theme.Subheading().Colored(Palette.Action).OnOneLine();

    protected override void OnStart()
    {
        _initialized = true;
        _turns.EventNewTurnStarted += ShowTurnsLeft;
        ShowTurnsLeft();
    }

    protected override void OnEnabled()
    {
        if (_initialized)
            ShowTurnsLeft();
    }

    private void ShowTurnsLeft()
    {
        var distances = _stages.ExamTurns.Select(examTurn => examTurn - _turns.GetTurnCount());
        CountdownLabel.Text = $"{distances.FirstOrDefault(turns => turns >= 0, -1)}";
    }
}
