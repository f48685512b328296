using System.Text.Json.Serialization;

namespace Marrowfield.Development.Locations.Exits;

/// <summary>Decides where leaving a location leads, in place of the city map.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(PLocationExitOverrideAutoSchoolMap), "AutoSchoolMap")]
[JsonDerivedType(typeof(PLocationExitOverrideShowSchoolMap), "ShowSchoolMap")]
[JsonDerivedType(typeof(PLocationExitOverrideByStage), "ByStage")]
[JsonDerivedType(typeof(PLocationExitOverrideSwitchToTarget), "SwitchToTarget")]
public interface PILocationExitOverride
{
    /// <summary>The location has become the current one.</summary>
    void Initialize(KXGenericFactory genericFactory)
    {
    }

    /// <summary>The location is the current one no longer.</summary>
    void Dispose()
    {
    }

    void ExitLocation(PLocationManager locationManager);

    bool CanExit() => true;
}
