/*
 * Tests what happens to the result of an expectation between its end and its confirmation. The
 * tests activate a wish, end it by performing, learning or the "etick" command, and often reload
 * before ConfirmResults applies what waits. They compare what was shown, the attribute changes and
 * the warnings, so a result that is lost, doubled or shown too early is noticed.
 */
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Foundation.Tables.ExpectationsTuple;
using static Marrowfield.Tests.Development.Expectations.Parents;

namespace Marrowfield.Tests.Development.Expectations;

public sealed class ResultTests
{
    /// <summary>
    /// The skill is chosen among those already learned, so A must be learned before this is
    /// activated. With A as the only id, the choice is then certain.
    /// </summary>
    private static readonly ExpectationsTuple Practise =
        Wish("Practise") with { QuestType = EQuestType.PerformRandomAcquiredArgSkill, ArgIDs = ["A"] };

    /// <summary>
    /// Practise gives 10 pride, from 100 to 110, and Hurry costs 5 satisfaction, from 50 to 45. Any
    /// other figures mean a result was lost or applied twice.
    /// </summary>
    [Theory]
    [InlineData("waiting")]
    [InlineData("on screen")]
    [InlineData("confirmed")]
    public void A_result_takes_effect_exactly_once_whenever_the_player_quits(string moment)
    {
        using var game = new TestGame(Expecting(Practise, Wish("Hurry") with { FixedDeadline = 1 }));
        game.Learn("A");
        game.Activate("Hurry");
        // Hurry has one turn left and fails here. Practise is activated only afterwards, so this
        // tick does not shorten its deadline.
        game.Command("etick");
        game.Activate("Practise");
        game.Perform("A");

        if (moment == "on screen")
        {
            // Fetches the result as the popup would, but applies nothing, so after the reload it
            // must be offered again.
            game.Expectations.GetExpectationToProcess();
            game.Saves.SaveAll();
        }
        else if (moment == "confirmed")
        {
            game.ConfirmResults();
        }

        game.Reload();

        // Hurry ended first, yet the fulfilled wish is shown before the failed one.
        Assert.Equal(moment == "confirmed" ? "" : "Practise fulfilled, Hurry failed", game.ConfirmResults());
        Assert.Equal((110, 45), (game.Attribute("Pride").Value, game.Attribute("Satisfaction").Value));
        Assert.Equal(10, App.Services.Achievements.GetProgress(PAchievementIDs.From9To5));
        Assert.Equal(100, App.Services.Achievements.GetProgress(PAchievementIDs.YoureInTrouble));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_gives_what_was_promised_and_nothing_to_an_attribute_not_yet_in_play(bool fulfilled)
    {
        var tables = Expecting(Practise with { FixedDeadline = 1, RewardSatisfaction = 4, PenaltyMentalHealth = -3 });
        // Pride unlocks only on turn 5, so its reward of 10 must be neither promised nor paid.
        // That leaves satisfaction +4 when fulfilled, and satisfaction -5 with mental health -3
        // when failed.
        var attributes = tables.Attributes.Rows.Select(row => row.ID == "Pride" ? row with { UnlockTurn = 5 } : row);
        using var game = new TestGame(tables with { Attributes = new() { Rows = [.. attributes] } });
        game.Learn("A");
        var wish = game.Activate("Practise");
        // Read before the wish ends, so the test compares the promise as the player saw it with
        // what is then paid.
        var promise = Promise.Read(fulfilled ? wish.GetRewardsString() : wish.GetPenaltiesString());
        string[] ids = ["Pride", "Satisfaction", "MentalHealth"];
        var before = ids.ToDictionary(id => id, id => game.Attribute(id).Value);

        if (fulfilled)
            game.Perform("A");
        else
            game.Command("etick");
        game.ConfirmResults();

        var changes = ids.Where(id => game.Attribute(id).Value != before[id])
            .ToDictionary(id => id, id => (game.Attribute(id).Value - before[id], game.Attribute(id).Value - before[id]));
        Assert.Equal(changes, promise);
        // Without this, an empty promise and no change at all would count as a match.
        Assert.NotEmpty(promise);
    }

    [Fact]
    public void A_result_won_during_the_schedule_waits_for_the_next_turn()
    {
        using var game = new TestGame(Expecting(Practise));
        game.Learn("A");
        game.Activate("Practise");
        List<string> heard = [];
        // This event must stay silent during the schedule; the result may be heard of only through
        // the unlocking event, once turn 2 has begun.
        game.Expectations.EventExpectationFulfilled += _ => heard.Add("interrupted");
        game.Expectations.EventCompletionUnlocked += () => heard.Add($"turn {game.Turn}: {game.ConfirmResults()}");

        game.PlayTurn("A");

        Assert.Equal(["turn 2: Practise fulfilled"], heard);
    }

    [Fact]
    public void A_result_held_back_during_a_trip_survives_quitting()
    {
        using var game = new TestGame(Expecting(Wish("Wish")));
        game.Activate("Wish");
        // The lock is still on when the game reloads, so the finished result has to come out of
        // the save.
        game.Expectations.LockEvents();
        game.Learn("A");

        game.Reload();

        Assert.Equal("Wish fulfilled", game.ConfirmResults());
    }

    /// <summary>
    /// The only number is 3, so the roll is certain: the reward is 10 × 3 = 30 and the penalty -5 ×
    /// 3 = -15.
    /// </summary>
    [Fact]
    public void A_reloaded_result_keeps_its_title_and_its_multiplied_reward()
    {
        using var game = new TestGame(Expecting(Practise with { ArgNums = [3], IsResultMultipliedByRoll = true }));
        game.Learn("A");
        game.Activate("Practise");
        game.PlayTurn("A");

        game.Reload();
        // The texts are set only after the reload, so the title must be built from the saved skill
        // and roll, not from a stored sentence.
        Localizer.Catalog = new TextCatalog()
            .AddSheet("Expectations", "Key\tEnglish\nPractise\tPractise [id] [roll] times")
            .AddSheet("Skills", "Key\tEnglish\nA\tjuggling");

        var wish = game.Expectations.GetExpectationToProcess().Expectation!;
        Assert.Equal("Practise juggling 3 times", wish.GetName());
        Assert.Equal("<sprite name=Pride><color=#74991C>+30</color>  ", wish.GetRewardsString());
        Assert.Equal("<sprite name=Satisfaction><color=#DD4571>-15</color>  ", wish.GetPenaltiesString());
    }

    /// <summary>
    /// The tick takes Kept from 20 turns to 19. Learning A then fulfils GoneResult, while Gone and
    /// Kept stand at 1 and stay active. The new tables know only Kept, so one waiting result and
    /// one active quest are dropped, with a warning each. The range of 2 to 900 makes it unlikely
    /// that a newly rolled target would match the saved one.
    /// </summary>
    [Fact]
    public void A_save_keeps_its_quests_and_drops_those_that_are_gone()
    {
        var kept = Wish("Kept") with { ArgNums = [2, 900] };
        using var game = new TestGame(Expecting(Wish("GoneResult"), Wish("Gone") with { ArgNums = [5] }, kept));
        game.Activate("GoneResult");
        game.Activate("Gone");
        int target = game.Activate("Kept").TargetValue;
        game.Command("etick");
        game.Learn("A");

        game.Reload(Expecting(kept));

        var wish = Assert.Single(game.Expectations.ActiveExpectations);
        Assert.Equal((1, target, 19), (wish.CurrentValue, wish.TargetValue, wish.Deadline));
        Assert.False(game.Expectations.HasWaitingResults);
        Assert.Equal(2, game.Host.Warnings.Count(warning => warning.Contains("no longer exists")));
    }

    [Fact]
    public void A_file_damaged_halfway_leaves_nothing_behind_when_its_older_copy_is_read()
    {
        using var game = new TestGame(Expecting(Wish("Wish")));
        game.Activate("Wish");
        game.Learn("A");

        // The intact save becomes the older copy, and the current file loses a key it needs.
        // Whatever was read before the damage must be discarded, or the wish could appear twice.
        game.Reload(whileClosed: folder =>
        {
            string file = Path.Combine(folder, "data", "expectation_data.sav");
            File.Copy(file, file + "_old", overwrite: true);
            File.WriteAllText(file, File.ReadAllText(file).Replace("normal_cooldown", "damaged"));
        });

        Assert.Equal("Wish fulfilled", game.ConfirmResults());
    }
}
