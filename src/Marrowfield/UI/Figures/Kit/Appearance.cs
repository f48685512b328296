namespace Marrowfield.UI.Figures.Kit;

/// <summary>Everything about one person that stays the same however they stand.</summary>
/// <param name="Colors">By tone.</param>
public sealed record Appearance(
    Build Build, PCharacter.FaceType Face, string? Hair, Outfit Outfit, IReadOnlyDictionary<string, Color> Colors)
{
    public bool HasLashes { get; init; }

    public string? Glasses { get; init; }

    public string? Hairpin { get; init; }

    /// <summary>Beards, masks and the like.</summary>
    public IReadOnlyList<string> Extras { get; init; } = [];

    public Appearance Wearing(Outfit outfit, IEnumerable<Color> scheme)
    {
        var colors = Colors.ToDictionary();
        foreach (var (layer, color) in Tones.ClothingLayers.Zip(scheme))
            colors[layer] = color;
        return this with { Outfit = outfit, Colors = colors };
    }
}
