using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Endings;

namespace Marrowfield.Tests.Content;

/// <summary>
/// Every bad ending exists, every way in which a friendship can end can be told, and each line of the good ending names
/// only what the place behind it shows, and leaves the partner where they are drawn: beside the child.
/// </summary>
public sealed class EndingCheck : ContentCheck
{
    // The places of the good ending's own lines; the rest are those of the friends' and careers' rows.
    private static readonly (string Stem, string Place)[] Told =
    [
        ("Base_SAT_Intro", "HS_Exterior"), ("Base_Stress_", "HS_Lobby"), ("Base_Satisfaction_", HomeRoom),
        ("Base_Friends_", "CITY_Park"), ("Base_Career_Intro", HomeRoom), ("Base_SAT_Results", "HS_Lobby"),
    ];

    // Stands for the place in what the scenery says against a line.
    private const string Place = "\u0001";

    // Read as the check runs, so that a file of theirs that does not parse is reported as its mistake.
    private Backdrops _backdrops = null!;
    private Scenery _scenery = null!;

    protected override void Run()
    {
        (_backdrops, _scenery) = (new(), new());
        var settings = EndingSettings.Load();
        RequireRows(Tables.Endings, [.. settings.BadMentalHealthEndings, .. settings.BadSatisfactionEndings.Values]);

        var poses = PDialogueDefaults.Load().DialoguePoses;
        var mentions = new Mentions(Tables);
        foreach (var row in Tables.CharacterEndings.Rows)
        {
            var (friend, type) = (StoryKey.Of(row.CharacterID), StoryKey.Of(row.EndingType));
            Require(row, poses.ContainsKey(StoryKey.Of(row.Pose)), "a pose of settings/dialogue.json");
            Require(row, row is { CharacterID: not "", Location: not "" }, "a CharacterID and a Location");
            RequireTexts(row, $"Endings/Friend_{friend}_{type}_1");
            if (type.StartsWith("romance"))
            {
                RequireTexts(row, $"Endings/Romance_{friend}_SameSex_1", $"Endings/Romance_{friend}_Hetero_1");
                RequireBeside($"Romance_{friend}_", mentions, row.CharacterID);
            }

            // What became of a friend is told over years, not as a scene at their place, so only its things are held.
            RequireShown($"Friend_{friend}_{type}_", [row.Location], scene: false);
        }

        foreach (var career in Tables.EndingCareers.Rows)
            RequireShown($"Career_{career.ID}_", [career.EndingLocation]);

        // Love is told at the child's work, wherever the last exam has led: any place of a career on a path of skills.
        string[] work =
        [
            .. Tables.Endings.Rows.Where(path => path.CareerSkillTreeID != "")
                .SelectMany(path => (string[])[path.LowCareerID, path.NormalCareerID, path.AmericanDreamCareerID])
                .Select(id => Tables.EndingCareers.Find(id)?.EndingLocation).OfType<string>().Distinct(),
        ];
        foreach (string stem in (string[])["Romance_", "Base_Romance_", "Base_GenericSpouse_", "Base_Child_"])
            RequireShown(stem, work);
        foreach (string stem in (string[])["Base_Romance_", "Base_Child_"])
            RequireBeside(stem, mentions, null);
        foreach (var (stem, place) in Told)
            RequireShown(stem, [place]);
    }

    /// <summary>
    /// The partner stands beside the child while the lines whose keys begin so are told, and none of them puts the
    /// partner in another place. A stranger is known only by the name that the game gives them.
    /// </summary>
    private void RequireBeside(string stem, Mentions mentions, string? friend)
    {
        foreach (string term in Localizer.Terms.Where(term => term.StartsWith($"Endings/{stem}")))
        {
            foreach (string sentence in Backdrops.Away(Localizer.Get(term)))
            {
                if (friend is null ? sentence.Contains("[spouse_name]") : mentions.Of(sentence, [friend]).Any())
                    Report($"text/Endings.tsv {term}", $"puts the partner elsewhere: \"{sentence}\"");
            }
        }
    }

    /// <summary>
    /// The lines whose keys begin so name only what each of these places shows. Told as a scene, they say of the hour,
    /// the weather and where they are only what its picture shows, as a story's descriptions do, and since nobody but
    /// the child and whoever the line is of is drawn, no crowd is there either.
    /// </summary>
    private void RequireShown(string stem, string[] places, bool scene = true)
    {
        foreach (string term in Localizer.Terms.Where(term => term.StartsWith($"Endings/{stem}")))
        {
            // The child has finished school, and the bedroom is seen as it is then, or as it becomes.
            string text = Localizer.Get(term);
            var unshown = places.SelectMany(
                    place => _backdrops.Unshown(text, Pictures(place)),
                    (place, thing) => (place, thing))
                .GroupBy(each => each.thing, each => each.place);
            foreach (var missing in unshown)
            {
                string where = string.Join('/', missing);
                Report($"text/Endings.tsv {term}", $"says \"{missing.Key}\", which {where} does not show");
            }

            if (!scene)
                continue;

            // What every place contradicts alike is told once, for them all.
            var untrue = places.SelectMany(
                    place => _scenery.Contradictions(text, place, described: true),
                    (place, problem) => (place, problem: problem.Replace(place, Place)))
                .GroupBy(each => each.problem, each => each.place);
            foreach (var problem in untrue)
                Report($"text/Endings.tsv {term}", problem.Key.Replace(Place, string.Join('/', problem)));
            if (Mentions.SpeaksOfACrowd(text))
                Report($"text/Endings.tsv {term}", $"speaks of a crowd, which {string.Join('/', places)} does not draw");
        }

        static IEnumerable<string> Pictures(string place) =>
            ((string[])["HighSchool", "Adult"]).SelectMany(age => Backdrops.Pictures(place, age)).Distinct();
    }
}
