/*
 * Wraps a tweened number that starts at the current score and then counts to each new one.
 */
namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>The score, counting up.</summary>
public sealed class PExamScoreDisplay : SceneComponent
{
    [Inject] private readonly PExamScoreManager _examScoreManager = null!;

    private readonly PTweenedValueDisplay _scoreValueDisplay = new(Theme.Heading().OnOneLine());

    public PExamScoreDisplay() => this.Wrapping(_scoreValueDisplay);

    protected override void OnStart()
    {
        _scoreValueDisplay.SetValue(_examScoreManager.Score, tween: false);
        // Score already holds the new total when this runs, as the event follows the assignment.
        _examScoreManager.EventScoreChanged += () => _scoreValueDisplay.SetValue(_examScoreManager.Score, tween: true);
    }
}
