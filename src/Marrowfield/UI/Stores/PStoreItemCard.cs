/*
 * Shows one perk as a pressable card with its icon, name and price, and works out what stands in
 * the way of having it. SetItem fills a card and may be called again for another perk, so it sets
 * every changing part anew. The two overlays are also the record of why a thing is barred:
 * Obstacle reads them first and only then compares the purse with the price. Pressing a card
 * raises EventSelected, and the window replies by showing its details.
 */
namespace Marrowfield.UI.Stores;

/// <summary>One thing on a store's shelves.</summary>
public sealed class PStoreItemCard : SceneComponent
{
    private const float Height = 262f;

    private static readonly Color SpecialRequestColor = Palette.Sun.Lighter(0.55f);

    [Inject] private readonly PSatisfactionManager _satisfactionManager = null!;
    [Inject] private readonly PTurnManager _turnManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;

    private readonly Box _background = Theme.Sheet(Palette.Card);
    private readonly OnDemandIcon _icon = new OnDemandIcon().Sized(112f);
    private readonly Label _name = Theme.Strong().Centered();
    private readonly Label _costLabel = Theme.Strong().OnOneLine();
    private readonly Row _costBackground;
    private readonly Box _selectionFrame = new(Color.White, Theme.CornerRadius)
    {
        IsFilled = false,
        BorderWidth = 5f,
        BorderColor = Palette.Action,
    };

    public PStoreItemCard() =>
        this.Tall(Height).Wrapping(Theme.Pressable(
            Theme.Column(_icon, _name.Growing(), Theme.ButtonRow(_costBackground = Theme.Chip(_costLabel)))
                .Spaced(0f).Padded(new Edges(Space.Small, Space.Medium)).And(_background)
                .Holding(SatisfactionOverlay, TripOverlay, _selectionFrame.Fill()),
            Select));

    public event Action<PStoreItemCard>? EventSelected;

    /// <summary>
    /// Null until SetItem has run, so Obstacle must not be read before that.
    /// </summary>
    public PPerk Item { get; private set; } = null!;

    public SceneObject SatisfactionOverlay { get; } = Overlay("lock");

    public SceneObject TripOverlay { get; } = Overlay("calendar");

    public string CostText => _costLabel.Text;

    /// <summary>The term that says why the thing cannot be had just now, if it cannot.</summary>
    public string? Obstacle =>
        TripOverlay.Active ? "StoreUI/NoTripBeforeExam"
        : SatisfactionOverlay.Active ? "StoreUI/NeedsProudParents"
        : Item.Currency.Value < Item.Price
            ? _stageManager.ForTurnsLeft($"StoreUI/Cannot{(Item.IsRequest ? "Ask" : "Pay")}")
        : null;

    public void SetItem(PPerk item, PStore store)
    {
        Item = item;
        var row = item.Asset.Data;
        // Things in the wardrobe are owned already: neither overlay nor price applies to them.
        var forSale = store.Asset.Data.Type != StoresTuple.EType.Wardrobe;
        var requests = _satisfactionManager.GetCurrentSatisfactionLevel().Asset.Data.RequestState;
        _name.Text = item.DisplayName;
        _icon.Show(item);
        _background.Color = row.IsRequestSpecial ? SpecialRequestColor : Palette.Card;
        TripOverlay.Active =
            forSale && row.IsRequestTrip && _stageManager.ShouldTurnEndInExam(_turnManager.GetTurnCount());
        // Tested after the trip overlay and only if that is off, so the two never cover a card
        // together. A special request is locked at every request state but Special.
        SatisfactionOverlay.Active = forSale && !TripOverlay.Active
            && row.IsRequestSpecial && requests != SatisfactionTuple.ERequestState.Special;
        SetCost(item.Price, item.Currency);
        // Must follow SetCost, which turns the price chip on whatever the store; in the wardrobe
        // it is turned off again here.
        _costBackground.Object.Active = forSale;
        Deselect();
    }

    /// <summary>
    /// The price turns red only when the purse holds less than it: with 30 in hand, a price of 30
    /// stays in ink and one of 31 does not.
    /// </summary>
    public void SetCost(int costValue, PAttribute costUnit)
    {
        _costBackground.Object.Active = true;
        _costLabel.Text = $"{costValue}{costUnit.InlineSprite}";
        _costLabel.Color = costUnit.Value < costValue ? Palette.Bad : Palette.Ink;
    }

    /// <summary>
    /// The frame is lit after the event, since the window first deselects the card chosen before,
    /// which is this same card when it is pressed twice.
    /// </summary>
    public void Select()
    {
        EventSelected?.Invoke(this);
        _selectionFrame.Object.Active = true;
    }

    public void Deselect() => _selectionFrame.Object.Active = false;

    private static SceneObject Overlay(string glyph) =>
        new Box(Palette.Disabled.WithAlpha(0.5f), Theme.CornerRadius).Fill().Holding(
            new Box(Palette.Dusk, Box.Round).Sized(52f).At(Anchor.TopRight, -Space.Small, -Space.Small)
                .Holding(Theme.Glyph(glyph, Palette.Card, 32f))).Object;
}
