/*
 * Converts age stages from and to text, ignoring case and outer spaces when reading.
 */
namespace Marrowfield.Game.Stages;

/// <summary>Age stages as the tables and text keys spell them.</summary>
public static class PStageUtils
{
    /// <summary>
    /// Unknown or empty text gives None instead of throwing, so callers must check for it; null
    /// throws.
    /// </summary>
    public static PCharacter.AgeStage ParseAgeStageFromString(string text) => text.Trim().ToLowerInvariant() switch
    {
        "baby" => PCharacter.AgeStage.Baby,
        "preschool" => PCharacter.AgeStage.Preschool,
        "elementary" => PCharacter.AgeStage.Elementary,
        "juniorhigh" => PCharacter.AgeStage.JuniorHigh,
        "highschool" => PCharacter.AgeStage.HighSchool,
        "adult" => PCharacter.AgeStage.Adult,
        _ => PCharacter.AgeStage.None,
    };

    public static string GetAgeStageString(PCharacter.AgeStage stage) => stage.ToString();
}
