/*
 * Plays exams from the first tap to the reward and the turn that follows. ExamHall serves the
 * tests about sitting and handing in, while TestGame serves those about the turns around the exam,
 * which falls on turn 7. Handing in goes through the finish button, a question if an affordable
 * answer remains, then the results popup, whose confirmation leads on to the next turn. Several
 * tests repeat a press or a reload on purpose, since results and rewards must come once only.
 */
using Marrowfield.Minigames.Exam;
using Marrowfield.Minigames.Exam.Announcements;
using Marrowfield.Minigames.Exam.Widgets;
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Hud;

namespace Marrowfield.Tests.Minigames.Exam;

public sealed class SittingTests
{
    /// <summary>
    /// The 3 Intelligence and 2 Empathy pay for exactly one question, which is why finishing asks
    /// first. A score of 125 is an A with a bonus of 5, so the results show 30 + 5 = 35 knowledge.
    /// </summary>
    [Fact]
    public void Finishing_asks_while_an_answer_is_known_and_the_results_arrive_once()
    {
        using var hall = new ExamHall();
        var game = hall.Game;
        var question = game.Find<PExamExitConfirmationPopup>();
        int arrivals = 0;
        game.Stages.ExamResultsPopup.EventWindowShown += () => arrivals++;
        hall.Score.AddScore(125);
        hall.GiveInsight("Intelligence", 3);
        hall.GiveInsight("Empathy", 2);

        game.Click(hall.Screen.FinishButton);
        game.Click(question.CancelButton);
        Assert.True(game.IsExamOpen);

        game.Click(hall.Screen.FinishButton);
        game.Host.Click(question.ConfirmButton);
        // Confirming again straight after the click imitates a double press; the arrivals count
        // must still be 1.
        question.ConfirmExit();
        game.Host.Run(1f);

        var results = game.Stages.ExamResultsPopup;
        Assert.Equal((1, "A", true), (arrivals, results.GradeLabel.Text, results.Fireworks.Active));
        Assert.Equal((35, 0), (results.KnowledgeDisplay.GetValue(), results.MentalHealthDisplay.GetValue()));
        Assert.False(game.IsExamOpen);
        // The exam's console commands must go when it closes, or they would act on an exam that is
        // over.
        Assert.DoesNotContain(["exam_add_score", "exam_add_moves"], PTerminal.IsCommandRegistered);
    }

    // Every question of the hall costs 3 Intelligence and 2 Empathy, and five are on the paper.
    [Theory]
    [InlineData(9, 6, "still 3 questions")]
    [InlineData(9, 2, "still a question")]
    [InlineData(30, 30, "still 5 questions")]
    public void Finishing_early_counts_the_answers_that_the_insight_pays_for_together(
        int intelligence, int empathy, string said)
    {
        // Insight is spent, not just compared: 9 and 6 pay for three questions, 9 and 2 for one
        // because Empathy runs out, and 30 and 30 would pay for ten but only five are on the
        // paper.
        using var hall = new ExamHall();
        hall.GiveInsight("Intelligence", intelligence);
        hall.GiveInsight("Empathy", empathy);

        hall.Game.Click(hall.Screen.FinishButton);

        Assert.Contains(said, hall.Game.Find<PExamExitConfirmationPopup>().Detail);
    }

    [Fact]
    public void However_an_exam_is_played_and_handed_in_its_results_arrive_once_and_are_paid_once()
    {
        // Every grade, and a bonus step; half of them leave an answer unbought, and are asked before they end.
        for (int seed = 0; seed < 8; seed++)
        {
            using var hall = new ExamHall(seed: seed);
            var (game, screen) = (hall.Game, hall.Screen);
            var popup = game.Stages.ExamResultsPopup;
            // The attributes are noted before play, so that the payment can be measured as a
            // difference at the end.
            var (arrivals, knowledge, pride) = (0, game.Attribute("Knowledge").Value, game.Attribute("Pride").Value);
            popup.EventWindowShown += () => arrivals++;

            while (screen.MovesLeft > 0)
            {
                var slot = hall.Board.Slots.GetRandomElement()!;
                hall.Tap(slot.X, slot.Y);
                // The cards are copied to a list first, because a purchase changes which buttons
                // are interactable while the loop runs.
                foreach (var card in screen.Tasks.TaskVisuals.Where(card => card.BuyButton.Interactable).ToList())
                {
                    // Even seeds buy what they can; odd seeds leave answers unbought, which brings
                    // up the question on finishing.
                    if (seed % 2 == 0)
                        game.Click(card.BuyButton);
                }
            }

            // Adds 0 to 140 points on top of whatever was earned in play, to spread the seeds over
            // the grades.
            hall.Score.AddScore(seed * 20);
            // Read before handing in, to be compared with what the popup reports once the exam has
            // closed.
            var (score, grade, bonus) = (hall.Score.Score, hall.Score.GetCurrentGrade(), hall.Score.GetOverflowKPBonus());
            var question = game.Find<PExamExitConfirmationPopup>();
            // Finish and confirm are pressed up to three times while the exam is still open, so
            // presses during its closing are covered too. Neither may bring a second set of
            // results.
            for (int presses = 0; presses < 3 && game.IsExamOpen; presses++)
            {
                game.Host.Click(screen.FinishButton);
                game.Host.Click(question.ConfirmButton);
            }

            game.Host.RunUntil(() => !game.IsExamOpen);
            game.Host.Run(1f);
            game.Click(popup.ConfirmButton);

            // Only an A pays: 30 Knowledge plus the bonus, and 7 Pride. A score of 120 therefore
            // gives 35 and 7, and a B gives nothing.
            var paid = grade == EPExamGrade.A ? (30 + bonus, 7) : (0, 0);
            Assert.Equal((seed, 1, score, grade), (seed, arrivals, popup.Results.Score, popup.Results.Grade));
            Assert.Equal(
                (seed, paid),
                (seed, (game.Attribute("Knowledge").Value - knowledge, game.Attribute("Pride").Value - pride)));
            Problems.None(game.RuleErrors);
        }
    }

