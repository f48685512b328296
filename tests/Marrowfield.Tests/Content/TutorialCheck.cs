/*
 * Checks the tutorial settings against the skills, turns, texts and pictures they refer to. Run
 * takes the sequences in turn, tests the rules of a whole sequence with EndsFree, and hands the
 * single steps to CheckStep. Failures go through Expect, which reports them under the file,
 * sequence and step.
 */
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Tests.Content;

/// <summary>The tutorial: every step has its words and picture, and no lesson leaves a control switched off.</summary>
/// <remarks>Tags are set as the game runs, so it takes the automatic player to show that each one is found.</remarks>
public sealed class TutorialCheck : ContentCheck
{
    private const string File = "settings/tutorial.json";

    protected override void Run()
    {
        var tutorial = PTutorialManager.Load();
        RequireRows(Tables.Skills, PTutorialController.CrawlingID);
        foreach (int turn in tutorial.SequenceByTurn.Keys.Concat(tutorial.SaveBlockedTurns).Except(Turns))
            Report(File, $"there is no turn {turn}");

        foreach (var sequence in tutorial.Sequences)
        {
            string where = $"{File}, {sequence.ID}";
            var steps = sequence.TutorialSteps;
            Expect(where, steps.Count > 0, "a step");
            // Of two sequences with the same id the lookup can return only one, so the other fails
            // this comparison.
            Expect(where, ReferenceEquals(tutorial.GetSequence(sequence.ID), sequence), "an id of its own");
            Expect(where, EndsFree(steps, step => (step.ChangeMainButtonState, step.MainButtonState))
                && EndsFree(steps, step => (step.ChangeBrainmapBackButtonState, step.BrainmapBackButtonState))
                && EndsFree(steps, step => (step.ChangeNamePromptState, step.NamePromptState)),
                "each control that it holds back to be freed by a step that cannot be skipped");

            foreach (var (index, step) in steps.Index())
                CheckStep($"{where}, step {index}", step);
        }
    }

    /// <summary>
    /// Finds the last step that changes the control, passing over skippable steps that free it,
    /// since the player may never see those. That step must free it: "hold, free (skippable)"
    /// fails, because the hold is then the last one found. A control that no step changes passes.
    /// </summary>
    private static bool EndsFree(
        IEnumerable<PTutorialStep> steps, Func<PTutorialStep, (bool Changes, bool Frees)> gate) =>
        steps.LastOrDefault(step => gate(step) is (true, var frees) && !(frees && step.IsStepSkippable)) is not { } last
        || gate(last).Frees;

    private void CheckStep(string where, PTutorialStep step)
    {
        Expect(where, !step.ShowWindow || Localizer.TryGet(step.WindowContentLocKey, out _),
            $"a text \"{step.WindowContentLocKey}\"");
        if (step.WindowImage is not null)
            RequirePicture(where, step.WindowImage);
        // Both or neither: a highlight without a tag has no target, and a tag without a highlight
        // has no use.
        Expect(where, step.HighlightObject == (step.TargetObjectTag != ""), "a highlight and a tag to go together");
        Expect(where, !step.ShowFade || step.EndsWithItsWindow
            || step is { HighlightObject: true, IsHighlightInteractable: true },
            "a dimmed step to leave something to press");
    }

    private void Expect(string where, bool holds, string rule)
    {
        if (!holds)
            Report(where, $"expected {rule}");
    }
}
