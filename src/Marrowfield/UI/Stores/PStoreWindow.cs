/*
 * Opens when the store manager announces one or more stores, and shows the goods of one at a time,
 * with a tab for each if there are several. ShowStores sets the heading and tabs, OpenStore adapts
 * the purse, mirror and button to the kind of store, and ShowStore fills the shelves with pooled
 * cards. ShowStore also runs alone after a purchase, so whatever must survive one belongs in
 * OpenStore. SelectedStore and the selected card are shared with the buying half of the class.
 */
using Marrowfield.UI.Hud;

namespace Marrowfield.UI.Stores;

/// <summary>A shop, the things that can be asked of the parents, or the child's own wardrobe.</summary>
public sealed partial class PStoreWindow : PUIWindow
{
    private const int Columns = 5;
    private const int ColumnsBesideMirror = 3;

    // Room for the details of a thing, and the mirror, however few things there are.
    private const float ShelfHeight = 640f;

    [Inject] private readonly PStoreManager _storeManager = null!;
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PPerkManager _perkManager = null!;
    [Inject] private readonly PSatisfactionManager _satisfactionManager = null!;
    [Inject] private readonly PSaveManager _saveManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;

    private readonly Label _storeName = Theme.Heading().OnOneLine();
    private readonly Purse _purse = new();
    // A card keeps its size in a cell made wider by the name of the shop and its tabs.
    private readonly Grid _items = Theme.Grid(Columns).Padded(Space.Small).Aligned(x: Align.Center);
    private readonly ScrollView _itemsView;
    private readonly SceneObject _shelves;
    private readonly FittingMirror _mirror = new();
    private readonly PObjectPool<PRadioButton> _selectionBarButtonPool;
    private readonly PObjectPool<PStoreItemCard> _itemCardPool;
    private readonly Label _emptyWords = Theme.Subheading("StoreUI/Empty");

    public PStoreWindow()
    {
        IsClosableWithEsc = true;
        StoreSelectionBar = new PRadioButtonGroup(Theme.Row().Spaced(Space.Small)) { SelectFirstDefault = true };
        _itemsView = new ScrollView(_items);
        _shelves = Theme.Row(_mirror, Theme.WithScrollBar(_itemsView).Growing(), Details)
            .Aligned(y: Align.Stretch).AtLeast(height: ShelfHeight).Object;
        EmptyStoreMessage = Message("stores/sold_out", _emptyWords);
        this.Holding(
            Theme.FittedWindow(
                Theme.Row(_storeName, StoreSelectionBar, Theme.Spacer(), _purse).Spaced(Space.Large),
                Hide,
                new Layers(_shelves, EmptyStoreMessage, LowSatisfactionMessage)),
            TripConfirmationPopup = new PCanvasGroupFader(Theme.Dialog(
                Theme.Heading("StoreUI/TripTitle").Centered(),
                Theme.Body("StoreUI/TripWarning").Centered(),
                Theme.ButtonRow(
                    Theme.Secondary("StoreUI/TripCancel", () => TripConfirmationPopup!.FadeOut()),
                    ConfirmTripButton = Theme.Primary("StoreUI/TripConfirm", ConfirmTrip)))));
        // The pools come after the bar and the grid that hold their items; they are filled later,
        // in OnCreated.
        _selectionBarButtonPool = new(() => Theme.Tab(null), StoreSelectionBar.Object, initialPoolSize: 4);
        _itemCardPool = new(CreateCard, _items.Object, initialPoolSize: 32);
        Details.BuyButton.Clicked += BuySelectedItem;
        Details.Colors.EventSelected += OnColorSelected;
    }

    /// <summary>
    /// Faded out while this window is shown and back in when it hides.
    /// </summary>
    public IReadOnlyList<PCanvasGroupFader> SceneFadersToToggle { get; init; } = [];

    public PRadioButtonGroup StoreSelectionBar { get; }

    public StoreItemDetails Details { get; } = new();

    public SceneObject EmptyStoreMessage { get; }

    public SceneObject LowSatisfactionMessage { get; } =
        Message("stores/cross", Theme.Subheading("StoreUI/LowSatisfaction"));

    public PCanvasGroupFader TripConfirmationPopup { get; }

    public Button ConfirmTripButton { get; }

    /// <summary>
    /// Null until the first store is shown. Hiding the window does not clear it.
    /// </summary>
    public PStore? SelectedStore { get; private set; }

    public IReadOnlyList<PStoreItemCard> Cards => _items.Object.GetAll<PStoreItemCard>();

    /// <summary>
    /// Also false while no store has been selected.
    /// </summary>
    public bool IsWardrobe => SelectedStore?.Asset.Data.Type == StoresTuple.EType.Wardrobe;

    /// <summary>
    /// Takes the hair colour from the character as it is now, so that a colour picked on an earlier
    /// visit is not carried over. The popup goes at once, so that a fade left from last time is not
    /// seen.
    /// </summary>
    public override void Show()
    {
        _selectedHairColor = _characterDataTable.GetPlayerCharacter().Look.HairColor;
        TripConfirmationPopup.FadeOutInstantly();
        foreach (var fader in SceneFadersToToggle)
            fader.FadeOut();

        base.Show();
    }

    /// <summary>
    /// Puts the mirror back to the stored character first, as things tried on but not bought must
    /// not stay on the figure.
    /// </summary>
    public override void Hide()
    {
        _mirror.ResetPlayerDisplay();
        TripConfirmationPopup.FadeOut();
        _storeManager.TriggerStoreClosed();
        foreach (var fader in SceneFadersToToggle)
            fader.FadeIn();

        base.Hide();
    }

    protected override void OnCreated()
    {
        _selectionBarButtonPool.Populate();
        _itemCardPool.Populate();
    }

