using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Figures.Kit;

/// <summary>The parts that every figure is put together from, and the lists that say how.</summary>
public sealed class FigureKit
{
    /// <summary>The display colours of the looks, and those that outfits and props ask for by name.</summary>
    public sealed record Palette(
        Dictionary<string, Color> Named,
        Dictionary<SkinColor, Color> Skin,
        Dictionary<EyeColor, Color> Eyes,
        Dictionary<HairColor, Color> Hair);

    private readonly Lazy<PartSheets> _parts = new(() => new PartSheets(ContentFiles.PathOf("art/figures")));

    /// <summary>Read when first wanted; the rules only need to count outfits.</summary>
    public PartSheets Parts => _parts.Value;

    public Palette Colors { get; } = Load<Palette>("colours");

    public PSkinColorSet SkinColors => field ??= new(Colors.Skin);

    public PEyeColorSet EyeColors => field ??= new(Colors.Eyes);

    public PHairColorSet HairColors => field ??= new(Colors.Hair);

    public Dictionary<string, Build> Builds { get; } = Load<Dictionary<string, Build>>("builds");

    public Dictionary<string, Outfit> Outfits { get; } = Load<Dictionary<string, Outfit>>("outfits");

    public Dictionary<string, Stance> Stances { get; } = Load<Dictionary<string, Stance>>("stances");

    public Dictionary<string, Expression> Expressions { get; } = Load<Dictionary<string, Expression>>("expressions");

    /// <summary>The colour schemes of each outfit that can be chosen, as a colour name for each layer.</summary>
    public Dictionary<string, string[][]> Schemes { get; } = Load<Dictionary<string, string[][]>>("schemes");

    /// <summary>The styles of each hair type, for girls, boys and babies.</summary>
    public Dictionary<string, Dictionary<HairType, string[]>> Hair { get; } =
        Load<Dictionary<string, Dictionary<HairType, string[]>>>("hair");

    public static T Load<T>(string name) => ContentFiles.LoadJson<T>($"settings/figures/{name}.json");

    public Color Color(string name) => Colors.Named.TryGetValue(name, out var color)
        ? color
        : throw new InvalidDataException($"The figure kit has no colour '{name}'.");
}
