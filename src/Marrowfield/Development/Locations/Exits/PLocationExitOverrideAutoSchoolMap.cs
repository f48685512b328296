namespace Marrowfield.Development.Locations.Exits;

/// <summary>Leaves to the map of whichever school the child goes to.</summary>
public sealed class PLocationExitOverrideAutoSchoolMap : PILocationExitOverride
{
    public void ExitLocation(PLocationManager locationManager) =>
        locationManager.MapsController?.ShowCorrectSchoolMapForCurrentAgeStage();
}
