/*
 * Checks how neglect turns into warnings, strikes and at last a bad ending. A gauge that falls low
 * first brings a warning, MentalHealth at 0 brings a strike, and the third strike ends the life
 * through the ending's dialogue. Tests get there either by setting attributes or by Strike, which
 * hands strikes straight to PEndingManager. Notices wait for each other, for the learned-skill
 * popup and for running dialogues, so the order of clicks and key presses matters.
 */
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Endings;
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tests.Narrative.View;
using Marrowfield.UI.Strikes;

namespace Marrowfield.Tests.Narrative.Endings;

public sealed class StrikeTests
{
    [Fact]
    public void Neglect_is_warned_of_once_then_counted_and_both_are_remembered()
    {
        using var game = TestGame.OnScreen(EndingWorld.Tables);
        game.SkipToTurn(5);
        game.ClearScreen();

        game.SetAttribute("MentalHealth", 10);
        game.WaitForFades();
        Assert.Equal("UI/MentalHealth_Warning_EL", game.Find<PStrikeWarningWindow>().DescriptionLabel.Term);
        game.Click(game.Find<PStrikeWarningWindow>().ConfirmButton);
        Assert.False(game.Find<PStrikeDisplay>().ViewRoot.Active);

        game.Reload();
        game.ClearScreen();
        // Going up to 50 first makes the next drop a fresh fall, so a warning forgotten in the
        // reload would show again here.
        game.SetAttribute("MentalHealth", 50);
        game.SetAttribute("MentalHealth", 0);
        game.WaitForFades();
        Assert.False(game.Find<PStrikeWarningWindow>().IsVisible());
        Assert.Contains(game.Texts, text => text.Contains("Strikes left: 2"));

        game.Reload();
        game.ClearScreen();
        game.Host.MoveTo(game.Find<PStrikeDisplay>().ViewRoot);
        game.WaitForFades();
        Assert.Contains(game.Texts, text => text.StartsWith("Strikes left: 2"));
    }

    [Fact]
    public void Two_warnings_at_once_are_both_read()
    {
        using var game = TestGame.OnScreen(EndingWorld.Tables);
        game.SkipToTurn(5);
        game.ClearScreen();
        // One window serves both warnings: it is found once, and confirming the first makes it
        // show the second.
        var window = game.Find<PStrikeWarningWindow>();

        game.SetAttribute("MentalHealth", 10);
        game.SetAttribute("Satisfaction", 1);
        game.WaitForFades();

        Assert.Equal("UI/MentalHealth_Warning_EL", window.DescriptionLabel.Term);
        game.Click(window.ConfirmButton);
        Assert.Equal((true, "UI/Satisfaction_Warning_EL"), (window.IsVisible(), window.DescriptionLabel.Term));
        game.Click(window.ConfirmButton);
        Assert.False(window.IsVisible());
    }

    [Fact]
    public void A_warning_and_a_strike_left_unread_are_told_again_when_the_game_is_continued_and_only_until_read()
    {
        using var game = TestGame.OnScreen(EndingWorld.Tables);
        game.SkipToTurn(5);
        game.ClearScreen();
        // Covers both kinds of notice, warning and strike, and looks anew at each call, so
        // Assert.Single also proves that the other kind is not showing.
        PStrikeNotice[] Shown() => [.. game.FindAll<PStrikeNotice>().Where(notice => notice.IsVisible())];

        game.SetAttribute("MentalHealth", 10);
        game.SetAttribute("Satisfaction", 1);
        game.WaitForFades();
        game.Click(game.Find<PStrikeWarningWindow>().ConfirmButton);
        game.Reload();
        game.WaitForFades();
        var warning = Assert.IsType<PStrikeWarningWindow>(Assert.Single(Shown()));
        Assert.Equal("UI/Satisfaction_Warning_EL", warning.DescriptionLabel.Term);
        game.Click(warning.ConfirmButton);

        // The reload follows with no click between, so the strike is still unread when the game is
        // continued.
        game.SetAttribute("MentalHealth", 0);
        game.Reload();
        game.WaitForFades();
        Assert.IsType<PEndingStrikeWindow>(Assert.Single(Shown()));
        Assert.Contains(game.Texts, text => text.Contains("Strikes left: 2"));
        game.Click(Shown()[0].ConfirmButton);

        game.Reload();
        game.WaitForFades();
        Assert.Empty(Shown());
    }

    [Fact]
    public void A_learned_skill_and_a_warning_each_wait_until_the_other_is_read()
    {
        using var game = TestGame.OnScreen(EndingWorld.Tables);
        game.SkipToTurn(5);
        game.ClearScreen();
        // Shown counts a window that is still fading in, so neither can start to open over the
        // other unnoticed.
        var (warning, learned) = (game.Find<PStrikeWarningWindow>(), game.UI.GetSkillChildUnlockPopup());
        (bool, bool) Shown() => (warning.IsVisibleOrFadingIn(), learned.IsVisibleOrFadingIn());

        game.SetAttribute("MentalHealth", 10);
        game.Skills.Learn(game.Skill("Drawing"), isFree: true);
        game.WaitForFades();
        Assert.Equal((true, false), Shown());
        game.Click(warning.ConfirmButton);
        Assert.Equal((false, true), Shown());

        // Now the popup is the one already open, so the roles are swapped and the warning has to
        // wait.
        game.SetAttribute("Satisfaction", 1);
        game.WaitForFades();
        Assert.Equal((false, true), Shown());
        game.Click(learned.Button);
        Assert.Equal((true, "UI/Satisfaction_Warning_EL"), (warning.IsVisible(), warning.DescriptionLabel.Term));
    }

