/*
 * Checks when parents roll a new expectation, which candidates may come up, how weights and
 * catch-up conditions steer the choice, and when a wish's story is told and announced. Each test
 * builds its own TestGame from a few rows made with Expecting, Rollable or Wish, moves it on by
 * turns, console commands or direct calls to the manager, and reads the outcome mostly from
 * game.Expected. A homecoming can roll a wish without being asked, so a test that cares which one
 * comes up must keep the others unavailable until its attributes are set.
 */
using Marrowfield.Narrative.Parsing;
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Foundation.Tables.ExpectationsTuple;
using static Marrowfield.Foundation.Tables.ExpectationsTuple.EConditionType;
using static Marrowfield.Tests.Development.Expectations.Parents;

namespace Marrowfield.Tests.Development.Expectations;

public sealed class RollingTests
{
    private static readonly KXDialogueCeltxDialogueAsset Talks =
        TestGame.Story("parents", "== one\n@expectation First\n> One.\n== two\n@expectation Second\n> Two.");

    [Fact]
    public void Parents_ask_at_the_first_homecoming_of_a_turn_and_then_let_the_cooldown_pass()
    {
        // A range from 2 to 2 leaves nothing to chance, so the counts below can be exact: a wish
        // on turn 1, none on turns 2 and 3, then one more on turn 4 and another on turn 5.
        var defaults = SmallWorld.Defaults with { ExpectationSingleCooldownRange = [2, 2] };
        using var game = new TestGame(
            Expecting(Rollable("X"), Rollable("Y"), Rollable("Z")) with { Defaults = new() { Rows = [defaults] } });
        List<int> counts = [];

        for (int turn = 1; turn <= 5; turn++)
        {
            game.SkipToTurn(turn);
            game.Command("travel CITY_Park");
            game.Command("travel HOME_Room");
            // Reloading on each turn, before the count is taken, shows that the cooldown is kept
            // in the save and does not start afresh.
            game.Reload();
            counts.Add(game.Expected.Length);
        }

        Assert.Equal([1, 1, 1, 2, 3], counts);
    }

    [Fact]
    public void Parents_wish_whatever_the_stage_shows_and_say_so_when_there_is_nothing_to_wish_for()
    {
        var tables = Expecting(Rollable("X"));
        var stages = tables.Stages.Rows.ToList();
        // Only the first stage is changed; the assertion on IsSystemEnabled below proves that the
        // toggle took effect, so the wish counted on turn 1 really came up in spite of it.
        stages[0] = stages[0] with { SystemToggle = ["Expectations:disable"] };
        using var game = new TestGame(tables with { Stages = new() { Rows = stages } });
        List<int> counts = [];

        foreach (int turn in new[] { 1, 2 })
        {
            game.SkipToTurn(turn);
            game.Command("travel CITY_Park");
            game.Command("travel HOME_Room");
            counts.Add(game.Expected.Length);
        }

        Assert.False(game.Get<PExpectationManager>().IsSystemEnabled);
        Assert.Equal([1, 1], counts);
        // X is the only row and is already active by the second homecoming, which leaves that roll
        // without a candidate: the count stays at 1 and the warning is logged.
        Assert.Contains(game.Host.Warnings, warning => warning.Contains("No expectations available to roll!"));
    }

    /// <summary>
    /// X is the only candidate, so an empty list after a roll can only mean that it was held back.
    /// The rolls cover a result still waiting, a result taken for showing but not yet applied, and,
    /// after ApplyRewards, the point from which X may be asked for again.
    /// </summary>
    [Fact]
    public void Parents_do_not_ask_again_for_something_whose_result_is_still_to_be_shown()
    {
        using var game = new TestGame(Expecting(Rollable("X")));
        game.Command("eactivate X");
        game.Expectations.FulfillExpectation(game.Expectations.ActiveExpectations[0]);
        game.Command("eroll");
        var (shown, _) = game.Expectations.GetExpectationToProcess();
        game.Command("eroll");
        Assert.Empty(game.Expected);

        shown!.ApplyRewards();
        game.Command("eroll");
        Assert.Single(game.Expected);
    }

