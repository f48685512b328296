/*
 * Checks the people of three tables by one set of rules, and ties the achievements to the first of
 * them. Run asks for a UniqueCharacters row for each key of the two achievement maps, then passes
 * the rows of each table to CheckPerson. Looks are stored as words, which RequireWord tests
 * against the matching enum.
 */
using Marrowfield.Foundation.Tables;
using Marrowfield.Framework.Tables;
using Marrowfield.Services.Achievements;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.Tests.Content;

/// <summary>Everyone in the tables has a name and a look, and everyone with an achievement is in the tables.</summary>
public sealed class CharacterCheck : ContentCheck
{
    protected override void Run()
    {
        RequireRows(Tables.UniqueCharacters, PAchievementIDs.CharacterStoryEndingAchievements.Keys);
        RequireRows(Tables.UniqueCharacters, PAchievementIDs.MentorEndingAchievements.Keys);

        foreach (var row in Tables.UniqueCharacters.Rows)
            CheckPerson(row, row.Sex, row.FaceType, row.SkinColor, row.EyeColor, row.HairColor, row.HairType);
        foreach (var row in Tables.IntroParents.Rows)
            CheckPerson(row, row.Sex, row.FaceType, row.SkinColor, row.EyeColor, row.HairColor, row.HairType);
        foreach (var row in Tables.PredefinedCharacters.Rows)
        {
            CheckPerson(row, row.Sex, row.FaceType, row.SkinColor, row.EyeColor, row.HairColor, row.HairType);
            // Compared with UniqueCharacters alone: an id shared with IntroParents is not reported
            // here.
            Require(row, Tables.UniqueCharacters.Find(row.ID) is null, "an id that no friend or mentor has");
        }
    }

    /// <summary>
    /// The six words are plain strings, so callers must keep this order; the compiler would accept
    /// a hair colour passed as an eye colour.
    /// </summary>
    private void CheckPerson(ITableRow row, string sex, string face, string skin, string eyes, string dye, string hair)
    {
        RequireTexts(row, $"CharacterNames/{row.ID}");
        // Case is ignored, so "F" passes, while "female" or a blank is reported.
        Require(row, sex.ToLowerInvariant() is "f" or "m", $"Sex f or m, not \"{sex}\"");
        RequireWord<FaceType>(row, face);
        RequireWord<SkinColor>(row, skin);
        RequireWord<EyeColor>(row, eyes);
        RequireWord<HairColor>(row, dye);
        RequireWord<HairType>(row, hair);
    }

    /// <summary>
    /// The message lists the enum's names, so that a misspelt word can be mended from the report
    /// alone.
    /// </summary>
    private void RequireWord<T>(ITableRow row, string word) where T : struct, Enum =>
        Require(row, EnumCell.TryParse<T>(word, out _),
            $"\"{word}\" to be a {typeof(T).Name}: {string.Join(", ", Enum.GetNames<T>())}");
}
