/*
 * Ends a life through PEndingManager.TriggerGameEnd and checks what follows: the career told, the
 * spouse, the achievements, the credits and the next generation. Each test builds its own TestGame
 * on EndingWorld.Tables, puts any skills and attributes in place before the trigger, then reads
 * the ending's dialogue before it checks the effects. The credits test needs a game on screen
 * because it looks for a window and clicks it.
 */
using Marrowfield.Minigames.Exam;
using Marrowfield.Narrative.Endings;
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Menu;

namespace Marrowfield.Tests.Narrative.Endings;

public sealed class GoodEndingTests
{
    /// <summary>
    /// With Chopping and Memory 10, dropping the grade from C to F turns Cook into Dishwasher; with
    /// Memory 200, raising it from C to A turns Cook into HeadChef.
    /// </summary>
    [Theory]
    [InlineData(null, 10, EPExamGrade.C, "LabelWriter")] // A tie goes to the earlier row.
    [InlineData("Chopping", 10, EPExamGrade.C, "Cook")]
    [InlineData("Chopping", 10, EPExamGrade.F, "Dishwasher")]
    [InlineData("Chopping", 200, EPExamGrade.C, "Cook")]
    [InlineData("Chopping", 200, EPExamGrade.A, "HeadChef")]
    [InlineData("Notebook", 5000, EPExamGrade.F, "Cook")] // A score stops at 1 before the grade counts.
    public void Skills_talent_and_the_grade_decide_the_career(
        string? skill, int memory, EPExamGrade grade, string career)
    {
        using var game = new TestGame(EndingWorld.Tables);
        if (skill is not null)
            game.Learn(skill);
        game.SetAttribute("Memory", memory);

        game.Get<PEndingManager>().TriggerGameEnd(grade);

        Assert.Contains($"Career_{career}_1", game.ReadEnding());
        // Compares both ways, so the achievement must also be missing for each career other than
        // HeadChef.
        Assert.Equal(career == "HeadChef", game.Achievements.Contains(PAchievementIDs.AmericanDream));
    }

    [Theory]
    [InlineData(0, PCharacter.Sex.Female, "Ada")]
    [InlineData(1, PCharacter.Sex.Male, "Arlo")]
    public void A_resumed_ending_tells_of_the_life_and_lets_the_player_choose_a_spouse(
        int choice, PCharacter.Sex sex, string name)
    {
        using var game = new TestGame(EndingWorld.Tables);
        game.SetAttribute("MentalHealth", 90);
        game.SetAttribute("Satisfaction", 10);
        game.Saves.SaveAll();
        game.Get<PEndingManager>().TriggerGameEnd(EPExamGrade.B);
        game.WaitForDialogue();
        // One line is read before the reload, yet the lines read after it open with
        // Base_SAT_Intro: a resumed ending starts over.
        game.ReadLine();

        game.Reload();
        var spouse = game.Get<PEndingManager>().RuntimeState.ChosenSpouse!;
        var lines = game.ReadDialogue(choice);

        Assert.Equal(
            ["Endings/Base_SAT_Intro", "Endings/Base_Stress_Relaxed", "Endings/Base_Satisfaction_Angry"],
            lines[..3].Select(line => line.Node.TextLocalizationKey));
        Assert.Contains(lines, line => line.Text.Contains(": B."));
        Assert.Contains(name, lines[^1].Text);
        // No line may be empty or still hold a square bracket.
        Assert.All(lines, line => Assert.Matches(@"^[^\[\]]+$", line.Text));
        Assert.Equal(sex, spouse.Look.Sex);
        Assert.Contains(PAchievementIDs.ForeverAlone, game.Achievements);
        game.WaitForNextGeneration();
        Problems.None(game.RuleErrors);
    }

    [Fact]
    public void The_credits_follow_the_first_good_ending_and_are_not_owed_to_the_next_generation()
    {
        using var game = TestGame.OnScreen(EndingWorld.Tables);
        game.ClearScreen();
        var endings = game.Get<PEndingManager>();
        endings.TriggerGameEnd(EPExamGrade.A);
        game.ReadDialogue();

        var credits = game.Find<PCreditsWindow>();
        game.Host.RunUntil(credits.IsVisible);
        game.Settle();
        Assert.False(endings.ShowCredits);

        game.Host.Click(credits.BackButton);
        game.WaitForNextGeneration();
    }
}
