/*
 * Buying takes two calls of Act: the first clicks a wanted card and remembers it in _picked, the
 * next presses the buy button for it. When no wanted card is left, unseen tabs are opened one by
 * one, and then the window is dismissed.
 */
using Marrowfield.Playtest.Playing;
using Marrowfield.UI.Stores;

namespace Marrowfield.Playtest.Habits;

/// <summary>Buys what is wanted in the open store, dearest first, and leaves.</summary>
public sealed class Shopping(Seat seat) : Habit(seat)
{
    private readonly HashSet<PPerk> _tried = [];
    private readonly HashSet<PRadioButton> _tabsSeen = [];
    private PPerk? _picked;

    public static IEnumerable<PPerk> Wanted(PStore store, Judgement judgement) =>
        store.Asset.Data.Type == StoresTuple.EType.Wardrobe
            ? []
            : Sight.Get<PPerkManager>().GetAvailableStoreItems(store)
                .Where(perk => perk.IsAffordable() && judgement.WantsToBuy(perk, store));

    protected override void BeginTurn() => _tried.Clear();

    protected override bool Act()
    {
        if (Sight.Find<PStoreWindow>() is not { } window || !window.IsVisible())
        {
            _tabsSeen.Clear();
            return false;
        }

        if (window.TripConfirmationPopup.CurrentState != PCanvasGroupFader.State.Hidden)
            return Hand.TryClick(window.ConfirmTripButton);

        if (_picked != null)
        {
            // Noted before the click, so an item whose purchase fails is not picked again this
            // turn.
            _tried.Add(_picked);
            _picked = null;
            if (Hand.TryClick(window.Details.BuyButton))
                return true;
        }

        // Tuples compare from the left and true ranks above false: a needed item at 10 comes
        // before an unneeded one at 50.
        var wanted = Wanted(window.SelectedStore!, Judgement).Except(_tried)
            .MaxBy(perk => (Judgement.Ambition.Needs(perk), perk.Price));
        if (window.Cards.FirstOrDefault(card => card.Item == wanted) is { } card)
        {
            _picked = Hand.CanReach(card) ? wanted : null;
            return Hand.TryClick(card);
        }

        // Add sits after CanReach so that a tab out of reach is not used up, and before IsPressed
        // so that the open tab counts as seen.
        var tab = window.StoreSelectionBar.Buttons
            .FirstOrDefault(tab => Hand.CanReach(tab) && _tabsSeen.Add(tab) && !tab.IsPressed);
        return Hand.TryClick(tab) || AnsweringWindows.Dismiss(Hand, window);
    }
}