    [Fact]
    public void Parents_ask_only_for_what_suits_them_and_the_turn()
    {
        using var game = new TestGame(Expecting(
            Rollable("Any"),
            Rollable("Strict") with { ParentType = EParentType.Strict },
            Rollable("Lax") with { ParentType = EParentType.Lax },
            Rollable("Over") with { TurnUnlocked = 0, TurnLocked = 1 },
            Rollable("Later") with { TurnUnlocked = 2 },
            Rollable("Weightless") with { RollWeight = 0 }));
        // The parent type is not chosen by the test, so it is read from the game. The two typed
        // rows carry the enum names as IDs, which lets this string stand for the one row that
        // should match. Reading it before the reload also checks that the type is saved.
        string parents = game.Expectations.RuntimeState.ParentType.ToString();
        game.Reload();

        // Six rolls for six rows give every row a chance to show up wrongly. Over is already
        // closed on turn 1 because TurnLocked is the first turn it is no longer offered, Later
        // opens on turn 2, and a weight of 0 is never drawn.
        for (int i = 0; i < 6; i++)
            game.Command("eroll");

        Assert.Equal(["Any", parents], game.Expected.Order());
    }

    [Fact]
    public void Parents_wish_nothing_whose_deadline_the_life_would_end_before()
    {
        // The small life ends after the final exam on turn 9, whose start settles the last deadlines.
        var tables = Expecting(
            Rollable("TwoTurns") with { FixedDeadline = 2 },
            Rollable("UpToThree") with { FixedDeadline = 0, ArgNums = [4, 1], DynamicDeadline = EDynamicDeadline.HalfRollPlusOne },
            Rollable("Catch") with { FixedDeadline = 1, ConditionType = RubberbandSatisfaction, ArgNums = [101] });
        // The stages are put back to those of SmallWorld because they set the end of the life that
        // the expected turns are counted from.
        using var game = new TestGame(tables with { Stages = SmallWorld.Tables.Stages });
        Dictionary<string, List<int>> offered = new() { ["TwoTurns"] = [], ["UpToThree"] = [], ["Catch"] = [] };

        for (int turn = 5; turn <= 9; turn++)
        {
            game.SkipToTurn(turn);
            foreach (var (id, turns) in offered)
            {
                if (game.Expectations.IsJudgedInTime(game.Expectations.GetExpectation(id)!))
                    turns.Add(turn);
            }
        }

        // A wish fits while the turn plus its longest deadline is at most 9: 7 + 2 for TwoTurns, 6
        // + 3 for UpToThree, whose 4 gives 4 / 2 + 1 = 3, and 8 + 1 for Catch.
        Assert.Equal([5, 6, 7], offered["TwoTurns"]);
        Assert.Equal([5, 6], offered["UpToThree"]);
        Assert.Equal([5, 6, 7, 8], offered["Catch"]);
    }

    [Fact]
    public void Heavier_wishes_come_up_more_often_and_lose_weight_when_they_do()
    {
        using var game = new TestGame(Expecting(Rollable("Light"), Rollable("Heavy")));
        var (light, heavy) = (game.Expectations.GetExpectation("Light")!, game.Expectations.GetExpectation("Heavy")!);
        int heavyRolls = 0;

        for (int i = 0; i < 200; i++)
        {
            // Single throws unless exactly one wish is active, so the first round relies on the
            // one rolled when the game started, and each later round on the one rolled at the end
            // of the round before.
            game.Expectations.FailExpectation(game.Expectations.ActiveExpectations.Single());
            game.ConfirmResults();
            game.SetAttribute("Satisfaction", 50);
            (light.RollWeight, heavy.RollWeight) = (2, 6);
            game.Expectations.RollExpectation();
            heavyRolls += heavy.QuestExists ? 1 : 0;
            // The drawn wish loses half its weight and the other keeps its own: 6 becomes 3 when
            // Heavy is drawn, 2 becomes 1 when Light is.
            Assert.Equal(heavy.QuestExists ? (2f, 3f) : (1f, 6f), (light.RollWeight, heavy.RollWeight));
        }

        // Heavy has 6 of 8 parts of the weight, so about 150 of 200 rolls are expected. One
        // standard deviation is about 6, which puts the bounds a little over three of them away.
        Assert.InRange(heavyRolls, 130, 170);
    }

