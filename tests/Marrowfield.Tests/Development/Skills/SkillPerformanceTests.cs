/*
 * Checks what performing a skill does to attributes, mastery, win odds and the favourite activity.
 * PerformSkill is given its outcome directly, so no result here depends on chance. It returns the
 * gains by attribute while also raising mastery, so the order of performances matters: a second
 * win can complete what the first began.
 */
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Tests.Development.Skills.SkillWorld;

namespace Marrowfield.Tests.Development.Skills;

public class SkillPerformanceTests
{
    /// <summary>
    /// MentalHealth is a gauge and changes by -6 either way, while a win lifts Physique from 3 to 3
    /// * 1.5 = 4.5, which becomes 5.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 3, -4, -6 })]
    [InlineData(true, new[] { 5, -5, -6 })]
    public void A_win_adds_a_bonus_to_everything_but_the_gauges(bool win, int[] changes)
    {
        using var game = Start(Skill("Running") with
        {
            WinBonus = 0.5f,
            AttributeValueChanges = ["Physique*3", "Money*-4", "MentalHealth*-6"],
        });

        var gains = game.Learn("Running").PerformSkill(win, verbose: false);

        Assert.Equal(changes, gains.Values.Select(gain => gain.Change));
        // The old values are those from before the performance, in the order of the row's changes.
        Assert.Equal([10, 100, 50], gains.Values.Select(gain => gain.OldValue));
    }

    [Fact]
    public void Practice_raises_the_odds_until_mastery_pays_its_bonus_once()
    {
        // Two wins of 0.5 make full mastery. After the first, the odds have covered half the
        // distance from 0.4 to 1: 0.4 + 0.5 * 0.6 = 0.7.
        using var game = Start(Skill("EXAM_SAT") with
        {
            BaseWinRate = 0.4f,
            MasteryWinIncrease = 0.5f,
            MasteryAttributeBonus = ["Memory*20"],
            UnlockExamMoveIncrease = 1,
            MasteryExamScoreIncrease = 2,
        });
        var skill = game.Learn("EXAM_SAT");
        Assert.False(skill.WillNextScheduleMasterSkill());

        skill.PerformSkill(win: true, verbose: false);
        Assert.Equal(0.7f, skill.GetWinChance(), precision: 4);
        Assert.True(skill.WillNextScheduleMasterSkill());
        Assert.Equal(1, game.Skills.GetExamMoveCountIncrease());

        skill.PerformSkill(win: true, verbose: false);
        Assert.Contains(PAchievementIDs.ArmedAndReady, game.Achievements);

        game.Reload();
        game.Skill("EXAM_SAT").PerformSkill(win: true, verbose: false);
        // Memory is 10 + 20 and not 10 + 40, so the win after the reload did not pay the mastery
        // bonus again. The exam moves add up the bonus for unlocking and the one for mastery, 1 +
        // 2.
        Assert.Equal((30, 3), (game.Attribute("Memory").Value, game.Skills.GetExamMoveCountIncrease()));
    }

    [Fact]
    public void A_relaxed_child_learns_twice_as_much_even_from_failing()
    {
        using var game = Start(Skill("Running") with { MasteryFailIncrease = 0.125f });
        game.SetAttribute("MentalHealth", 90);

        game.Learn("Running").PerformSkill(win: false, verbose: false);

        // Twice 0.125 is 0.25; both are exact in binary, so the floats can be compared without a
        // tolerance.
        Assert.Equal(0.25f, game.Skill("Running").Mastery);
    }

    [Fact]
    public void The_favourite_activity_is_the_most_performed_and_the_latest_on_a_tie()
    {
        using var game = Start(Skill("Running"), Skill("Singing"));
        var announced = new List<PSkill>();
        game.Skills.RegisterOnFavouriteActivityReplaced(announced.Add);

        // Running is announced on its first performance and not again on its second. Singing stays
        // silent at one against two and takes over once it ties at two.
        foreach (string id in new[] { "Running", "Running", "Singing" })
            game.Skill(id).PerformSkill(win: true, verbose: false);
        Assert.Equal(["Running"], announced.IDs());

        game.Skill("Singing").PerformSkill(win: true, verbose: false);
        Assert.Equal(["Running", "Singing"], announced.IDs());
    }

    [Fact]
    public void An_attribute_is_left_out_of_gains_and_their_text_until_it_is_active()
    {
        // Charm changes by 0 and so never appears in the text, while Luck is missing only until
        // its unlock turn, 3.
        var tables = Tables(Skill("Running") with { AttributeValueChanges = ["Physique*3", "Charm*0", "Luck*-2"] });
        var luck = SmallWorld.Attribute("Luck", 10) with { UnlockTurn = 3 };
        using var game = new TestGame(tables with { Attributes = new() { Rows = [.. tables.Attributes.Rows, luck] } });
        var skill = game.Skill("Running");
        const string Physique = "<sprite name=Physique><color=#74991C>+3</color>  ";

        game.SkipToTurn(2);
        Assert.Equal(Physique, skill.SchedulingAttributeChangesString);
        Assert.DoesNotContain(game.Attribute("Luck"), skill.PerformSkill(win: true, verbose: false).Keys);

        game.SkipToTurn(3);
        Assert.Equal(
            Physique + "<sprite name=Luck><color=#DD4571>-2</color>  ", skill.BuildSchedulingAttributeChangesString());
    }
}
