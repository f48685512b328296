namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>The final exam's points counter.</summary>
public sealed class PExamSATPointDisplay() : PTweenedValueDisplay(Theme.Heading().Centered().OnOneLine())
{
    [Inject] private readonly PExamScoreManager _score = null!;

    protected override void OnStart()
    {
        Prefix = PExamGradeBar.PointPrefix;
        SetValue(_score.Score, tween: false);
        _score.EventScoreChanged += () => SetValue(_score.Score, tween: true);
    }
}
