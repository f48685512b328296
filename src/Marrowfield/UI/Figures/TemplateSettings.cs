using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Figures;

/// <summary>What the customizable templates are made of, by the names that things have in the kit.</summary>
/// <param name="HoldingPoses">The stances of anyone who has something in their hand.</param>
/// <param name="Book">The prop of a character who has a book.</param>
/// <param name="HomeZoom">How much the home screen enlarges a child, who would else be lost in the room.</param>
public sealed record TemplateSettings(
    Dictionary<Pose, string> Poses,
    Dictionary<Pose, string> BabyPoses,
    Dictionary<Pose, string> HoldingPoses,
    string[] Glasses,
    string Book,
    Dictionary<AgeStage, float> HomeZoom,
    Dictionary<AgeStage, TemplateSettings.Entry> Female,
    Dictionary<AgeStage, TemplateSettings.Entry> Male,
    Dictionary<Sex, TemplateSettings.Entry> Teachers)
{
    /// <param name="Outfits">In the order of the clothing set ids.</param>
    public sealed record Entry(string Build, string Hair, string[] Outfits, string? Hairpin = null);

    public Entry? For(Sex sex, AgeStage age) => sex switch
    {
        Sex.Female => Female.GetValueOrDefault(age),
        Sex.Male => Male.GetValueOrDefault(age),
        _ => null,
    };
}
