/*
 * Plays whole games on the shipped tables and checks rules that must hold whatever the numbers
 * are. A turn is SpendTheDay, which visits every unlocked place, shops, learns skills and answers
 * the parents' expectations, followed by EndTurn, which plays a schedule or sits the exam. Between
 * these steps the first test reloads the game and compares snapshots, while the second plays to
 * turn 18, starts over and compares the new game with an untouched one.
 */
using Marrowfield.Development.Locations.Actions;
using Marrowfield.Minigames.Exam;
using Marrowfield.Narrative.Endings;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Game;

/// <summary>Lives on the tables that ship. They check that the rules hold together, and pin no balance.</summary>
public sealed class WholeLifeTests
{
    private static readonly DesignTables Shipped = DesignTables.Load();

    /// <summary>
    /// Records which kinds of event took place. The first test demands all five, so a life in
    /// which, say, nothing could be bought doesn't pass unnoticed.
    /// </summary>
    private readonly HashSet<string> _happened = [];

    [Fact]
    public void A_life_runs_to_the_final_exam_and_loads_the_same_on_every_turn()
    {
        using var game = new TestGame(Shipped);

        while (!game.Get<PEndingManager>().EndingActive)
        {
            // Checked at the start of the turn and again after the day's actions, so both a fresh
            // turn and a busy one must survive loading.
            AssertReloadChangesNothing(game);
            SpendTheDay(game);
            game.Saves.SaveAll();
            AssertReloadChangesNothing(game);
            EndTurn(game);
            Assert.Empty(game.RuleErrors);
        }

        // The loop may end only on the last exam turn. An ending that came sooner would stop it
        // too.
        Assert.Equal(game.Stages.ExamTurns[^1], game.Turn);
        Assert.Equal(["acted", "bought", "failed", "learned", "met"], _happened.Order());
    }

    [Fact]
    public void A_second_game_in_one_run_keeps_nothing_of_the_first()
    {
        using var game = new TestGame(Shipped);
        var untouched = StartOver(game);
        while (game.Turn < 18)
        {
            SpendTheDay(game);
            EndTurn(game);
        }

        int staleCalls = 0;
        // Subscribed on the first game's turns. StartOver plays a new game to turn 2, and a call
        // during that would mean that the old turn manager is still at work.
        game.Turns.EventNewTurnStarted += () => staleCalls++;

        Assert.Equal(untouched, StartOver(game));
        Assert.Equal(0, staleCalls);
        Assert.Empty(game.RuleErrors);
    }

    private static Dictionary<string, string> StartOver(TestGame game)
    {
        game.Manager.ReturnToMenu();
        game.Settle();

        // The one thing that a new game is meant to remember is which friends not to draw again.
        Preferences.Remove("story_characters_to_skip_on_new_game");
        // The fixed seed makes two new games comparable, and the skip to turn 2 brings the start
        // of a turn into the comparison.
        game.StartNewGame(seed: 7);
        game.SkipToTurn(2);
        return game.Snapshot();
    }

    private static void AssertReloadChangesNothing(TestGame game)
    {
        var before = game.Snapshot();
        game.Reload();
        Assert.All(game.Snapshot(), entry => Assert.Equal(before[entry.Key], entry.Value));
    }

    private void SpendTheDay(TestGame game)
    {
        foreach (var place in game.Locations.GetLocationList().Where(place => place.IsUnlocked))
        {
            game.Locations.SetLocation(place, save: true);
            foreach (var store in game.Stores.GetLocationStores(place))
                Shop(game, store);

            var pastime = place.GetAvailableActions().OfType<PEntertainmentOrWorkPerformanceLocationAction>();
            // A place may have no such action, which gives null, or the action may refuse to run.
            // Neither counts as acted.
            if (pastime.GetRandomElement()?.Execute() == true)
            {
                _happened.Add("acted");
                // The popup is cleared before the performance is watched, and again afterwards for
                // skills learned through it.
                CloseLearnedPopup(game);
                game.WatchPerformance();
                CloseLearnedPopup(game);
            }
        }

        game.Locations.SetHomeRoomLocation();
        foreach (var skill in game.Skills.GetLearnableNormalSkills())
        {
            // Asked just before each attempt, because what was learned earlier in the loop can
            // change the answer.
            if (game.Skills.CanLearn(skill, withLog: false) && game.Learn(skill.GetId()).IsAcquired)
                _happened.Add("learned");
        }

        HearFromTheParents(game);
    }

    private static void CloseLearnedPopup(TestGame game)
    {
        while (game.UI.SkillLearnedPopup.IsVisibleOrFadingIn())
            game.UI.SkillLearnedPopup.Claim();
    }

    private void Shop(TestGame game, PStore store)
    {
        // Takes the first affordable general item and passes over trips, which are requested and
        // not simply bought.
        var wanted = game.Perks.GetAvailableStoreItems(store).FirstOrDefault(perk =>
            perk.Asset.Data is { ItemType: PerksTuple.EItemType.General, IsRequestTrip: false } && perk.IsAffordable());
        if (wanted is null)
            return;

        game.Perks.BuyPerk(wanted);
        // Ownership is checked, so a purchase that didn't go through isn't counted.
        if (game.Perks.GetOwnedPerks().Contains(wanted))
            _happened.Add("bought");
    }

    private void HearFromTheParents(TestGame game)
    {
        // The pattern fails when there is no expectation left, and that ends the loop.
        while (game.Expectations.GetExpectationToProcess() is ({ } expectation, bool met))
        {
            _happened.Add(met ? "met" : "failed");
            if (met)
                expectation.ApplyRewards();
            else
                expectation.ApplyPenalties();
        }
    }

    private static void EndTurn(TestGame game)
    {
        // Kept content and well, so that no bad ending cuts the life short.
        game.SetAttribute("MentalHealth", 100);
        game.SetAttribute("Satisfaction", 100);
        if (!game.Stages.ShouldTurnEndInExam(game.Turn))
        {
            var activities = game.Skills.GetTopSchedulableSkills();
            activities.Shuffle();
            // The shuffled order varies the schedule from turn to turn.
            game.PlayTurn([.. activities.Select(skill => skill.GetId())]);
            return;
        }

        game.Stages.StartExam();
        game.FinishExam(EPExamGrade.B);
        // After the final exam no further turn comes, so the wait below would never be satisfied.
        if (game.Get<PEndingManager>().EndingActive)
            return;

        // Kept before the popup is hidden, because closing the results is what moves the game to
        // the next turn.
        int examTurn = game.Turn;
        game.Stages.ExamResultsPopup.Hide();
        game.Host.RunUntil(() => game.Turn > examTurn);
        game.Settle();
    }
}
