/*
 * Tests how a quest counts, when it ends and what it ignores. The main test is a table of small
 * scripts: Words splits a script step, Play turns it into an action on the game, and the result is
 * read through ConfirmResults after the last one. The other tests cover the rolled target and
 * deadline, a second activation, and scenes played by a story.
 */
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Foundation.Tables.ExpectationsTuple;
using static Marrowfield.Foundation.Tables.ExpectationsTuple.EQuestType;
using static Marrowfield.Tests.Development.Expectations.Parents;

namespace Marrowfield.Tests.Development.Expectations;

public sealed class QuestTests
{
    /// <summary>
    /// Each row gives the quest kind, its ids and numbers, the script and the outcome. Only rises
    /// count towards an attribute amount: from 10, "Charm 13, Charm 11, Charm 13" makes 3 + 0 + 2 =
    /// 5. Random kinds choose when asked, so "learn B, ask, learn A" can only mean B. With five
    /// entries of the mastered A beside one B, a choice that failed to leave out mastered skills
    /// would most likely show.
    /// </summary>
    [Theory]
    [InlineData(LearnAnyArgSkill, "A B", "2", "ask, learn A, learn C, reload, learn B", true)]
    [InlineData(LearnWhateverSkill, "", "2", "ask, learn C, learn A", true)]
    [InlineData(LearnRandomUnlockedArgSkill, "A B", "", "learn A, ask, learn C, learn B", true)]
    [InlineData(LearnArg1SkillAndNotArg2, "A B C", "", "ask, learn A, learn B", true)]
    [InlineData(LearnArg1SkillAndNotArg2, "A B C", "", "ask, learn C", false)]
    [InlineData(PerformAnyArgSkill, "A", "2", "ask, learn A, learn B, do A, do B, do A", true)]
    [InlineData(PerformRandomAcquiredArgSkill, "A B", "", "learn B, ask, learn A, reload, do A, do B", true)]
    [InlineData(PerformRandomAcquiredArgSkill, "A", "", "ask, learn A, do A, wait, wait", false)]
    [InlineData(MasterAnyArgSkill, "B", "", "learn A, learn B, ask, master A, master B", true)]
    [InlineData(MasterWhateverSkill, "", "", "learn C, ask, do C, master C", true)]
    [InlineData(MasterRandomAcquiredArgSkill, "A A A A A B", "", "learn A, learn B, master A, ask, master B", true)]
    [InlineData(AvoidArgSkills, "A", "", "ask, learn A, learn B, do B, do A", false)]
    [InlineData(AvoidArgSkills, "A", "", "ask, wait, wait", true)]
    [InlineData(AvoidArgLocations, "CITY_Park", "", "ask, reload, go CITY_Park", false)]
    [InlineData(AvoidNotArgLocations, "HOME_Room", "", "ask, reload, go CITY_Park", false)]
    [InlineData(AvoidNotArgLocations, "HOME_Room CITY_Park", "", "ask, go CITY_Park, wait, wait", true)]
    [InlineData(GetArgAttributeArgAmount, "Charm", "5", "ask, Charm 13, Charm 11, reload, Charm 13", true)]
    [InlineData(GetArgAttributeTurnBasedAmount, "Charm", "2", "wait, wait, ask, Charm 8, Charm 11, Charm 12", true)]
    [InlineData(ImproveMental, "", "30 10", "ask, MentalHealth 40, MentalHealth 59, MentalHealth 60", true)]
    [InlineData(LearnArg1SkillAndNotArg2, "A B", "", "ask, learn B, wait, wait", false)]
    [InlineData(GetArgAttributeArgAmount, "Nonsense", "1", "ask, wait, wait", false)]
    public void A_quest_ends_at_the_last_step_and_no_sooner(
        EQuestType kind, string ids, string numbers, string play, bool fulfilled)
    {
        // The deadline of 2 lets "wait, wait" run out the quest: that fails a task but fulfils a
        // promise to avoid something.
        using var game = new TestGame(Expecting(Wish("Wish") with
        {
            QuestType = kind,
            ArgIDs = Words(ids),
            ArgNums = [.. Words(numbers).Select(int.Parse)],
            FixedDeadline = 2,
        }));

        foreach (string step in play.Split(", "))
        {
            // Checked before each step, so a quest that ends too early fails here and not only at
            // the end.
            Assert.Equal("", game.ConfirmResults());
            Play(game, Words(step));
        }

        Assert.Equal(fulfilled ? "Wish fulfilled" : "Wish failed", game.ConfirmResults());
        Assert.Empty(game.Expected);
    }