    /// <summary>
    /// A reload midway restores all 10 moves and drops the score of 50 and the insight. With no
    /// insight no answer is affordable, so the finish button ends the exam without the question,
    /// and the lost score makes it an F.
    /// </summary>
    [Fact]
    public void An_exam_left_midway_starts_again_and_one_with_no_answer_known_ends_unasked()
    {
        using var hall = new ExamHall();
        hall.Tap(0, 0);
        hall.Score.AddScore(50);

        hall.Game.Reload();
        hall.WaitForPaper();
        Assert.Equal((10, 0, 0), (hall.Screen.MovesLeft, hall.Score.Score, hall.TotalInsight));

        hall.Game.Click(hall.Screen.FinishButton);
        hall.Game.Host.RunUntil(() => !hall.Game.IsExamOpen);
        Assert.Equal(EPExamGrade.F, hall.Game.Stages.ExamResultsPopup.Results.Grade);
        Problems.None(hall.Game.RuleErrors);
    }

    [Fact]
    public void Quitting_just_after_the_results_keeps_the_reward_and_goes_on_to_the_next_turn()
    {
        using var game = new TestGame();
        game.SkipToTurn(7);
        game.Stages.StartExam();
        game.FinishExam(EPExamGrade.B, new() { ["Pride"] = 30 });
        // The popup is hidden without its confirm button being clicked, so the reward and the turn
        // must already be secured by then.
        game.Stages.ExamResultsPopup.Hide();

        // The second reload shows that loading neither pays the 30 Pride again nor moves on past
        // turn 8.
        for (int reloads = 0; reloads < 2; reloads++)
        {
            game.Reload();
            Assert.Equal((8, 130, false), (game.Turn, game.Attribute("Pride").Value, game.IsExamOpen));
        }
    }

    [Fact]
    public void The_main_button_offers_the_exam_until_it_is_sat_and_then_nothing_more_that_turn()
    {
        using var game = TestGame.OnScreen(ExamHall.Tables);
        game.SkipToTurn(7);
        game.Locations.SetHomeRoomLocation();
        game.ClearScreen();
        var main = game.Find<PMainButtonController>();
        Assert.Equal(PMainButtonController.EState.Exam, main.State);

        game.Click(main);
        game.FinishExam(EPExamGrade.B);
        // The results popup is still waiting here and the turn has not advanced, yet the button
        // must already stop offering the exam.
        Assert.Equal(PMainButtonController.EState.Hidden, main.State);
        Assert.DoesNotContain("Sit the exam", game.Texts);

        game.Click(game.Stages.ExamResultsPopup.ConfirmButton);
        game.Settle();
        Assert.Equal(8, game.Turn);
        Assert.NotEqual(PMainButtonController.EState.Exam, main.State);
    }

    /// <summary>
    /// Turn 5 is two turns ahead and shows nothing. Turn 6 brings one confirmed announcement and a
    /// countdown of 1. On turn 7 the count is 0, and its label gives way to the words for the day
    /// itself, even after a reload.
    /// </summary>
    [Fact]
    public void An_exam_in_sight_is_announced_and_counted_down_to()
    {
        using var game = TestGame.OnScreen(ExamHall.Tables);
        var news = game.Find<PExamAnticipationDisplay>();
        var popup = game.Find<PExamEventPopup>();
        int confirmations = 0;
        game.Stages.EventExamEventConfirmed += () => confirmations++;
        game.SkipToTurn(5);
        Assert.False(news.View.Active || popup.IsVisible());

        game.SkipToTurn(6);
        game.ClearScreen();
        Assert.Equal((1, true, "1"), (confirmations, news.View.Active, news.Countdown.CountdownLabel.Text));

        game.SkipToTurn(7);
        game.Reload();
        game.ClearScreen();
        Assert.Equal(0, game.Find<PExamCountdown>().TurnsLeft);
        Assert.Contains("The exam is today", game.Texts);
        Assert.DoesNotContain("Turns to the exam", game.Texts);
        Assert.False(game.Find<PExamCountdown>().CountdownLabel.Object.IsActiveInHierarchy);
    }
}