    /// <summary>
    /// Both limits are exclusive: 30 and 40 sit exactly on them and leave only Normal, while 39
    /// still counts as below 40. With both conditions met, 10 against 20 picks Mental, and a tie at
    /// 20 goes to Satisfaction.
    /// </summary>
    [Theory]
    [InlineData(20, 10, "Mental")]
    [InlineData(20, 20, "Satisfaction")]
    [InlineData(35, 39, "Mental")]
    [InlineData(30, 40, "Normal")]
    public void A_struggling_child_is_first_offered_a_way_to_catch_up(int satisfaction, int health, string expected)
    {
        using var game = new TestGame(Expecting(
            Rollable("Normal") with { TurnUnlocked = 2 },
            CatchUp("Satisfaction", RubberbandSatisfaction, below: 30),
            CatchUp("Mental", RubberbandMental, below: 40)));
        game.SetAttribute("Satisfaction", satisfaction);
        game.SetAttribute("MentalHealth", health);

        game.SkipToTurn(2);

        Assert.Equal([expected], game.Expected);
    }

    [Fact]
    public void Normal_rolls_come_between_two_chances_to_catch_up()
    {
        var tables = Expecting(
        [
            .. "12".Select(n => CatchUp($"c{n}", RubberbandMental, below: 99)),
            .. "123".Select(n => Rollable($"n{n}")),
        ]);
        var defaults = SmallWorld.Defaults with { ExpectationRubberbandCooldown = 2 };
        using var game = new TestGame(tables with { Defaults = new() { Rows = [defaults] } });

        game.Reload();
        game.SkipToTurn(4);

        // The first letter tells the kind of wish, as it does not matter which of the equals is
        // drawn. With a cooldown of 2, turn 1 brings a catch-up, turns 2 and 3 normal wishes and
        // turn 4 a catch-up again. A third normal row is still free on turn 4, so that last
        // catch-up is a real preference.
        Assert.Equal("cnnc", string.Concat(game.Expected.Select(id => id[0])));
    }

    /// <summary>
    /// An unknown ID spoils AnyArgSkillAcquired even when another argument is met, whereas
    /// Arg0SkillUnlocked looks no further than the first ID. A learned skill does not count as
    /// unlocked: A alone fails, and only B makes "A B" true.
    /// </summary>
    [Theory]
    [InlineData(AnyArgSkillAcquired, "B A", true)]
    [InlineData(AnyArgSkillAcquired, "B C", false)]
    [InlineData(AnyArgSkillAcquired, "A Nonsense", false)]
    [InlineData(AnyArgSkillUnlocked, "A B", true)]
    [InlineData(AnyArgSkillUnlocked, "A", false)]
    [InlineData(Arg0SkillUnlocked, "B Nonsense", true)]
    [InlineData(Arg0SkillUnlocked, "A B", false)]
    [InlineData(RubberbandMental, "A", false)]
    public void Conditions_of_a_child_who_has_learned_only_A(EConditionType condition, string ids, bool met)
    {
        using var game = new TestGame(
            Expecting(Wish("Wish") with { ConditionType = condition, ArgIDs = ids.Split(' ') }));

        game.Learn("A");

        Assert.Equal(met, game.Expectations.GetExpectation("Wish")!.IsConditionMet());
    }

    [Fact]
    public void A_wish_with_a_story_is_announced_when_that_story_has_been_told()
    {
        using var game = new TestGame(Expecting(Wish("First"), Wish("Second"), Wish("Plain")), stories: [Talks]);
        List<string> announced = [];
        game.Expectations.EventExpectationStoryShown += wish => announced.Add(wish.GetId());

        game.Activate("First");
        game.Activate("Second");
        game.Activate("Plain");
        Assert.Equal(["One."], game.EndStory());
        // Plain has no story and is announced as soon as it is activated, ahead of First, which
        // was activated earlier but waits until its line has been told. Second waits for its own
        // story, which comes after that of First.
        Assert.Equal(["Plain", "First"], announced);

        Assert.Equal(["Two."], game.EndStory());
        Assert.Equal(["Plain", "First", "Second"], announced);
        Assert.False(game.Stories.IsAnyStoryActive());
    }

    [Fact]
    public void A_wishs_story_that_a_reload_interrupts_is_told_once_more_and_not_twice()
    {
        using var game = new TestGame(Expecting(Wish("First")), stories: [Talks]);
        game.Activate("First");
        // Saving while the story is still running puts the interruption into the save; the second
        // EndStory below then proves that no extra copy was queued on loading.
        game.Saves.SaveAll();

        game.Reload();

        Assert.Equal(["One."], game.EndStory());
        Assert.Empty(game.EndStory());
    }

    /// <summary>
    /// The condition holds while the attribute is strictly less than the limit, which is passed as
    /// the first number argument.
    /// </summary>
    private static ExpectationsTuple CatchUp(string id, EConditionType condition, int below) =>
        Rollable(id) with { ConditionType = condition, ArgNums = [below] };
}
