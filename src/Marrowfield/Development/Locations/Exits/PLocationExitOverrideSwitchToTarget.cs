/*
 * Takes the family directly from one location into another, with no map between. Initialize
 * creates the state through which CanExit reaches the location manager, and Dispose destroys it
 * again, so CanExit answers false outside that span. ExitLocation needs no such state, as it works
 * on the manager passed to it.
 */
namespace Marrowfield.Development.Locations.Exits;

/// <summary>Leaves straight into another location, once that one is open.</summary>
public sealed class PLocationExitOverrideSwitchToTarget : PILocationExitOverride
{
    private RuntimeState? _state;

    /// <summary>The id of the location to go to.</summary>
    public required string TargetLocation { get; init; }

    public void Initialize(KXGenericFactory genericFactory) => _state = genericFactory.Create<RuntimeState>();

    public void Dispose()
    {
        _state?.Destroy();
        _state = null;
    }

    public void ExitLocation(PLocationManager locationManager)
    {
        if (locationManager.GetLocationByID(TargetLocation) is { } target)
            locationManager.SetLocation(target, save: true);
    }

    /// <summary>
    /// An id that matches no location also ends in false, so the family stays where it is.
    /// </summary>
    public bool CanExit() => _state?.LocationManager.GetLocationByID(TargetLocation)?.ShouldBeUnlocked ?? false;

    private sealed class RuntimeState : KXSerializableDataObject
    {
        [Inject] public readonly PLocationManager LocationManager = null!;
    }
}