    protected override void OnStart() => _storeManager.EventStoreActionExecuted += ShowStores;

    private static SceneObject Message(string picture, Label words) =>
        Theme.Column(Theme.Icon(picture, 320f), words.Centered().Wide(760f))
            .Aligned(Align.Center, Align.Center).Inactive().Object;

    /// <summary>
    /// Needs at least one store, for the first is opened and may name the window. A single store
    /// gives its own name; several share a heading by the first one's type, so that Item leads to
    /// "StoreUI/ItemStore".
    /// </summary>
    private void ShowStores(IReadOnlyList<PStore> stores)
    {
        _selectionBarButtonPool.ClearChildren();
        StoreSelectionBar.Object.Active = stores.Count > 1;
        _storeName.Text = stores is [var only]
            ? only.DisplayName
            : Localizer.Get($"StoreUI/{stores[0].Asset.Data.Type}Store");
        if (stores.Count > 1)
            FillSelectionBar(stores);

        // Opened directly, as a single store has no tab that could do it.
        OpenStore(stores[0]);
        Show();
    }

    /// <summary>
    /// Makes the shelves as tall as the details of the longest thing on them, so that choosing it does not grow the
    /// window, which would move it, centred as it is, from under the pointer.
    /// </summary>
    private void ReserveRoomForDetails()
    {
        // Only measured: the colours that each offers are not to be tried on in the mirror.
        Details.Colors.EventSelected -= OnColorSelected;
        // Starts from the least height, so the shelves never fall below it: panels of 600 and 700
        // give 700, while panels of 500 and 600 give 640. The result replaces that of the store
        // shown before, so the shelves can shrink again.
        float tallest = ShelfHeight;
        foreach (var card in Cards)
        {
            ShowDetails(card);
            tallest = MathF.Max(tallest, Details.Object.Measure().Y);
        }

        Details.Colors.EventSelected += OnColorSelected;
        // Clears away the last card measured, which nobody chose.
        Details.ShowNothing();
        _shelves.MinSize = new(0f, tallest);
    }

    private void FillSelectionBar(IReadOnlyList<PStore> stores)
    {
        foreach (var store in stores)
        {
            var tab = _selectionBarButtonPool.GetItem()!;
            tab.SetLabel(store.DisplayName);
            // Each turn of the loop has its own store variable, so every tab opens the store whose
            // name it bears.
            tab.RegisterOnPressedCallback(() => OpenStore(store));
        }

        // Comes once every tab is in the bar, and before the default among them is selected.
        StoreSelectionBar.RefreshOwnedButtons();
        StoreSelectionBar.SelectDefault();
    }

    private void OpenStore(PStore store)
    {
        var row = store.Asset.Data;
        // Shops take money and requests take pride. For any other type the purse is given null, as
        // there is nothing to pay with.
        _purse.Show(row.Type switch
        {
            StoresTuple.EType.Item => _attributeManager.MoneyAttribute,
            StoresTuple.EType.Request => _attributeManager.PrideAttribute,
            _ => null,
        });
        _mirror.Object.Active = row.IsAppearanceStore;
        Details.BuyButton.TargetText!.Text = Localizer.Get($"StoreUI/{row.Type}Button");
        ShowStore(store);
        // Done here and not in ShowStore, so that buying something leaves the scroll position
        // alone.
        _itemsView.Offset = Vector2.Zero;
    }

    /// <summary>
    /// Builds the shelves anew for a store, on opening it and after each purchase. The selection
    /// and anything tried on are dropped, because the cards go back to the pool.
    /// </summary>
    private void ShowStore(PStore store)
    {
        _mirror.ResetPlayerDisplay();
        // Must be set before the goods are gathered, since IsWardrobe reads it.
        SelectedStore = store;
        _selectedItemCard = null;
        _itemCardPool.ClearChildren();
        Details.ShowNothing();

        var requests = _satisfactionManager.GetCurrentSatisfactionLevel().Asset.Data.RequestState;
        // Only request stores can be refused, and only while the satisfaction level has requests
        // locked. The goods are then left empty.
        var refused = store.Asset.Data.Type == StoresTuple.EType.Request
            && requests == SatisfactionTuple.ERequestState.Locked;
        IReadOnlyList<PPerk> goods = refused ? []
            : IsWardrobe ? _perkManager.GetOwnedClothes()
            : [.. _perkManager.GetAvailableStoreItems(store)];
        // As many columns as things, so that a few fill a narrower window rather than a corner of a wide one.
        var columns = SelectedStore.Asset.Data.IsAppearanceStore ? ColumnsBesideMirror : Columns;
        // Two things take 2 columns; seven take 3 beside the mirror and 5 elsewhere. An empty
        // store still gets 1, as the lower bound keeps the grid from having no columns.
        _items.Columns = Math.Clamp(goods.Count, 1, columns);
        foreach (var perk in goods)
        {
            _itemCardPool.GetItem()!.SetItem(perk, store);
            perk.HasBeenSeen = true;
        }

        // Follows the loop, so that the things just shown are marked as seen before the save. A
        // refused store has marked nothing.
        if (!refused)
            _saveManager.SaveSerializable(_perkManager);

        // Measures the cards on the shelves, so it has to wait until all of them have been filled.
        ReserveRoomForDetails();

        // Exactly one of the three layers is on: goods bring up the shelves, a refusal its own
        // message, and an empty store that was not refused the other.
        _shelves.Active = goods.Count > 0;
        LowSatisfactionMessage.Active = refused;
        EmptyStoreMessage.Active = !refused && goods.Count == 0;
        _emptyWords.Term = _stageManager.ForTurnsLeft("StoreUI/Empty");
    }
}
