/*
 * Switches between two panes: one describes the selected card, the other asks for a choice and can
 * hold a receipt for what was just bought. Show fills the first and leaves the colour picker
 * hidden, for the window to bring up if the thing comes in colours. ShowNothing returns to the
 * second, and ShowBought then swaps its arrow for the receipt.
 */
using Marrowfield.Services.Language;

namespace Marrowfield.UI.Stores;

/// <summary>The store's side panel: what the chosen thing is, what it does and what it costs.</summary>
public sealed class StoreItemDetails : SceneComponent
{
    private const float Width = 440f;
    private const float IconSize = 260f;
    private const float IconSizeAboveColors = 200f;

    [Inject] private readonly PFontManager _fontManager = null!;

    private readonly OnDemandIcon _icon = new();
    private readonly OnDemandIcon _boughtIcon = new();
    private readonly Label _name = Theme.Subheading().Centered();
    private readonly Label _description = Theme.Body().Centered().Colored(Palette.SoftInk);
    private readonly Label _gains = Theme.Strong().Centered();
    private readonly Label _turnGains = Theme.Strong().Centered();
    private readonly Label _obstacle = Theme.Caption().Centered().Colored(Palette.Bad);
    private readonly Label _cost = Theme.Subheading().OnOneLine();
    private readonly Image _arrow = Theme.Glyph("left", Palette.Rule, 96f);
    private readonly Row _costChip;
    private readonly Column _item;
    /// <summary>
    /// Lies inside the unselected pane, and so is seen only while that pane is on. ShowBought does
    /// not turn the pane on itself, and relies on ShowNothing having run before it.
    /// </summary>
    private readonly Column _receipt;
    private readonly Column _unselectedItemMessage;

    public StoreItemDetails() =>
        this.Wide(Width).Wrapping(Theme.Card(
            _item = Theme.Column(
                _icon, _name, _description, _gains, _turnGains, Colors, Theme.Spacer(), _obstacle,
                Theme.Row(_costChip = Theme.Chip(_cost).Tall(64f), BuyButton.Growing())).Growing(),
            _unselectedItemMessage = Theme.Column(
                _receipt = Theme.Column(_boughtIcon.Sized(IconSize), Theme.Heading("StoreUI/Bought").Centered()),
                _arrow,
                Theme.Body("StoreUI/Unselected").Centered().Colored(Palette.SoftInk))
                .Aligned(y: Align.Center).Growing()));

    public StoreColorPicker Colors { get; } = new();

    public PZoomyButton BuyButton { get; } = Theme.Primary(null);

    /// <summary>
    /// Resets the receipt too, so that one from an earlier purchase does not come back with the
    /// pane.
    /// </summary>
    public void ShowNothing()
    {
        (_item.Object.Active, _unselectedItemMessage.Object.Active) = (false, true);
        (_receipt.Object.Active, _arrow.Object.Active) = (false, true);
    }

    /// <summary>Says where the thing went, as it has just left the shelf.</summary>
    public void ShowBought(PPerk perk)
    {
        (_receipt.Object.Active, _arrow.Object.Active) = (true, false);
        _boughtIcon.Show(perk);
    }

    /// <summary>
    /// For an owned thing the obstacle is ignored and the price hidden, which leaves the button
    /// usable even if the purse could not pay for it.
    /// </summary>
    public void Show(PStoreItemCard card, bool isOwned)
    {
        var perk = card.Item;
        (_item.Object.Active, _unselectedItemMessage.Object.Active) = (true, false);
        // Anything but a General item gets the smaller icon, 200 instead of 260, which leaves 60
        // more for the colours below.
        var hasColors = perk.Asset.Data.ItemType != PerksTuple.EItemType.General;
        _icon.Sized(hasColors ? IconSizeAboveColors : IconSize).Show(perk);
        _name.Text = perk.DisplayName;
        _description.Text = perk.Description;
        // Turned off for every thing; only an offer of colours, made after this call, turns it on
        // again.
        Colors.Object.Active = false;

        // The label is hidden when there are no gains, because its text would still hold the
        // heading.
        _gains.Object.Active = !string.IsNullOrWhiteSpace(perk.AttributeGainsString);
        _gains.Text = $"{Localizer.Get("StoreUI/Gains")}\n{_fontManager.AsHeader(perk.AttributeGainsString)}";
        _turnGains.Object.Active = perk.TurnGainsString != "";
        _turnGains.Text = perk.TurnGainsString;

        // Read once, so that the words shown and the state of the button rest on the same answer.
        var obstacle = isOwned ? null : card.Obstacle;
        _obstacle.Object.Active = obstacle is not null;
        _obstacle.Text = obstacle is null ? "" : Localizer.Get(obstacle);
        BuyButton.Interactable = obstacle is null;
        _costChip.Object.Active = !isOwned;
        // Copied from the card, so the panel and the shelf show the same price and unit.
        _cost.Text = card.CostText;
    }
}
