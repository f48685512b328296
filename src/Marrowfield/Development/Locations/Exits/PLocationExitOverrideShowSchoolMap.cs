using Marrowfield.UI.Maps;

namespace Marrowfield.Development.Locations.Exits;

/// <summary>Leaves to the map of one particular school.</summary>
public sealed class PLocationExitOverrideShowSchoolMap : PILocationExitOverride
{
    public required PMapsController.SchoolMapType SchoolType { get; init; }

    public void ExitLocation(PLocationManager locationManager) =>
        locationManager.MapsController?.ShowSchoolMap(SchoolType);
}
