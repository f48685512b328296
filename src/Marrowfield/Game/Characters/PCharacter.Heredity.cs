/*
 * Builds a baby's look from the looks of two parents, one trait at a time. GenerateChild draws the
 * skin first and hands it to both hair methods, which keep only hair that
 * GetPossibleHairColorForSkin and GetPossibleHairTypesForSkinColor allow for it. Skin may fall
 * anywhere between the parents, while face, eyes and hair type come from one of them. Nothing is
 * stored here: the caller gets a new Descriptor.
 */
namespace Marrowfield.Game.Characters;

public sealed partial class PCharacter
{
    /// <summary>A baby who takes after both parents.</summary>
    public static Descriptor GenerateChild(Descriptor parent1, Descriptor parent2)
    {
        var skin = GenerateSkinColorFromParents(parent1, parent2);
        var face = GenerateFaceTypeFromParents(parent1, parent2);
        var eyes = GenerateEyeColorFromParents(parent1, parent2);
        var hairColor = GenerateHairColorFromParents(parent1, parent2, skin);
        var hairType = GenerateHairTypeFromParents(parent1, parent2, skin);
        return new Descriptor(Pick(Enum.GetValues<Sex>()), AgeStage.Baby, face, skin, eyes, hairColor, hairType);
    }

    public static SkinColor GenerateSkinColorFromParents(Descriptor parent1, Descriptor parent2) =>
        Pick(Between(parent1.SkinColor, parent2.SkinColor));

    public static FaceType GenerateFaceTypeFromParents(Descriptor parent1, Descriptor parent2) =>
        Either(parent1.FaceType, parent2.FaceType);

    public static EyeColor GenerateEyeColorFromParents(Descriptor parent1, Descriptor parent2) =>
        Rng.Value < 0.5f ? parent2.EyeColor : parent1.EyeColor;

    /// <summary>
    /// With no red-haired parent the choice runs over the range between the two colours, reds left
    /// out. Blonde and LightBrown give Blonde, DarkBlonde and LightBrown; on Medium skin Blonde
    /// drops out and two candidates remain.
    /// </summary>
    public static HairColor GenerateHairColorFromParents(Descriptor parent1, Descriptor parent2, SkinColor skin)
    {
        var first = BeforeGreying(parent1.HairColor);
        var second = BeforeGreying(parent2.HairColor);

        // Red sits in the middle of the scale, but only a red-haired parent passes it on.
        var inherited = IsRed(first) || IsRed(second)
            ? [first, second]
            : Between(first, second).Where(color => !IsRed(color));
        var candidates = inherited.Intersect(GetPossibleHairColorForSkin(skin)).ToList();
        if (candidates.Count > 0)
            return Pick(candidates);

        Log.Error("[PCharacter.GenerateHairColorFromParents] cannot generate color other than red for " +
            $"non-red haired parents ({first}, {second})! choosing randomly between them");
        // The fallback ignores the limit set by the skin, so a child always gets some colour from
        // a parent.
        return Either(first, second);
    }

    public static HairType GenerateHairTypeFromParents(Descriptor parent1, Descriptor parent2, SkinColor skin)
    {
        // Intersect also merges duplicates. Afro and Straight on Light skin leave just Straight;
        // two Afro parents leave nothing there, and the fallback returns Afro.
        HairType[] inherited = [parent1.HairType, parent2.HairType];
        var candidates = inherited.Intersect(GetPossibleHairTypesForSkinColor(skin)).ToList();
        if (candidates.Count > 0)
            return Pick(candidates);

        Log.Error("[PCharacter.GenerateHairTypeFromParents] cannot generate hair type from parents " +
            $"({parent1.HairType}, {parent2.HairType}) that is possible with the skin color ({skin})! " +
            "choosing randomly between them");
        return Either(parent1.HairType, parent2.HairType);
    }

    /// <summary>
    /// Gray is never among the colours possible for a skin, so two gray parents would otherwise
    /// leave no candidate and pass Gray on through the fallback.
    /// </summary>
    private static HairColor BeforeGreying(HairColor color) => color == HairColor.Gray ? HairColor.DarkBrown : color;

    private static bool IsRed(HairColor color) => color is HairColor.LightRed or HairColor.DarkRed;

    private static T Either<T>(T first, T second) => Rng.Value > 0.5f ? second : first;

    /// <summary>Both ends and everything between them, whichever end is given first.</summary>
    private static IEnumerable<T> Between<T>(T one, T other) where T : struct, Enum =>
        Enum.GetValues<T>().Where(value => value.CompareTo(one) * value.CompareTo(other) <= 0);
}
