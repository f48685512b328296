/*
 * Checks the exam's task paper, its score and its grade displays inside an ExamHall that each test
 * builds and disposes for itself. Tests hand the hall insight or score, act through buttons, a
 * console command or TryBuy, and then read the outcome from the cards, the score object and the
 * labels. Score and insight are shared by the whole hall, so the order of gifts and purchases
 * within a test decides the expected numbers.
 */
using System.Text.RegularExpressions;
using Marrowfield.Minigames.Exam;
using Marrowfield.Minigames.Exam.Tasks;
using Marrowfield.Minigames.Exam.Widgets;

namespace Marrowfield.Tests.Minigames.Exam;

public sealed class PaperTests
{
    /// <summary>
    /// A question costs 3 Intelligence and 2 Empathy. With 4 Intelligence alone the first tile is
    /// met and the second is not, so nothing is spent or scored. Adding 2 Empathy makes 6 insight,
    /// of which the answer takes 5, leaving 1 and scoring 5.
    /// </summary>
    [Fact]
    public void A_task_is_answered_once_every_cost_is_met_and_another_takes_its_place()
    {
        using var hall = new ExamHall();
        var cards = hall.Screen.Tasks.TaskVisuals;
        var task = cards[0].TargetTask!;
        hall.GiveInsight("Intelligence", 4);

        hall.Game.Click(cards[0].BuyButton);
        Assert.False(task.TryBuy());
        Assert.Equal((0, 4), (hall.Score.Score, hall.TotalInsight));
        Assert.Equal([true, false], cards[0].Object.GetAll<PExamTaskCostTileVisuals>().Select(tile => tile.IsMet));

        hall.GiveInsight("Empathy", 2);
        hall.Game.Click(cards[0].BuyButton);

        Assert.Equal((5, 1), (hall.Score.Score, hall.TotalInsight));
        // Except drops duplicates as well as the answered task, so a count of 5 proves five
        // different tasks with the old one gone.
        Assert.Equal(5, cards.Select(card => card.TargetTask).Except([task]).Count());
        Assert.DoesNotContain(cards, card => card.BuyButton.Interactable);
    }

    [Fact]
    public void Tasks_are_dealt_from_this_age_by_the_weights_of_the_grade_reached()
    {
        using var hall = new ExamHall();
        var offered = hall.Get<PExamTaskManager>().GetTaskList();
        Assert.All(offered, task => Assert.StartsWith("ElementaryEasy", task.GetId()));

        hall.Score.AddScore(100);
        hall.GiveInsight("Intelligence", 999);
        hall.GiveInsight("Empathy", 999);
        // The same list is read again after each purchase, so it has to be live. Forty purchases
        // take 120 Intelligence and 80 Empathy, well within the 999 of each, and clear out the
        // easy tasks dealt before the score rose.
        for (int i = 0; i < 40; i++)
            Assert.True(offered[0].TryBuy());

        Assert.Equal(5, offered.Count(task => task.GetId().StartsWith("ElementaryHard")));
    }

    /// <summary>
    /// Rows come in pairs around a threshold: 39 is still an F aiming at 40, while 40 is a D aiming
    /// at 60. Past the A, 119 earns no bonus, 120 earns 5 and 140 earns 10.
    /// </summary>
    [Fact]
    public void Grades_and_bonus_steps_begin_exactly_on_their_thresholds()
    {
        using var hall = new ExamHall();
        (int Score, EPExamGrade Grade, int Bonus, int Target)[] steps =
        [
            (39, EPExamGrade.F, 0, 40), (40, EPExamGrade.D, 0, 60), (79, EPExamGrade.C, 0, 80),
            (80, EPExamGrade.B, 0, 100), (119, EPExamGrade.A, 0, 120), (120, EPExamGrade.A, 5, 140),
            (139, EPExamGrade.A, 5, 140), (140, EPExamGrade.A, 10, 160),
        ];

        foreach (var step in steps)
        {
            // The command adds to the score, so each row sends only the difference from the last:
            // 39, then 1, then 39 again.
            hall.Game.Command($"exam_add_score {step.Score - hall.Score.Score}");
            var bar = hall.Game.Find<PExamGradeBar>();
            Assert.Equal(
                step, ((int)bar.Value, hall.Score.GetCurrentGrade(), hall.Score.GetOverflowKPBonus(), (int)bar.Cap));
        }
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(false, 130)]
    [InlineData(true, 50)]
    [InlineData(true, 130)]
    public void The_grade_card_calls_the_score_by_one_name_and_no_two_labels_say_the_same(bool final, int score)
    {
        using var hall = new ExamHall(final);

        hall.Score.AddScore(score);
        hall.Game.WaitForFades();

        var card = App.Scenes.FindByTag("tutorial_exam_grade")!;
        var shown = card.GetAll<Label>().Where(label => label.Object.IsActiveInHierarchy && label.PlainText != "")
            .Select(label => label.PlainText).ToList();
        Assert.Equal(shown.Distinct(), shown);
        // Joining the labels lets a name in one label meet a number in the next. The word just
        // before the score is captured, and the closing word boundary keeps 50 from matching
        // inside 500.
        var names = Regex.Matches(string.Join(" ", shown), $@"(\w+):?\s+{score}\b").Select(match => match.Groups[1].Value);
        Assert.Single(names.Distinct());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Above_an_A_the_next_target_is_knowledge_except_in_the_final(bool final)
    {
        using var hall = new ExamHall(final);

        hall.Score.AddScore(100);
        hall.Game.WaitForFades();

        // The second grade display is the one that shows the next target; in the final it fades
        // out entirely.
        var next = App.Scenes.FindAll<PExamGradeDisplay>()[1];
        Assert.Equal((false, !final), (next.GradeLabel.Object.Active, next.KnowledgeIcon.Object.Active));
        Assert.Equal(final, next.Fader.GetTargetCanvasGroup.Alpha == 0f);
    }

    [Fact]
    public void A_list_with_too_few_cards_shows_the_tasks_that_fit()
    {
        using var hall = new ExamHall();
        var card = new PExamTaskVisuals(new PExamTaskCostTileConfig(hall.Board.BlockDefinitions));

        // A second list with a single card is added beside the hall's own. It must show the first
        // task and report the shortage once instead of throwing.
        App.Scenes.Loaded[^1].Add(new PExamTaskList([card]));
        hall.Game.Host.Step(2);

        Assert.Same(hall.Screen.Tasks.TaskVisuals[0].TargetTask, card.TargetTask);
        Assert.Contains("Not enough task visuals (1)", Assert.Single(hall.Game.RuleErrors));
    }
}
