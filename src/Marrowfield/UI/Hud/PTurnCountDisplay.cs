/*
 * Shows the turn manager's count as plain digits, written once at the start and again whenever a
 * new turn has started.
 */
namespace Marrowfield.UI.Hud;

/// <summary>The number of the current turn.</summary>
public sealed class PTurnCountDisplay : SceneComponent
{
    [Inject] private readonly PTurnManager _turnManager = null!;

    private readonly Label _turnLabel = Theme.Subheading().OnOneLine();

    public PTurnCountDisplay() => this.And(_turnLabel);

    protected override void OnStart()
    {
        _turnManager.EventNewTurnStarted += Refresh;
        Refresh();
    }

    private void Refresh() => _turnLabel.Text = $"{_turnManager.GetTurnCount()}";
}
