/*
 * Chooses which drawing belongs to a character and passes on portraits, colours and typewriter
 * sounds. Lookups by character go through GetCharacterTemplateByDescriptor, which settles the age
 * and picks the unique, teacher or customizable template. The templates, portraits and colours
 * themselves come from the injected _art, and a missing drawing is returned as null for the caller
 * to handle.
 */
namespace Marrowfield.Game.Characters;

// What characters look and sound like. The table only hands these out; the figures draw them.
public sealed partial class PGlobalCharacterDataTable
{
    [Inject] private readonly PICharacterArt _art = null!;

    /// <param name="age">The age to draw them at; their own when none.</param>
    public PICharacterTemplate? GetCharacterTemplate(
        PCharacter character, PCharacter.AgeStage age = PCharacter.AgeStage.None) =>
        GetCharacterTemplateByDescriptor(character.Look, age);

    public PICharacterTemplate? GetCharacterTemplateByDescriptor(
        PCharacter.Descriptor look, PCharacter.AgeStage age = PCharacter.AgeStage.None)
    {
        if (age == PCharacter.AgeStage.None)
            age = look.Age;

        // The order matters: a look marked both unique and teacher gets the unique template.
        // Teachers are looked up by sex alone, so the age has no effect on them.
        if (look.IsUnique)
            return GetUniqueCharacterTemplate(look.UniqueID ?? "", age);
        if (look.UsesTeacherTemplate)
            return GetTeacherTemplate(look.Sex);
        return GetCustomizableCharacterTemplate(look.Sex, age);
    }

    public PICustomizableTemplate? GetCustomizableCharacterTemplate(PCharacter.Sex sex, PCharacter.AgeStage age) =>
        _art.GetCustomizableTemplate(sex, age);

    public PICharacterTemplate? GetUniqueCharacterTemplate(string id, PCharacter.AgeStage age) =>
        _art.GetUniqueTemplate(id, age);

    public PICustomizableTemplate? GetTeacherTemplate(PCharacter.Sex sex) => _art.GetTeacherTemplate(sex);

    /// <summary>
    /// An id without unique art is an ordinary case and gives null quietly. An id that has unique
    /// art but no portrait for this age is logged as an error, and no other age is tried.
    /// </summary>
    public Sprite? GetUniqueCharacterPortrait(string id, PCharacter.AgeStage age)
    {
        if (!_art.HasUnique(id))
            return null;

        var portrait = _art.GetUniquePortrait(id, age);
        if (portrait is null)
            Log.Error($"Key [{age}] not present in the dictionary [portraits of {id}]");
        return portrait;
    }

    public QMSoundCue? GetTypewriterCueForCharacter(string? id) => id is null ? null : Sounds.Typewriter(id);

    public Color GetSkinColor(PCharacter.SkinColor color) => _art.GetSkinColor(color);

    public Color GetEyeColor(PCharacter.EyeColor color) => _art.GetEyeColor(color);

    public Color GetHairColor(PCharacter.HairColor color) => _art.GetHairColor(color);
}
