
/*
 * Draws random looks and whole random characters. GenerateRandomCharacter fills a new character
 * from RandomLook and adds clothes and a hair style, and a given partner steers both away from
 * their own values. RandomLook draws the skin before the hair, since the two GetPossible methods
 * decide which hair goes with it; heredity and the lookalike check use the same two methods.
 */
namespace Marrowfield.Game.Characters;

public sealed partial class PCharacter
{
    // What every adult template is sure to offer.
    private const int RandomOutfitCount = 4;
    private const int RandomHairStyleCount = 2;

    /// <summary>A stranger. Given their partner as <paramref name="potentialTwin"/>, the two never match.</summary>
    public static PCharacter GenerateRandomCharacter(
        KXGenericFactory factory, KXDataObject? parentObject = null, PCharacter? potentialTwin = null)
    {
        var character = factory.Create<PCharacter>(parentObject);
        if (potentialTwin is null)
        {
            character.Look = GenerateRandomCharacterDescriptor();
            character.ClothingSetID = Rng.Range(0, RandomOutfitCount);
            character.ClothingColorSchemeID = Rng.Range(0, RandomOutfitCount);
            character.HairStyleID = Rng.Range(0, RandomHairStyleCount);
            return character;
        }

        character.Look = GenerateRandomCharacterDescriptorExcluding(potentialTwin.Look);
        // An offset of 1 or 2 modulo 4 cannot lead back to the partner's value: from 3 it gives 0
        // or 1. With two hair styles, adding 1 simply swaps them.
        character.ClothingSetID = (potentialTwin.ClothingSetID + Rng.Range(1, 3)) % RandomOutfitCount;
        character.ClothingColorSchemeID = (potentialTwin.ClothingColorSchemeID + Rng.Range(1, 3)) % RandomOutfitCount;
        character.HairStyleID = (potentialTwin.HairStyleID + 1) % RandomHairStyleCount;
        return character;
    }

    public static Descriptor GenerateRandomCharacterDescriptor() => RandomLook(unlike: null);

    public static Descriptor GenerateRandomCharacterDescriptorExcluding(Descriptor exclude) => RandomLook(exclude);

    /// <summary>
    /// Relies on SkinColor running from Pale to Dark. Medium rules out LightBlonde, Blonde and
    /// LightRed but keeps DarkBlonde and LightBrown. DarkRed, MidBrown, DarkBrown and Black fit
    /// every skin, so the set is never empty.
    /// </summary>
    public static OrderedSet<HairColor> GetPossibleHairColorForSkin(SkinColor skin) =>
    [
        .. Enum.GetValues<HairColor>().Where(color => color switch
        {
            HairColor.Gray => false,
            HairColor.LightBlonde or HairColor.Blonde or HairColor.LightRed => skin < SkinColor.Medium,
            HairColor.DarkBlonde => skin < SkinColor.MediumDark,
            HairColor.LightBrown => skin < SkinColor.Dark,
            _ => true,
        }),
    ];

    public static OrderedSet<HairType> GetPossibleHairTypesForSkinColor(SkinColor skin) =>
        [.. Enum.GetValues<HairType>().Where(type => type != HairType.Afro || skin >= SkinColor.Medium)];

    /// <summary>
    /// Sex, face, eyes and hair type avoid those of the given look, which with two sexes means the
    /// opposite one; skin and hair colour may still match. The age is Baby, and a caller who wants
    /// another replaces it.
    /// </summary>
    private static Descriptor RandomLook(Descriptor? unlike)
    {
        var sex = Pick(Enum.GetValues<Sex>(), unlike?.Sex);
        var face = Pick(Enum.GetValues<FaceType>(), unlike?.FaceType);
        var skin = Pick(Enum.GetValues<SkinColor>());
        var eyes = Pick(Enum.GetValues<EyeColor>(), unlike?.EyeColor);
        var hairColor = Pick(GetPossibleHairColorForSkin(skin));
        var hairType = Pick(GetPossibleHairTypesForSkinColor(skin), unlike?.HairType);
        return new Descriptor(sex, AgeStage.Baby, face, skin, eyes, hairColor, hairType);
    }

    /// <summary>
    /// A null exception equals no value and so removes nothing. At least one candidate must remain,
    /// because indexing an empty list throws.
    /// </summary>
    private static T Pick<T>(IEnumerable<T> values, T? except = null) where T : struct, Enum
    {
        var candidates = values.Where(value => !value.Equals(except)).ToList();
        return candidates[Rng.Range(0, candidates.Count)];
    }
}
