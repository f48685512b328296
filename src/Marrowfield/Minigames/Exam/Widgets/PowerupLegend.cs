/*
 * Builds its rows once, on start, from the board's table of powerups and the match size that earns
 * each, in the reverse of the table's order.
 */
using Marrowfield.Minigames.Exam.Board;

namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>Says which powerups this exam has, what earns each and what it does.</summary>
public sealed class PowerupLegend(PExamBoardController board) : SceneComponent
{
    protected override void OnStart() =>
        this.Wrapping(Theme.Column(board.PowerupMinMatches.Reverse().Select(Entry)).Spaced(Space.Small));

    private Row Entry((int Threshold, EPExamPowerupType Type) powerup)
    {
        // Entries share this variable name, so the threshold has to be set before the row's own
        // texts are made.
        Localizer.SetVariable("blocks", $"{powerup.Threshold}");
        return Theme.Row(
            new Image(board.PowerupBlockDefinitions[powerup.Type][0].Icon).Sized(72f),
            Theme.Column(
                Theme.Strong().Saying(Localizer.Get($"Exam/Powerup_{powerup.Type}")).OnOneLine(),
                Theme.Caption($"Exam/Powerup_{powerup.Type}_desc").OnOneLine()).Spaced(0f).Growing())
            .Spaced(Space.Small);
    }
}