    /// <summary>
    /// The target is rolled from 2 to 4, both included, and the deadline follows from the same
    /// roll. For HalfRollPlusOne a roll of 3 gives 1.5, rounded to 2, plus 1 = 3. A fixed deadline
    /// above 0 replaces the rule, as the row with 7 shows.
    /// </summary>
    [Theory]
    [InlineData(EDynamicDeadline.HalfRollPlusOne, 0, "2:2 3:3 4:3")]
    [InlineData(EDynamicDeadline.Roll, 0, "2:2 3:3 4:4")]
    [InlineData(EDynamicDeadline.RollPlusOne, 0, "2:3 3:4 4:5")]
    [InlineData(EDynamicDeadline.Roll, 7, "2:7 3:7 4:7")]
    public void One_roll_sets_both_the_target_and_the_deadline(EDynamicDeadline rule, int fixedTurns, string expected)
    {
        using var game = new TestGame(
            Expecting(Wish("Wish") with { ArgNums = [2, 4], DynamicDeadline = rule, FixedDeadline = fixedTurns }));
        // A sorted set drops repeats and makes the order of the rolls irrelevant. If the three
        // rolls are equally likely, 40 rounds miss one of them less than once in a million runs.
        SortedSet<string> seen = [];

        for (int i = 0; i < 40; i++)
        {
            var wish = game.Activate("Wish");
            seen.Add($"{wish.TargetValue}:{wish.Deadline}");
            // Ends the wish so that the next round can activate and roll it anew.
            game.Expectations.FailExpectation(wish);
        }

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void An_ended_quest_no_longer_counts_for_the_next_activation()
    {
        using var game = new TestGame(Expecting(Wish("Wish") with { ArgNums = [2] }));
        var wish = game.Activate("Wish");
        game.Learn("A");
        game.Expectations.FailExpectation(wish);

        game.Activate("Wish");
        game.Learn("B");

        // The count of 1 comes from B alone. Had A's count been kept, or the ended quest gone on
        // listening, it would be 2 and the quest fulfilled.
        Assert.Equal((true, 1), (wish.QuestExists, wish.CurrentValue));
    }

    /// <summary>
    /// The same quest fails on "go CITY_Park" in the table above; a scene set there must not count
    /// as a visit. The text check proves that the scene was really played.
    /// </summary>
    [Fact]
    public void A_story_set_in_a_forbidden_place_breaks_no_promise()
    {
        using var game = new TestGame(
            Expecting(Wish("Wish") with { QuestType = AvoidArgLocations, ArgIDs = ["CITY_Park"], FixedDeadline = 2 }),
            stories: [TestGame.Story("tale", "== tale\n@location CITY_Park\n> Ducks.")]);
        var wish = game.Activate("Wish");

        game.BeginStory();

        Assert.Equal(["Ducks."], game.EndStory());
        Assert.True(wish.QuestExists);
    }

    /// <summary>
    /// Dropping empty entries turns "" into no words at all, so a row without numbers gives
    /// int.Parse nothing to fail on.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static void Play(TestGame game, string[] step)
    {
        // A first word that is no verb here is taken as an attribute id, so "Charm 13" sets Charm
        // to 13. A misspelt verb ends up there too.
        Action play = step[0] switch
        {
            "ask" => () => game.Activate("Wish"),
            "learn" => () => game.Learn(step[1]),
            "do" => () => game.Perform(step[1]),
            "master" => () => game.Master(step[1]),
            "go" => () => game.Command($"travel {step[1]}"),
            "wait" => () => game.SkipToTurn(game.Turn + 1),
            "reload" => () => SaveAndReload(game),
            var attribute => () => game.SetAttribute(attribute, int.Parse(step[1])),
        };
        play();
    }

    private static void SaveAndReload(TestGame game)
    {
        game.Saves.SaveAll();
        game.Reload();
    }
}
