/*
 * Fills a radio group with one tab per location at the start, and sets and saves a location when
 * its tab is pressed.
 */
namespace Marrowfield.Tools.Dialogue;

/// <summary>A radio button for every place, which goes there.</summary>
public sealed class PLocationPickerController : SceneComponent
{
    private const int Columns = 5;

    [Inject] private readonly PLocationManager _locationManager = null!;

    private readonly PRadioButtonGroup _group = new(Theme.Grid(Columns).Spaced(Space.Small));

    public PLocationPickerController() => this.Wrapping(_group);

    protected override void OnStart()
    {
        foreach (var location in _locationManager.GetLocationList())
        {
            var button = Theme.Tab(null);
            button.SetLabel(location.GetId());
            // The handler captures this turn's own loop variable, so each tab keeps its own
            // location.
            button.EventPressed += () => _locationManager.SetLocation(location, save: true);
            _group.Object.Add(button);
        }

        // Runs after the loop because the tabs go into the group's object, not through a call on
        // the group.
        _group.RefreshOwnedButtons();
    }
}
