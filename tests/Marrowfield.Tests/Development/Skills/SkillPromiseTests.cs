/*
 * Compares the texts that promise a skill's gains with what the performance, the schedule window
 * and the mastery bonus then deliver. Read turns such a text into a low and a high figure per
 * attribute, and Exactly puts actual gains into the same shape so that the two can be compared.
 * Promises must be read before PerformSkill, which raises mastery and can change what the next
 * text says. Other tests hold the tooltip and the mastery gauge to the skill's own state.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Controls;
using Marrowfield.UI.Skills;
using static Marrowfield.Tests.Development.Skills.SkillWorld;
using static Marrowfield.Tests.Fixtures.Promise;

namespace Marrowfield.Tests.Development.Skills;

/// <summary>What a card or a tooltip says a performance will give is what the performance then gives.</summary>
public sealed class SkillPromiseTests
{
    // Crawling as the shipped table has it: a win adds half again to everything but the gauges.
    private static readonly SkillsTuple Crawling = Skill("Crawling") with
    {
        BaseWinRate = 0.5f,
        MasteryWinIncrease = 0.5f,
        MasteryFailIncrease = 0.35f,
        WinBonus = 0.5f,
        AttributeValueChanges = ["Physique*4", "Memory*2", "MentalHealth*-3"],
    };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_performance_gives_what_its_card_promised_win_or_lose(bool win)
    {
        using var game = Start(Crawling);
        var skill = game.Learn("Crawling");
        var promise = Read(skill.SchedulingAttributeChangesString);

        var gains = skill.PerformSkill(win, verbose: false);

        // Compares the attributes both ways, so a gain without a promise fails just as a promise
        // without a gain does.
        Assert.Equal(promise.Keys.Order(), gains.Keys.Select(attribute => attribute.GetId()).Order());
        foreach (var (attribute, (_, change)) in gains)
            Assert.InRange(change, promise[attribute.GetId()].Low, promise[attribute.GetId()].High);
        // The card gives a range covering both outcomes; the separate win and loss texts must
        // match the gains to the figure.
        Assert.Equal(Read(win ? skill.WinAttributeChangesString : skill.LossAttributeChangesString), Exactly(gains));
    }

    [Fact]
    public void A_performance_that_cannot_fail_promises_one_figure_and_keeps_it_when_the_window_is_closed()
    {
        // With a base win rate of 0, certainty can only come from mastery: one win brings it to
        // 0.5, and the next would complete it.
        using var game = Start(Crawling with { BaseWinRate = 0f }, Skill("Running"));
        var crawling = game.Learn("Crawling");
        crawling.PerformSkill(win: true, verbose: false);
        Assert.True(crawling.IsNextPerformanceCertain);
        var promise = Read(crawling.SchedulingAttributeChangesString);
        Assert.All(promise.Values, range => Assert.Equal(range.Low, range.High));

        // Running goes in ahead of Crawling, and the loop then fills the remaining slots so that
        // the schedule can be performed.
        var running = game.Learn("Running");
        foreach (var activity in new[] { running, crawling })
            Assert.True(game.Schedule.TryToSchedule(activity));
        while (game.Schedule.HasSlotsToScheduleActivity())
            Assert.True(game.Schedule.TryToSchedule(running));
        Assert.True(game.Schedule.PerformSchedule());
        // The condition also drives the window: it presses on until a gain shows, then stops with
        // exactly one there, so that the window is closed partway through.
        game.Host.RunUntil(() =>
        {
            if (game.ActivityWindow.Gains.Count == 0)
                game.ActivityWindow.PressNext();
            return game.ActivityWindow.Gains.Count == 1;
        });
        // Must be read before Hide, because closing the window is what has to deliver the rest,
        // Crawling's Memory gain included. Low serves as the exact figure since it was shown to
        // equal High.
        int memory = game.Attribute("Memory").Value;
        game.ActivityWindow.Hide();

        Assert.Equal(memory + promise["Memory"].Low, game.Attribute("Memory").Value);
    }

    /// <summary>
    /// A loss is ruled out once a further win would complete mastery. After "L" mastery is 0.35 and
    /// 0.35 + 0.5 falls short of 1; after "W" it is 0.5 and a win reaches 1.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("L", false)]
    [InlineData("W", true)]
    [InlineData("WW", true)]
    public void A_tooltip_that_drops_the_loss_says_that_none_can_come(string outcomes, bool certain)
    {
        using var game = TestGame.OnScreen(Tables(Crawling));
        var skill = game.Learn("Crawling");
        foreach (char outcome in outcomes)
            skill.PerformSkill(outcome == 'W', verbose: false);
        var tooltip = game.Get<PSkillTooltipController>();

        tooltip.SetTargetScheduleSkill(skill);

        string text = tooltip.MainText.PlainText;
        Assert.Equal(certain, skill.IsNextPerformanceCertainWin());
        Assert.Equal(!certain, text.Contains(Localizer.Get("UI/ActivityFailed")));
        Assert.Equal(certain, text.Contains(Localizer.Get("UI/ActivityCertain")));
    }

    /// <summary>
    /// The wins needed are 1 divided by the win increase, rounded up, so 0.3 needs 4. Losses add
    /// mastery but count only as far as they fill a section: a win and a loss at 0.3 and 0.1 make
    /// 0.4, which is one section. The last row adds 0.1 ten times, which has no exact binary form,
    /// and must still read as complete.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.35f, "L", "0/2")]
    [InlineData(0.5f, 0.35f, "WL", "1/2")]
    [InlineData(0.3f, 0.1f, "WL", "1/4")]
    [InlineData(0.3f, 0.1f, "WWW", "3/4")]
    [InlineData(0.5f, 0.35f, "WW", "2/2")]
    [InlineData(0.1f, 0.1f, "WWWWWWWWWW", "10/10")]
    public void The_count_of_wins_reads_complete_exactly_when_the_skill_is_mastered_and_counts_the_filled_sections(
        float winIncrease, float failIncrease, string outcomes, string label)
    {
        using var game = Start(Skill("Standing") with
        {
            MasteryWinIncrease = winIncrease,
            MasteryFailIncrease = failIncrease,
        });
        var skill = game.Learn("Standing");
        foreach (char outcome in outcomes)
            skill.PerformSkill(outcome == 'W', verbose: false);

        var (wins, needed) = PMasteryIndicator.CountWins(skill.GetMasteryMultiplier(), winIncrease);
        var gauge = new PMasteryIndicator();
        gauge.SetValueInstantly(skill.GetMasteryMultiplier(), winIncrease);

        Assert.Equal(label, $"{wins}/{needed}");
        Assert.Equal(skill.IsMastered(), wins == needed);

        // The gauge is marked off into the wins needed, and the count is of the sections that it fills.
        Assert.Equal(needed - 1, gauge.Sections.Count);
        // The marks lie only between sections, so four wins have three marks at 0.3, 0.6 and 0.9.
        // The end has none, hence the Min when every win is in, and the small margin absorbs float
        // error at a mark.
        Assert.Equal(Math.Min(wins, needed - 1), gauge.Sections.Count(mark => mark <= gauge.Value + 0.0001f));
    }

    [Fact]
    public void Claiming_and_mastering_promise_only_what_they_give_to_attributes_in_play()
    {
        // One win gives full mastery, and the row has no ordinary changes, so anything that Memory
        // gains comes from the mastery bonus.
        var tables = Tables(Skill("Running") with
        {
            MasteryWinIncrease = 1f,
            UnlockBonus = ["Luck*2"],
            MasteryAttributeBonus = ["Luck*5", "Memory*3"],
            AttributeValueChanges = [],
        });
        var luck = SmallWorld.Attribute("Luck", 10) with { UnlockTurn = 3 };
        using var game = new TestGame(tables with { Attributes = new() { Rows = [.. tables.Attributes.Rows, luck] } });
        var skill = game.Skill("Running");
        // Luck is the only attribute in the unlock bonus and opens on turn 3, so until then there
        // is nothing to promise.
        Assert.Null(skill.GetUnlockBonus());
        var promise = Read(skill.MasteryAttributeChangesString);
        int memory = game.Attribute("Memory").Value;

        game.Learn("Running").PerformSkill(win: true, verbose: false);

        Assert.Equal(new() { ["Memory"] = (3, 3) }, promise);
        Assert.Equal((memory + 3, 10), (game.Attribute("Memory").Value, game.Attribute("Luck").Value));
        game.SkipToTurn(3);
        Assert.Equal(["Luck", "Memory"], Read(skill.MasteryAttributeChangesString).Keys);
    }

    /// <summary>
    /// Gives each change as a range whose ends are equal, the shape that Read returns. Zero changes
    /// are dropped because the texts leave them out as well.
    /// </summary>
    private static Dictionary<string, (int Low, int High)> Exactly(
        Dictionary<PAttribute, (int OldValue, int Change)> gains) =>
        gains.Where(gain => gain.Value.Change != 0)
            .ToDictionary(gain => gain.Key.GetId(), gain => (gain.Value.Change, gain.Value.Change));

}
