/*
 * Redraws the number of moves left, with a pop, on start and after each move event.
 */
namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>The moves left, in red when they are nearly gone.</summary>
public sealed class PExamMoveCountDisplay : SceneComponent
{
    /// <summary>
    /// Inclusive: 5 moves left is already red, 6 is not.
    /// </summary>
    private const int FewMoves = 5;

    [Inject] private readonly PExamMoveManager _examMoveManager = null!;

    private readonly Label _moveCounter = Theme.Title().Centered().OnOneLine();

    public PExamMoveCountDisplay() => this.Wrapping(_moveCounter);

    protected override void OnStart()
    {
        _examMoveManager.RegisterOnMoveEvent(Show);
        // Draws the starting count, so that the label is not blank before the first move.
        Show(_examMoveManager.MovesLeft);
    }

    private void Show(int movesLeft)
    {
        _moveCounter.Text = $"{movesLeft}";
        _moveCounter.Color = movesLeft <= FewMoves ? Palette.Bad : Palette.Ink;
        _moveCounter.Pop();
    }
}
