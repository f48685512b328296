/*
 * Shows the score at once on start, then counts up to each new score.
 */
namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>The final exam's points counter.</summary>
public sealed class PExamSATPointDisplay() : PTweenedValueDisplay(Theme.Heading().Centered().OnOneLine())
{
    [Inject] private readonly PExamScoreManager _examScoreManager = null!;

    protected override void OnStart()
    {
        Prefix = PExamGradeBar.PointPrefix;
        SetValue(_examScoreManager.Score, tween: false);
        // The state stores the score before raising the event, so this reads the new value.
        _examScoreManager.EventScoreChanged += () => SetValue(_examScoreManager.Score, tween: true);
    }
}
