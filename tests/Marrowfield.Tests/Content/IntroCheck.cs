using Marrowfield.Narrative.Intro;

namespace Marrowfield.Tests.Content;

/// <summary>The introduction: every step has its words, leads somewhere and can be reached.</summary>
public sealed class IntroCheck : ContentCheck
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
        }

        var scenery = IntroScenery.Load();
        RequireRows(Tables.Intro, [.. scenery.PlanetSteps, .. scenery.StarSteps]);
        foreach (var parent in Tables.IntroParents.Rows)
            RequireTexts(parent, "CharacterNames/" + parent.ID);
    }

    private static string[] Following(IntroTuple step) =>
        step.IsChoice ? [step.ChoiceANextStep, step.ChoiceBNextStep] : IfGiven(step.NextStep);
}
