using System.Text.RegularExpressions;
using Marrowfield.Engine.Localization;
using Marrowfield.Narrative.Intro;

namespace Marrowfield.Tests.Content;

/// <summary>
/// The introduction: every step has its words, leads somewhere and can be reached, and the letter says only what its
/// plain page shows.
/// </summary>
public sealed partial class IntroCheck : ContentCheck
{
    protected override void Run()
    {
        var steps = Tables.Intro.Rows;
        foreach (var step in steps)
        {
            RequireIds(step, Tables.Intro, Following(step));
            Require(step, step == steps[0] || steps.SelectMany(Following).Contains(step.ID), "a step that leads here");
            if (step.ShowParentsChoiceDialog || step.ShowSexChoiceDialog)
                continue;

            var term = "Intro/" + step.ID;
            RequireTexts(step, step.IsChoice ? [term, term + "_ChoiceA", term + "_ChoiceB"] : [term]);
            if (step.ShowInLetter && Marks().Match(Localizer.Get(term)) is { Success: true } mark)
                Report($"text/Intro.tsv {step.ID}", $"names \"{mark.Value}\", but the letter has no marks drawn on it");
        }

        RequireConclusionsByAllAnswers(steps);

        var scenery = IntroScenery.Load();
        RequireRows(Tables.Intro, [.. scenery.PlanetSteps, .. scenery.StarSteps]);
        foreach (var parent in Tables.IntroParents.Rows)
            RequireTexts(parent, "CharacterNames/" + parent.ID);
    }

    /// <summary>
    /// The step that counts the last answer sums the family up: it says what a family of the kind that all the
    /// answers add up to hears, whatever the last answer was.
    /// </summary>
    private void RequireConclusionsByAllAnswers(IReadOnlyList<IntroTuple> steps)
    {
        var byID = steps.DistinctBy(step => step.ID).ToDictionary(step => step.ID);
        var paths = new List<List<IntroTuple>>();
        Walk([steps[0]]);

        var answered = paths.Select(path => path.Where(step => step.ParentType.Trim() != "").ToList())
            .Where(counted => counted.Count > 0)
            .DistinctBy(counted => string.Join(' ', counted.Select(step => step.ID)))
            .Select(counted => (Counted: counted, Kind: Majority(counted)))
            .Where(path => path.Kind != null)
            .ToList();
        foreach (var (counted, kind) in answered)
        {
            var unanimous = answered.FirstOrDefault(other => other.Counted.All(step => Kind(step) == kind));
            if (unanimous.Counted is not { } given)
                continue;

            var (conclusion, expected) = (counted[^1], given[^1]);
            Require(
                conclusion,
                Localizer.Get("Intro/" + conclusion.ID) == Localizer.Get("Intro/" + expected.ID),
                $"the words of {expected.ID} after the answers {string.Join(", ", counted.Select(Kind))}");
            if (counted.Count > 1 && counted[^2].IsChoice)
                RequireNoEcho(conclusion, counted[^2]);
        }

        void Walk(List<IntroTuple> path)
        {
            var next = Following(path[^1]).Where(byID.ContainsKey).Select(id => byID[id]).Except(path).ToList();
            if (next.Count == 0)
                paths.Add(path);
            foreach (var step in next)
                Walk([.. path, step]);
        }
    }

    /// <summary>
    /// The sum of all the answers shows straight after the last one is clicked, so it must not borrow that answer's
    /// words, or it reads as a reply to the click rather than as the letter's own close.
    /// </summary>
    private void RequireNoEcho(IntroTuple conclusion, IntroTuple question)
    {
        var summary = Words(Localizer.Get("Intro/" + conclusion.ID).Split(["\\n", "\n"], StringSplitOptions.None)[0]);
        foreach (var answer in new[] { "_ChoiceA", "_ChoiceB" })
        {
            var echoed = Words(Localizer.Get("Intro/" + question.ID + answer)).Intersect(summary).ToList();
            Require(
                conclusion,
                echoed.Count == 0,
                $"a sum of the answers that does not echo the answer \"{string.Join(' ', echoed)}\" of {question.ID}");
        }
    }

    // What a page might have on it besides its words and its stamp.
    [GeneratedRegex(
        @"\b(splash\w*|stain\w*|smudge\w*|blots?|blotch\w*|crumbs?|fingerprints?|doodles?|scribbles?|drawings?"
        + @"|paw prints?)\b",
        RegexOptions.IgnoreCase)]
    private static partial Regex Marks();

    // Short words such as "the" are shared by any two sentences.
    private static HashSet<string> Words(string text) =>
        [.. Regex.Split(text.ToLowerInvariant(), "[^a-z]+").Where(word => word.Length > 3)];

    private static string Kind(IntroTuple step) => step.ParentType.Trim().ToLowerInvariant();

    private static string? Majority(List<IntroTuple> counted)
    {
        var strict = counted.Count(step => Kind(step) == "strict");
        return strict * 2 == counted.Count ? null : strict * 2 > counted.Count ? "strict" : "lax";
    }

    private static string[] Following(IntroTuple step) =>
        step.IsChoice ? [step.ChoiceANextStep, step.ChoiceBNextStep] : IfGiven(step.NextStep);
}
