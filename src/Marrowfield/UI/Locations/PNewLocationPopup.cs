/*
 * Queues places as they are unlocked and presents them in a single popup. OnLocationUnlocked
 * filters and queues them, ShowLocation moves one from the queue into view, and Hide, which the
 * confirm button calls, marks it read and then either shows the next or closes. While the popup is
 * up or awaiting its turn, further places only join the queue. A place unlocked during scheduling
 * waits for a new turn to start.
 */
namespace Marrowfield.UI.Locations;

/// <summary>Presents newly opened places, one after the other.</summary>
public sealed class PNewLocationPopup : PImagePopup
{
    private const float PictureHeight = 336f;

    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject] private readonly PScheduleManager _scheduleManager = null!;
    [Inject] private readonly PTurnManager _turnManager = null!;

    private readonly OrderedSet<PLocation> _locationsToShow = [];
    /// <summary>
    /// Places already presented since the popup last closed, so that a second unlock event doesn't
    /// queue them again.
    /// </summary>
    private readonly HashSet<PLocation> _shownLocations = [];
    private readonly Label _descriptionLabel;
    /// <summary>
    /// True from the moment the popup is requested, even if others are ahead of it, until Hide
    /// finds the queue empty.
    /// </summary>
    private bool _shownOrAwaitingShow;
    private PLocation? _shown;

    public PNewLocationPopup() =>
        this.Holding(Theme.Dialog(
            Theme.Column(
                Theme.Subheading("UI/NewLocationTitle").Centered().Colored(Palette.Action),
                LocationNameLabel = Theme.Heading().Centered()).Spaced(0f),
            Theme.Framed(Picture).Tall(PictureHeight),
            _descriptionLabel = Theme.Body().Centered(),
            Theme.ButtonRow(ConfirmButton = Theme.Primary("UI/NewLocationConfirm", Hide))));

    public Label LocationNameLabel { get; }

    public Button ConfirmButton { get; }

    public override Button? WayOn => ConfirmButton;

    /// <summary>
    /// Closes only when nothing is left. With A in view and B queued, the first call marks A read
    /// and shows B; the second marks B read, closes the popup and raises the confirmation once for
    /// both.
    /// </summary>
    public override void Hide()
    {
        if (_shown is { } read)
            _locationManager.TriggerNewLocationRead(read);
        _shown = null;
        if (_locationsToShow.FirstOrDefault() is { } next)
        {
            ShowLocation(next);
            return;
        }

        // Reset before the confirmation goes out, so a place unlocked in response starts a new
        // round instead of waiting in the queue.
        _shownOrAwaitingShow = false;
        _shownLocations.Clear();
        base.Hide();
        _locationManager.TriggerNewLocationConfirmed();
    }

    /// <summary>
    /// The unread places are copied with ToList because announcing one calls back into the manager,
    /// which could change the collection during the loop.
    /// </summary>
    protected override void OnStart()
    {
        _locationManager.EventLocationUnlockedByVisit += OnLocationUnlocked;
        _locationManager.EventLocationUnlockedByPerk += OnLocationUnlocked;
        _turnManager.EventNewTurnStarted += ShowNextQueuedLocation;

        // A game left with a place unannounced announces it again.
        foreach (var location in _locationManager.NewLocationsUnread.ToList())
            OnLocationUnlocked(location);
    }

    private void OnLocationUnlocked(PLocation location)
    {
        if (location.Asset.Data.Area == LocationsTuple.EArea.Preschool
            || _shownLocations.Contains(location) || _locationsToShow.Contains(location))
        {
            return;
        }

        _locationsToShow.Add(location);
        // Raised on queuing, not on showing, so a place can be offered well before it is seen.
        _locationManager.TriggerNewLocationOffered(location);
        if (!_shownOrAwaitingShow && !_scheduleManager.CurrentlyScheduling)
            ShowLocation(location);
    }

    private void ShowNextQueuedLocation()
    {
        if (!_shownOrAwaitingShow && _locationsToShow.FirstOrDefault() is { } next)
            ShowLocation(next);
    }

    private void ShowLocation(PLocation location)
    {
        _locationsToShow.Remove(location);
        _shownLocations.Add(location);
        _shown = location;
        LoadImage($"popup_images/locations/{location.GetId().Trim().ToLowerInvariant()}");
        LocationNameLabel.Text = location.DisplayName;
        _descriptionLabel.Text = Localizer.Get(
            PUtil.IsLocationInSchool(location.Asset.Data) ? "UI/NewLocationSchool" : "UI/NewLocationCity");
        // When Hide moves on to the next place the popup is already open, so changing its contents
        // is enough.
        if (_shownOrAwaitingShow)
            return;

        _shownOrAwaitingShow = true;
        UIController?.ShowOrEnqueuePopup(this);
    }
}
