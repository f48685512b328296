/*
 * Follows a choice from the pressed card to the purchase. Pressing a card fills the details and,
 * for hair or clothes, offers colours; the picker selects one at once, which dresses the mirror
 * and records the choice. Buying reads that record, hands the perk to the perk manager and builds
 * the shelves again, while a trip first asks for confirmation in a popup.
 */
using Marrowfield.UI.Activity;
using static Marrowfield.Foundation.Tables.PerksTuple;

namespace Marrowfield.UI.Stores;

// Choosing a thing, trying it on and taking it home.
public sealed partial class PStoreWindow
{
    [Inject] private readonly PGlobalCharacterDataTable _characterDataTable = null!;
    [Inject] private readonly PExpectationManager _expectationManager = null!;
    [Inject] private readonly PActivityWindow _activityWindow = null!;

    private PStoreItemCard? _selectedItemCard;
    /// <summary>
    /// Set to the character's own colour whenever the window is shown, then to the last one picked,
    /// and so carried from one hairstyle to the next.
    /// </summary>
    private PCharacter.HairColor _selectedHairColor;
    private int _selectedClothingColorSchemeID;

    public void BuySelectedItem()
    {
        if (_selectedItemCard?.Item is not { } perk || SelectedStore is null)
            return;

        if (perk.Asset.Data.IsRequestTrip)
        {
            TripConfirmationPopup.FadeIn();
            return;
        }

        // Worked out before the purchase, which can change the purse that Obstacle reads, and
        // before ShowStore, which forgets the selected card. Putting on something from the
        // wardrobe never counts as paid for.
        var paidFor = !IsWardrobe && _selectedItemCard.Obstacle is null;
        if (perk.Asset.Data.ItemType == EItemType.Hairstyle)
            _perkManager.BuyHairstyle(SelectedStore, perk, _selectedHairColor);
        else if (!perk.IsClothing)
            _perkManager.BuyPerk(perk);
        else if (IsWardrobe)
            _perkManager.ActivateClothing(perk, _selectedClothingColorSchemeID);
        else
            _perkManager.BuyClothing(perk, _selectedClothingColorSchemeID, isFree: false);

        // Must come before ShowBought, because it ends with the panel showing nothing, which hides
        // the receipt.
        ShowStore(SelectedStore);
        if (paidFor)
            Details.ShowBought(perk);
    }

    public void ConfirmTrip()
    {
        if (_selectedItemCard?.Item is not { } trip)
            return;

        Hide();

        // A trip takes the schedule's place, and like it is saved only with the next turn: quitting must not give both.
        _saveManager.SetBlock(PSaveManager.ESaveBlocker.Schedule, true);
        _expectationManager.LockEvents();
        _activityWindow.ShowTrip(trip);
        _perkManager.BuyPerk(trip);
    }

    private PStoreItemCard CreateCard()
    {
        var card = new PStoreItemCard();
        card.EventSelected += OnItemSelected;
        return card;
    }

    private void OnItemSelected(PStoreItemCard card)
    {
        _selectedItemCard?.Deselect();
        _selectedItemCard = card;
        ShowDetails(card);
    }

    /// <summary>
    /// Show hides the colour picker, so the colours are offered after it. Each offer selects a
    /// button, and through OnColorSelected that tries the thing on. ReserveRoomForDetails calls
    /// this too, with that handler taken off.
    /// </summary>
    private void ShowDetails(PStoreItemCard card)
    {
        Details.Show(card, isOwned: IsWardrobe);
        var row = card.Item.Asset.Data;
        if (row.ItemType == EItemType.Hairstyle)
            Details.Colors.OfferHairColors(_selectedHairColor);
        else if (row.ItemType == EItemType.Clothing)
            Details.Colors.OfferSchemes(_mirror.CountSchemes(row.ItemClothingID));
    }

    private void OnColorSelected(PStoreColorButton button)
    {
        // A card is certain to be selected here: OnItemSelected stores it before any colours are
        // offered, and the handler is detached while cards are only being measured.
        var row = _selectedItemCard!.Item.Asset.Data;
        if (row.ItemType == EItemType.Hairstyle)
            _mirror.SelectHairstyle(row, _selectedHairColor = button.HairColor);
        else
            _mirror.SelectClothing(row, _selectedClothingColorSchemeID = button.ClothingScheme);
    }
}
