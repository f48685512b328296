/*
 * Lists the profiles in pooled rows, and loads the selected one or starts a delete command for it.
 * While the cloud manager fetches, a notice takes the place of the list; when the fetch ends, the
 * list is filled again. Rows are found by profile ID, so that a new selection can turn off the
 * highlight of the former one. Every refill drops the selection, and with it the use of the load
 * button.
 */
using Marrowfield.Services.Cloud;

namespace Marrowfield.UI.Menu.Profiles;

/// <summary>The saved children, newest first, to load or to delete.</summary>
public sealed class PProfileLoadWindow : PUIWindow
{
    private const int InitialPoolSize = 8;

    [Inject] private readonly KXGenericFactory _factory = null!;
    [Inject] private readonly PCloudSaveManager _cloudSaveManager = null!;
    [Inject] private readonly PMainMenuController _menu = null!;

    private readonly Dictionary<string, PProfileListItem> _listItemsByProfileID = [];
    private readonly PObjectPool<PProfileListItem> _itemPool;
    private readonly PCanvasGroupFader _fetchingInfoFader = new(Theme.Caption("SaveUI/Fetching").Centered());
    private readonly Label _emptyLabel = Theme.Caption("SaveUI/NoProfiles").Centered();
    private readonly PCanvasGroupFader _listFader;
    private PSaveIO.PSaveMetadata? _selected;

    public PProfileLoadWindow()
    {
        var list = Theme.Column().Padded(Space.Small);
        _itemPool = new(NewItem, list.Object, InitialPoolSize);
        _listFader = new PCanvasGroupFader(new Layers(_emptyLabel, Theme.Scroll(list)), visible: true);
        Object.Add(
            Theme.Dialog(960f,
                Theme.Row(Theme.Heading("SaveUI/Title").Growing(), Theme.Close(Hide)),
                new Layers(_listFader, _fetchingInfoFader).AtLeast(height: 200f).AtMost(height: 600f),
                Theme.ButtonRow(LoadButton = Theme.Primary("MainMenu/Load", LoadSelected))),
            DeletionWindow);
    }

    public event Action? EventRefreshed;

    public Button LoadButton { get; }
    public PProfileDeletionWindow DeletionWindow { get; } = new();

    public bool IsFetching
    {
        get;
        private set
        {
            if (field == value)
                return;

            // The notice and the list fade in opposite directions. The constructor starts with the
            // list visible, which matches the initial false, so the early return above is right
            // for a first value of false.
            field = value;
            _fetchingInfoFader.SetFade(value);
            _listFader.SetFade(!value);
        }
    }

    public override void Show()
    {
        Select(null);
        base.Show();
    }

    public override void Hide()
    {
        // Cancelling, rather than just hiding, lets the waiting delete command unhook itself and
        // be destroyed.
        if (DeletionWindow.IsVisibleOrFadingIn())
            DeletionWindow.CancelDeletion();
        base.Hide();
    }

    /// <summary>
    /// Also the callback of the delete command, which runs it after a cancelled deletion as well as
    /// a confirmed one.
    /// </summary>
    public void Refresh()
    {
        FillList();
        EventRefreshed?.Invoke();
    }

    public void LoadSelected()
    {
        if (_selected is { } metadata)
            _menu.LoadGame(metadata);
    }

    protected override void OnStart()
    {
        _cloudSaveManager.EventSaveLoadStarted += OnFetchStarted;
        _cloudSaveManager.EventSavesLoaded += OnFetchEnded;
        // A fetch may have ended before this window started, and then no event would come to fill
        // the list; OnStart fills it itself in that case.
        IsFetching = !_cloudSaveManager.IsSaveLoadingDone;
        _itemPool.Populate();
        if (!IsFetching)
            FillList();
    }

    protected override void OnDestroyed()
    {
        _cloudSaveManager.EventSaveLoadStarted -= OnFetchStarted;
        _cloudSaveManager.EventSavesLoaded -= OnFetchEnded;
    }

    private void OnFetchStarted() => IsFetching = true;

    private void OnFetchEnded(bool succeeded)
    {
        IsFetching = false;
        // Filled after a failed fetch too, with whatever profiles PSaveIO reports.
        FillList();
    }

    private PProfileListItem NewItem()
    {
        var item = new PProfileListItem();
        // Hooked once, when the row is made. The metadata comes with the event, so a row given
        // another profile needs no new handlers.
        item.EventSelected += metadata => Select(metadata);
        item.EventProfileRemovalRequested += metadata =>
            _factory.Create<PProfileDeleteCommand>().Run(new(metadata, DeletionWindow), Refresh);
        return item;
    }

    private void FillList()
    {
        // Has to come before the dictionary is cleared, because Select finds the highlighted row
        // through it.
        Select(null);
        _itemPool.ClearChildren();
        _listItemsByProfileID.Clear();
        foreach (var metadata in PSaveIO.GetAllProfileMetadatas().OrderByDescending(profile => profile.SaveTime))
        {
            if (_itemPool.GetItem() is not { } item)
                continue;

            item.SetTargetProfile(metadata);
            _listItemsByProfileID[metadata.ProfileID] = item;
        }

        _emptyLabel.Object.Active = _listItemsByProfileID.Count == 0;
    }

    private void Select(PSaveIO.PSaveMetadata? metadata)
    {
        if (_selected is { } former)
            _listItemsByProfileID.GetValueOrDefault(former.ProfileID)?.Unselect();
        _selected = metadata;
        LoadButton.Interactable = metadata != null;
    }
}
