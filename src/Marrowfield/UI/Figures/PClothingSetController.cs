/*
 * Keeps the live layer colours of one outfit in step with a chosen colour scheme. A scheme is
 * picked by id and copied layer by layer into one array, which callers read through ClothingLayers
 * and can override one layer at a time. Overrides live only in that array, so the next colour set
 * to be applied writes over them.
 */
using Marrowfield.UI.Figures.Kit;

namespace Marrowfield.UI.Figures;

/// <summary>One outfit of a pose, its colour schemes, and the colours that its layers have now.</summary>
public sealed class PClothingSetController(Outfit outfit, IEnumerable<PColorSet?> colorSets)
{
    private readonly List<PColorSet?> _clothingColorSets = [.. colorSets];
    private readonly Color[] _clothingLayers = new Color[Tones.ClothingLayers.Count];

    public Outfit Outfit => outfit;

    public IReadOnlyList<Color> ClothingLayers => _clothingLayers;

    public int CurrentColorSchemeID { get; private set; } = -1;

    /// <summary>Showing the set puts its scheme back on, which replaces any override.</summary>
    public bool IsShown
    {
        get;
        set
        {
            field = value;
            if (value)
                SetColorScheme(CurrentColorSchemeID);
        }
    }

    /// <summary>
    /// The id is clamped to the list: with three schemes, 7 becomes 2, and -1, the starting value,
    /// becomes 0. With no schemes the id becomes 0 and the lookup gives null; then, as for a null
    /// entry, the layers keep the colours they had.
    /// </summary>
    public void SetColorScheme(int id)
    {
        CurrentColorSchemeID = Math.Max(0, Math.Min(id, _clothingColorSets.Count - 1));
        if (GetCurrentColorSet() is not { } colors)
            return;

        for (var layer = 0; layer < _clothingLayers.Length; layer++)
            _clothingLayers[layer] = colors.GetValue(layer);
    }

    public void SetColorOverride(int index, Color color)
    {
        if (index >= 0 && index < _clothingLayers.Length)
            _clothingLayers[index] = color;
    }

    public void AddColorSet(PColorSet colors) => _clothingColorSets.Add(colors);

    public PColorSet? GetColorSet(int id) => _clothingColorSets.ElementAtOrDefault(id);

    public PColorSet? GetCurrentColorSet() => GetColorSet(CurrentColorSchemeID);

    public int GetClothingColorSetCount() => _clothingColorSets.Count;
}
