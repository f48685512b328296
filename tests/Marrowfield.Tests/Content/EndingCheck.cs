using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Endings;

namespace Marrowfield.Tests.Content;

/// <summary>
/// Every bad ending exists, every way in which a friendship can end can be told, and each line of the good ending names
/// only what the place behind it shows.
/// </summary>
public sealed class EndingCheck : ContentCheck
{
    // The places of the good ending's own lines; the rest are those of the friends' and careers' rows.
    private static readonly (string Stem, string Place)[] Told =
    [
        ("Base_SAT_Intro", "HS_Exterior"), ("Base_Stress_", "HS_Lobby"), ("Base_Satisfaction_", HomeRoom),
        ("Base_Friends_", "CITY_Park"), ("Base_Career_Intro", HomeRoom), ("Base_SAT_Results", "HS_Lobby"),
    ];

    private readonly Backdrops _backdrops = new();

    protected override void Run()
    {
        var settings = EndingSettings.Load();
        RequireRows(Tables.Endings, [.. settings.BadMentalHealthEndings, .. settings.BadSatisfactionEndings.Values]);

        var poses = PDialogueDefaults.Load().DialoguePoses;
        foreach (var row in Tables.CharacterEndings.Rows)
        {
            var (friend, type) = (StoryKey.Of(row.CharacterID), StoryKey.Of(row.EndingType));
            Require(row, poses.ContainsKey(StoryKey.Of(row.Pose)), "a pose of settings/dialogue.json");
            Require(row, row is { CharacterID: not "", Location: not "" }, "a CharacterID and a Location");
            RequireTexts(row, $"Endings/Friend_{friend}_{type}_1");
            if (type.StartsWith("romance"))
                RequireTexts(row, $"Endings/Romance_{friend}_SameSex_1", $"Endings/Romance_{friend}_Hetero_1");
            RequireShown($"Friend_{friend}_{type}_", [row.Location]);
        }

        foreach (var career in Tables.EndingCareers.Rows)
            RequireShown($"Career_{career.ID}_", [career.EndingLocation]);

        // Love is told at the child's work, wherever that is.
        string[] work = [.. Tables.EndingCareers.Rows.Select(career => career.EndingLocation).Distinct()];
        foreach (string stem in (string[])["Romance_", "Base_Romance_", "Base_Child_"])
            RequireShown(stem, work);
        foreach (var (stem, place) in Told)
            RequireShown(stem, [place]);
    }

    /// <summary>The lines whose keys begin so name only what every one of these places shows.</summary>
    private void RequireShown(string stem, string[] places)
    {
        // The child has finished school, and the bedroom is seen as it is then, or as it becomes.
        var pictures = places.SelectMany(place => (string[])["HighSchool", "Adult"], Backdrops.Pictures)
            .SelectMany(each => each).Distinct().ToList();
        foreach (string term in Localizer.Terms.Where(term => term.StartsWith($"Endings/{stem}")))
        {
            foreach (string thing in _backdrops.Unshown(Localizer.Get(term), pictures))
                Report($"text/Endings.tsv {term}", $"names a {thing}, which {string.Join('/', places)} does not show");
        }
    }
}
