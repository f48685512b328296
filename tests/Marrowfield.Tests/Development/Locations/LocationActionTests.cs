/*
 * Checks which actions the home location offers and what executing them costs, unlocks and
 * reports, for skills as well as for stores. The tests build a small game, usually with exactly
 * ten action points, look actions up by ID and run them. A started activity blocks the next one,
 * so WatchPerformance has to follow an Execute before another can succeed. The actions are asked
 * for again after every turn or reload, because what is offered depends on the turn and on what
 * has been learned.
 */
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Tests.Development.Skills.SkillWorld;

namespace Marrowfield.Tests.Development.Locations;

public class LocationActionTests
{
    private static readonly SkillsTuple Ducks = AtHome("Ducks", "entertainment");

    [Fact]
    public void A_learned_skill_is_offered_for_action_points_until_its_child_takes_over()
    {
        using var game = StartWithTenPoints(
            AtHome("Crawling", "normal") with { ChildSkills = ["Walking"] }, Skill("Walking"));
        Assert.Empty(Offered(game));
        game.Learn("Crawling");

        for (int i = 0; i < 2; i++)
        {
            Assert.True(Action(game, "skill_nor_crawling").Execute());
            // Without this the first performance would still be running and the second Execute
            // would be refused for that reason.
            game.WatchPerformance();
        }

        // Two performances at 5 points each have used up the ten, so the third is refused. The
        // action stays on offer all the same: being listed does not depend on being affordable.
        Assert.False(Action(game, "skill_nor_crawling").Execute());
        Assert.Equal((0, 18), (game.ActionPoints.ActionPoints, game.Attribute("Physique").Value));
        Assert.Equal(["skill_nor_crawling"], Offered(game));

        game.SkipToTurn(2);
        game.Learn("Walking");
        Assert.Empty(Offered(game));
    }

    [Fact]
    public void A_pastime_is_learned_the_first_time_it_is_done()
    {
        using var game = StartWithTenPoints(Ducks);
        var learned = new List<PSkill>();
        game.Skills.RegisterOnSkillLearned(learned.Add);

        for (int i = 0; i < 2; i++)
        {
            Assert.True(Action(game, "skill_ent_ducks").Execute());
            game.WatchPerformance();
        }

        // Both performances are paid for, but the event fires for the first alone, as the skill is
        // already acquired by the second.
        Assert.Equal(["Ducks"], learned.IDs());
        Assert.True(game.Skill("Ducks").IsAcquired);
        Assert.Equal((0, 100), (game.ActionPoints.ActionPoints, game.Attributes.KnowledgeAttribute.Value));
    }

    [Theory]
    [InlineData("skill_nor_crawling")]
    [InlineData("skill_ent_ducks")]
    public void An_activity_refused_while_another_runs_costs_nothing_and_changes_nothing(string id)
    {
        using var game = StartWithTenPoints(AtHome("Crawling", "normal"), Ducks);
        // This activity is left running on purpose, without WatchPerformance, so that it stands in
        // the way of the one tried below.
        game.Schedule.PerformSingleActivity(game.Learn("Crawling"), null);
        bool calledBack = false;
        Action(game, id).SetExecutionCallback(_ => calledBack = true);

        Assert.False(Action(game, id).Execute());

        Assert.Equal((10, false), (game.ActionPoints.ActionPoints, calledBack));
        // Ducks would be learned by doing it, so a refused attempt must not leave it unlocked
        // either.
        Assert.False(game.Skill("Ducks").ActivityUnlocked);
    }

    [Fact]
    public void Jobs_wait_for_their_turn_and_pastimes_from_elsewhere_for_being_learned()
    {
        // Chores needs only its turn and is never learned here. Guitar lists the home as an
        // optional location and therefore has to be learned first, unlike a pastime that has it as
        // a mandatory one. Work and entertainment share the skill_ent_ prefix.
        using var game = StartWithTenPoints(
            AtHome("Chores", "work") with { UnlockTurn = 2 },
            Skill("Guitar") with { Type = "entertainment", OptionalLocations = ["HOME_Room"] });
        Assert.Empty(Offered(game));

        game.SkipToTurn(2);
        game.Learn("Guitar");

        Assert.Equal(["skill_ent_chores", "skill_ent_guitar"], Offered(game));
    }

    [Fact]
    public void A_dismissed_badge_stays_dismissed()
    {
        using var game = StartWithTenPoints(Ducks);
        Assert.True(game.Locations.HomeLocation.HasAnyNotification());

        Action(game, "skill_ent_ducks").IsNotificationConsumed = true;
        // The dismissal has to outlast both the change of turn and the save, hence the two steps
        // before the badge is checked again.
        game.SkipToTurn(2);
        game.Reload();

        Assert.False(game.Locations.HomeLocation.HasAnyNotification());
    }

    [Fact]
    public void Stores_of_one_type_share_an_action_that_opens_those_open_this_turn()
    {
        using var game = new TestGame(SmallWorld.Tables with
        {
            Stores = new()
            {
                Rows =
                [
                    new() { ID = "Toys", LocationID = "HOME_Room", LockTurn = 3 },
                    new() { ID = "Ask", LocationID = "HOME_Room", Type = StoresTuple.EType.Request, UnlockTurn = 3 },
                    new() { ID = "Books", LocationID = "HOME_Room", UnlockTurn = 2 },
                ],
            },
        });
        var opened = new List<string>();
        game.Stores.EventStoreActionExecuted += stores => opened.Add(string.Join('+', stores.Select(s => s.GetId())));
        // The ID joins the stores of the same type in row order and includes Books although it is
        // still closed on turn 1, so the action keeps its ID while stores open and close.
        Assert.Equal(["Toys_Books"], Offered(game));

        for (int turn = 1; turn <= 3; turn++)
        {
            game.SkipToTurn(turn);
            Action(game, "Toys_Books").Execute();
        }

        // LockTurn is the first turn a store is closed: Toys is open on turns 1 and 2, Books from
        // turn 2 on. On turn 3 the action therefore opens Books alone while its ID still names
        // both.
        Assert.Equal(["Toys", "Toys+Books", "Books"], opened);
        game.Reload();
        Assert.Equal(["Toys_Books", "Ask"], Offered(game));
    }

    private static TestGame StartWithTenPoints(params SkillsTuple[] skills)
    {
        var game = Start(skills);
        game.ActionPoints.ActionPoints = 10;
        return game;
    }

    /// <summary>
    /// The cost of 5 goes with StartWithTenPoints, whose ten points pay for exactly two
    /// performances. The type decides the middle part of the action's ID, "nor" for normal and
    /// "ent" for entertainment and work.
    /// </summary>
    private static SkillsTuple AtHome(string id, string type) =>
        Skill(id) with { Type = type, MandatoryLocations = ["HOME_Room"], LocationPerformanceAPCost = 5 };

    private static PILocationAction Action(TestGame game, string id) => game.Locations.HomeLocation.Actions[id];

    private static IEnumerable<string> Offered(TestGame game) =>
        game.Locations.HomeLocation.GetAvailableActions().Select(action => action.GetUniqueID());
}
