/*
 * Turns text into the traits of Look, one setter for each trait. Each setter looks its word up
 * through Parse and replaces Look with a copy that differs in that one trait. SetLookFromStrings
 * runs all six setters, and a bad word in one does not stop the others.
 */
namespace Marrowfield.Game.Characters;

// Reads the words of table cells. An unknown word is reported and leaves the look as it was.
public sealed partial class PCharacter
{
    /// <summary>
    /// Only the single letters are known; "female" counts as an unknown word.
    /// </summary>
    private static readonly Dictionary<string, Sex> SexWords = new() { ["f"] = Sex.Female, ["m"] = Sex.Male };

    /// <summary>
    /// Accepts "grey" beside the "gray" that comes from the enum name.
    /// </summary>
    private static readonly Dictionary<string, HairColor> HairColorWords =
        new(WordsOf<HairColor>()) { ["grey"] = HairColor.Gray };

    public void SetLookFromStrings(string sex, string face, string skin, string eyes, string hairColor, string hairType)
    {
        SetSexFromString(sex);
        SetFaceTypeFromString(face);
        SetSkinColorFromString(skin);
        SetEyeColorFromString(eyes);
        SetHairColorFromString(hairColor);
        SetHairTypeFromString(hairType);
    }

    public void SetSexFromString(string text) => Look = Look with { Sex = Parse(text, SexWords, "Sex") ?? Look.Sex };

    public void SetFaceTypeFromString(string text) =>
        Look = Look with { FaceType = Parse(text, WordsOf<FaceType>(), "Face Type") ?? Look.FaceType };

    public void SetSkinColorFromString(string text) =>
        Look = Look with { SkinColor = Parse(text, WordsOf<SkinColor>(), "Skin Color") ?? Look.SkinColor };

    public void SetEyeColorFromString(string text) =>
        Look = Look with { EyeColor = Parse(text, WordsOf<EyeColor>(), "Eye Color") ?? Look.EyeColor };

    public void SetHairColorFromString(string text) =>
        Look = Look with { HairColor = Parse(text, HairColorWords, "Hair Color") ?? Look.HairColor };

    public void SetHairTypeFromString(string text) =>
        Look = Look with { HairType = Parse(text, WordsOf<HairType>(), "Hair Type") ?? Look.HairType };

    /// <summary>
    /// The keys are the enum names in lower case without separators, so MediumDark is read from
    /// "mediumdark". Two names that differ only in case would make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, T> WordsOf<T>() where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(value => value.ToString().ToLowerInvariant());

    /// <summary>
    /// Returns null for an unknown word rather than the default, because the default of these enums
    /// is a real value such as Female. Case and outer spaces do not matter. The log builds the
    /// setter's name from the type, so a setter must be named after its enum.
    /// </summary>
    private static T? Parse<T>(string text, Dictionary<string, T> words, string what) where T : struct, Enum
    {
        if (words.TryGetValue(text.Trim().ToLowerInvariant(), out var value))
            return value;

        Log.Error($"[PCharacter.Set{typeof(T).Name}FromString] Unknown {what}: '{text}'");
        return null;
    }
}
