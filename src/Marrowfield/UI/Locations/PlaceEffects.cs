namespace Marrowfield.UI.Locations;

/// <summary>What drifts through the air of which place: settings/place_effects.json.</summary>
public sealed record PlaceEffects(IReadOnlyList<PlaceEffects.Effect> Effects)
{
    public static PlaceEffects Shipped => field ??= ContentFiles.LoadJson<PlaceEffects>("settings/place_effects.json");

    public Particles? CreateFor(string placeID) =>
        Effects.FirstOrDefault(effect => effect.Places.Contains(placeID)) is { Area: var area, Style: var style }
            ? new Particles(style).Over(new Rect(area[0], area[1], area[2], area[3]))
            : null;

    /// <param name="Area">Where the specks are born: x, y, width and height in the picture.</param>
    public sealed record Effect(string[] Places, float[] Area, ParticleStyle Style);
}
