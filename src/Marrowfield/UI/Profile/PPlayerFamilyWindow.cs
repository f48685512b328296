/*
 * Shows the player's card above rows of ancestor couples, each row joined by lines to a card in
 * the row above. Show refreshes the player's card each time, but builds the rows only while there
 * are none.
 */
namespace Marrowfield.UI.Profile;

/// <summary>The child, and below them the couples that they descend from.</summary>
public sealed class PPlayerFamilyWindow : PUIWindow
{
    private const int MaxGenerations = 6;

    [Inject] private readonly PIPlayerCharacterProvider _playerProvider = null!;
    [Inject] private readonly PPlayerHistoryManager _playerHistoryManager = null!;

    private readonly PCharacterCard _playerCard = new PCharacterCard().Wide(480f);
    private readonly Column _ancestry = Theme.Column().Spaced(Space.Huge);

    public PPlayerFamilyWindow()
    {
        IsClosableWithEsc = true;
        var tree = Theme.Column(_playerCard, _ancestry).Spaced(Space.Huge).Padded(Space.Large);
        Object.Add(Theme.Dialog(1160f,
            Theme.Row(Theme.Heading("PlayerProfileUI/Family").Growing(), CloseButton = Theme.Close(Hide)),
            Theme.Well(Theme.Scroll(tree).AtMost(height: 720f))));
    }

    public Button CloseButton { get; }

    public override void Show()
    {
        _playerCard.Display(_playerProvider.GetPlayerCharacter());

        // Built at the first look, since it takes a portrait of everyone in it.
        if (_ancestry.Object.Children.Count == 0)
        {
            // The list is walked from its end, at most six couples deep. With couples A, B, C, row
            // C joins the player's card, B joins the first parent of C, and A the first parent of
            // B; the spouses' own parents are not followed.
            var child = _playerCard;
            foreach (var couple in Enumerable.Reverse(_playerHistoryManager.GetAncestorsList()).Take(MaxGenerations))
                child = AddAncestryCard(child, couple.PlayerCharacter, couple.SpouseCharacter).Parent1Card;
        }

        base.Show();
    }

    public PAncestryCard AddAncestryCard(PCharacterCard childCard, PCharacter parent1, PCharacter parent2)
    {
        var row = new PAncestryCard();
        _ancestry.Object.Add(row);
        row.DisplayCharacters(parent1, parent2);
        row.DisplayParentageLines(childCard);
        return row;
    }
}
