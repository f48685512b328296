namespace Marrowfield.Development.Locations;

/// <summary>What a location needs beyond its table row: one entry of settings/locations.json.</summary>
public sealed record PLocationSettings(bool IsCacheable = false, PILocationExitOverride? Exit = null);