    [Theory]
    [InlineData("f", "RunawayDaughter")]
    [InlineData("m", "RunawaySon")]
    public void The_last_strike_decides_the_bad_ending_and_a_further_one_changes_nothing(string sex, string ending)
    {
        using var game = new TestGame(EndingWorld.Tables);
        game.Command($"psex_set {sex}");
        int announced = 0;
        game.Get<PEndingManager>().EventStrikeGranted += _ => announced++;

        // The third strike is Satisfaction, which leads to the runaway endings, while MentalHealth
        // leads to Burnout or Sleepwalker. The trailing MentalHealth would therefore show in the
        // career key if it still counted.
        Strike(game, "MentalHealth", "MentalHealth", "Satisfaction", "MentalHealth");

        Assert.All(game.ReadEnding(), key => Assert.StartsWith($"Career_{ending}_", key));
        Assert.Equal(2, announced);
        Assert.Single(game.Achievements, PAchievementIDs.BetterLuckNextTime);
        game.WaitForNextGeneration();
        Problems.None(game.RuleErrors);
    }

    [Fact]
    public void A_bad_ending_waits_for_the_strikes_before_it_to_be_read()
    {
        using var game = TestGame.OnScreen(EndingWorld.Tables);
        game.ClearScreen();
        var notice = game.Find<PEndingStrikeWindow>();

        Strike(game, "Satisfaction", "MentalHealth", "Satisfaction");
        // Two seconds give an ending that does not wait the time to open its dialogue over the
        // notice.
        game.Host.Run(2f);
        Assert.Equal((true, false), (notice.IsVisible(), game.IsDialogueOpen));

        // Three strikes need two clicks, as the last one is told by the ending itself.
        game.Click(notice.ConfirmButton);
        game.Click(notice.ConfirmButton);
        Assert.StartsWith("Career_Runaway", game.ReadEnding()[0]);
    }

    [Fact]
    public void A_warning_that_a_conversation_comes_over_waits_beneath_it_and_no_key_of_the_conversation_answers_it()
    {
        using var game = TestGame.OnScreen(EndingWorld.Tables);
        game.SkipToTurn(5);
        game.ClearScreen();
        var warning = game.Find<PStrikeWarningWindow>();
        game.SetAttribute("MentalHealth", 10);
        game.WaitForFades();

        new Playlet(game).Line("MOM", "We need to talk.").Line("MOM", "Again.").Open();
        game.WaitForDialogue();
        // Space carries the conversation on to its end; the same key may confirm the warning only
        // once the dialogue has closed.
        while (game.IsDialogueOpen)
        {
            game.Host.Run(1f);
            game.Host.Press(Key.Space);
        }

        game.WaitForFades();
        Assert.True(warning.IsVisible());
        game.Press(Key.Space);
        Assert.False(warning.IsVisible());
    }

    [Fact]
    public void An_ending_waits_for_a_running_dialogue()
    {
        using var game = new TestGame(EndingWorld.Tables);
        new Playlet(game).Line("MOM", "We need to talk.").Open();

        Strike(game, "Satisfaction", "Satisfaction", "Satisfaction");

        // Just the playlet's line is read here, so the ending has not been mixed into the running
        // dialogue.
        Assert.Single(game.ReadDialogue());
        Assert.StartsWith("Career_Runaway", game.ReadEnding()[0]);
        Problems.None(game.RuleErrors);
    }

    [Fact]
    public void An_ending_that_is_cut_short_is_not_over_and_is_told_again_even_if_a_schedule_began_it()
    {
        using var game = new TestGame(EndingWorld.Tables);
        var life = App.Scenes.Active;
        Strike(game, "Satisfaction", "Satisfaction");
        // The third strike falls while a schedule blocks saving, yet the reload below must still
        // bring the ending back.
        game.Saves.SetBlock(PSaveManager.ESaveBlocker.Schedule, true);
        Strike(game, "Satisfaction");
        game.WaitForDialogue();

        // Disposing the runner cuts the dialogue off. The scene must then stay the same for five
        // seconds, since a finished ending would move on to the next generation.
        game.Get<PDialogueRunner>().Dispose();
        game.Host.Run(5f);
        Assert.Same(life, App.Scenes.Active);

        game.Reload();
        Assert.StartsWith("Career_Runaway", game.ReadEnding()[0]);
        game.WaitForNextGeneration();
    }

    [Fact]
    public void The_last_strike_in_the_middle_of_a_performance_ends_the_life_on_screen()
    {
        // Performing Grind costs MentalHealth, so after two Satisfaction strikes the third falls
        // during the schedule.
        var grind = SmallWorld.Skill("Grind") with { AttributeValueChanges = ["MentalHealth*-100"] };
        using var game = TestGame.OnScreen(
            EndingWorld.Tables with { Skills = new() { Rows = [.. EndingWorld.Tables.Skills.Rows, grind] } });
        game.Learn("Grind");
        Strike(game, "Satisfaction", "Satisfaction");
        game.ClearScreen();
        while (game.Schedule.HasSlotsToScheduleActivity())
            game.Schedule.TryToSchedule(game.Skill("Grind"));

        game.Schedule.PerformSchedule();

        Assert.Matches("^Career_(Burnout|Sleepwalker)_4$", game.ReadEnding()[^1]);
        game.WaitForNextGeneration();
    }

    /// <summary>
    /// Grants the strikes in the order given without touching the attributes. Each name must match
    /// a PEndingStrikeType member exactly, or Enum.Parse throws.
    /// </summary>
    private static void Strike(TestGame game, params string[] gauges)
    {
        foreach (string gauge in gauges)
            game.Get<PEndingManager>().GrantStrike(Enum.Parse<PEndingStrikeType>(gauge));
    }
}
