using Marrowfield.UI.Profile;

namespace Marrowfield.UI.Hud;

/// <summary>A page from the family's scrapbook, on the turns that have one.</summary>
public sealed class PNewTurnWindow : PUIWindow
{
    [Inject] private readonly PTurnManager _turnManager = null!;

    private readonly Label _ageBulletin;
    private int _offeredTurn;

    public PNewTurnWindow()
    {
        IsClosableWithEsc = true;
        Object.Add(Theme.Dialog(
            Theme.Row(new PPlayerInfoPortrait().Sized(160f), Theme.Heading("UI/BulletinTitle").Growing())
                .Spaced(Space.Large),
            Theme.Well(_ageBulletin = Theme.Letter()).Padded(Space.Wide),
            Theme.ButtonRow(CloseButton = Theme.Primary("UI/BulletinClose", Hide))));
    }

    public Button CloseButton { get; }

    public override Button? WayOn => CloseButton;

    public bool TryUpdateText()
    {
        var term = $"AgeBulletin_Turn{_turnManager.GetTurnCount()}";
        if (!Localizer.TryGet(term, out var text) || text == term || string.IsNullOrWhiteSpace(text))
            return false;

        _ageBulletin.Text = text;
        return true;
    }

    public override void Hide()
    {
        base.Hide();
        _turnManager.TriggerPageRead();
    }

    protected override void OnStart()
    {
        _turnManager.EventNewTurnStarted += Offer;

        // A game left with the page unread shows it again.
        if (!_turnManager.IsPageRead)
            Offer();
    }

    // Through the queue, since a new turn brings other popups as well; and once a turn.
    private void Offer()
    {
        int turn = _turnManager.GetTurnCount();
        if (turn == _offeredTurn || !TryUpdateText())
            return;

        _offeredTurn = turn;
        UIController!.ShowOrEnqueuePopup(this);
    }
}
