/*
 * Opens the first exam at two screen sizes and walks its tutorial from step 1, checking that each
 * note's card overlaps neither its own target nor the task paper.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Tests.Minigames.Exam;

public sealed class ExamTutorialTests
{
    // Every note of the first exam leaves the paper in sight, as each speaks of it or leads on to it.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_exam_notes_stand_beside_what_they_point_at_and_off_the_paper(int width, int height)
    {
        using var game = TestGame.OnScreen(ExamHall.Tables);
        game.Host.Resize(width, height);
        var tutorial = game.Get<PTutorialController>();
        game.SkipToTurn(7);
        game.Stages.StartExam();
        game.Host.RunUntil(() => game.IsExamOpen);
        game.WaitForFades();
        PTerminal.AllowTutorial = true;
        var sequence = PTutorialManager.Load().SequenceByTurn[22];
        var paper = App.Scenes.FindByTag("tutorial_exam_tasks")!;

        // Step 0 is left unchecked. Each later step is started directly by index, so one misplaced
        // note is found without playing through those before it.
        for (int step = 1; step < sequence.TutorialSteps.Count; step++)
        {
            tutorial.StartSequence(sequence, step);
            game.Host.Run(1.5f);

            var note = tutorial.TutorialWindow.Card.WorldRect;
            var target = App.Scenes.FindByTag(sequence.TutorialSteps[step].TargetObjectTag)!;
            // The step number stands on both sides of the comparison only so that a failure names
            // the step.
            Assert.Equal((step, false, false), (step, note.Overlaps(target.WorldRect), note.Overlaps(paper.WorldRect)));
        }
    }
}
