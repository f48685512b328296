/*
 * Keeps the choices that make up one pose's look: colours, face, glasses, hair and clothes. Hair
 * and clothing calls are passed on to set controllers, of which this class tracks the current one.
 * Hair is found by the current type, while clothing remembers the last set shown, so its colours
 * can be changed even when it is hidden. Choices that do not exist end in null, a count of 0 or no
 * change, not in an exception from this class's own lookups.
 */
using Marrowfield.UI.Figures.Kit;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Figures;

/// <summary>One pose of a customizable rig: which of its pieces show, and in what colours.</summary>
/// <param name="palettes">Without them, skin, eyes and hair keep the colours they have.</param>
public sealed class PCharacterPoseData(
    Stance stance,
    PICharacterArt? palettes,
    IReadOnlyList<PClothingSetController> clothingSets,
    IReadOnlyDictionary<HairType, PHairSetController> hairSets,
    IReadOnlyList<string> glassesStyles)
{
    private HairType _currentHairType;
    /// <summary>
    /// Outlives a change of hair type, so that SetHairType can ask the new set for the same style.
    /// </summary>
    private int _cachedHairstyleID;

    public Stance Stance => stance;
    public Color Skin { get; private set; } = Color.White;
    public Color Eyes { get; private set; } = Color.White;
    public FaceType Face { get; private set; }
    public PupilState Pupils { get; private set; }
    public string? Glasses { get; private set; }
    public bool IsBookShown { get; private set; }

    /// <summary>The set that was shown last, even while none shows.</summary>
    public PClothingSetController? CurrentClothingSet { get; private set; }

    public PClothingSetController? ShownClothingSet => clothingSets.FirstOrDefault(set => set.IsShown);

    /// <summary>
    /// Null when there is no set for the current type.
    /// </summary>
    public PHairSetController? Hair => hairSets.GetValueOrDefault(_currentHairType);

    public void SetSkinColor(SkinColor color) => Skin = palettes?.GetSkinColor(color) ?? Skin;

    public void SetEyeColor(EyeColor color) => Eyes = palettes?.GetEyeColor(color) ?? Eyes;

    public void SetHairColor(HairColor color)
    {
        // Colours every set, not just the current one, so that a later change of type keeps the
        // colour.
        foreach (var set in hairSets.Values)
            set.SetColor(palettes?.GetHairColor(color) ?? set.Color);
    }

    public void SetFaceType(FaceType face) => Face = face;

    public void SetPupilState(PupilState pupils) => Pupils = pupils;

    /// <summary>An id past the end shows the last set, and a negative one shows none.</summary>
    public void SetClothingSetID(int id)
    {
        ShownClothingSet?.IsShown = false;
        // With three sets, 7 becomes 2 and shows the last. An id of -1 finds nothing and returns
        // after the old set was hidden, leaving CurrentClothingSet as it was.
        if (GetClothingSet(Math.Min(id, clothingSets.Count - 1)) is not { } set)
            return;

        CurrentClothingSet = set;
        set.IsShown = true;
    }

    /// <summary>
    /// Does nothing until a set has been shown once.
    /// </summary>
    public void SetClothingSetColorScheme(int id) => CurrentClothingSet?.SetColorScheme(id);

    public void SetClothingColorOverride(int layer, Color color) => CurrentClothingSet?.SetColorOverride(layer, color);

    /// <summary>
    /// Clamped like clothing: past the end picks the last style, while a negative number, or an
    /// empty list, takes the glasses off.
    /// </summary>
    public void SetGlassType(int style) =>
        Glasses = glassesStyles.ElementAtOrDefault(Math.Min(style, glassesStyles.Count - 1));

    public void SetHairType(HairType type)
    {
        // Has to come before the type changes, because Hair looks up the current type and would
        // then hide the new set instead of the old.
        Hair?.HideAll();
        _currentHairType = type;
        SetHairStyle(_cachedHairstyleID);
    }

    public void SetHairStyle(int id)
    {
        // Stored even when the current type has no set, ready for one that does.
        _cachedHairstyleID = id;
        Hair?.SetHairStyleID(id);
    }

    public void SetBookShown(bool show) => IsBookShown = show;

    public int GetHairStyleCount() => GetHairStyleCount(_currentHairType);

    public int GetHairStyleCount(HairType type) => hairSets.GetValueOrDefault(type)?.GetHairStyleCount() ?? 0;

    public int GetClothingStyleCount() => clothingSets.Count;

    public int GetClothingColorSchemeCount() => CurrentClothingSet?.GetClothingColorSetCount() ?? 0;

    /// <summary>
    /// Unlike SetClothingSetID this does not clamp, so an id past the end counts 0 schemes.
    /// </summary>
    public int GetClothingColorSchemeCount(int clothingSetID) =>
        GetClothingSet(clothingSetID)?.GetClothingColorSetCount() ?? 0;

    public PClothingSetController? GetClothingSet(int index) => clothingSets.ElementAtOrDefault(index);
}
