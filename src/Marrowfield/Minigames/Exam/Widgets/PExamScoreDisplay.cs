namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>The score, counting up.</summary>
public sealed class PExamScoreDisplay : SceneComponent
{
    [Inject] private readonly PExamScoreManager _score = null!;

    private readonly PTweenedValueDisplay _scoreValueDisplay = new(Theme.Heading().OnOneLine());

    public PExamScoreDisplay() => this.Wrapping(_scoreValueDisplay);

    protected override void OnStart()
    {
        _scoreValueDisplay.SetValue(_score.Score, tween: false);
        _score.EventScoreChanged += () => _scoreValueDisplay.SetValue(_score.Score, tween: true);
    }
}
