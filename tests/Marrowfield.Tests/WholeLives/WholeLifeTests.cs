/*
 * Plays whole lives on the shipped tables and stories through TestGame, alternating SpendTheDay,
 * which visits places, shops and learns, with EndTurn, which performs a schedule or sits an exam.
 * Both hand over to PlayAlong after steps that may open a story, a popup or a performance, because
 * the next step needs a game that is waiting for a decision. What took place is noted in
 * _happened, so that the first test can tell a full life from one in which nothing was tried.
 */
using Marrowfield.Minigames.Exam.Widgets;
using Marrowfield.Narrative.Endings;
using Marrowfield.Narrative.Parsing;
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tools.Stories;

namespace Marrowfield.Tests.WholeLives;

/// <summary>Lives on the content that ships. They check that the rules hold together, and pin no balance.</summary>
public sealed class WholeLifeTests
{
    private static readonly DesignTables Shipped = DesignTables.Load();
    private static readonly IReadOnlyList<KXDialogueCeltxDialogueAsset> Stories = StoryFiles.LoadAll(ContentFiles.Root);

    /// <summary>
    /// xUnit makes a new instance for each test, so this starts empty, while the static tables and
    /// stories above are loaded once and shared.
    /// </summary>
    private readonly HashSet<string> _happened = [];

    [Fact]
    public void A_life_runs_to_the_final_exam_and_loads_the_same_on_every_turn()
    {
        using var game = new TestGame(Shipped, stories: Stories);

        while (!game.Get<PEndingManager>().EndingActive)
        {
            // Here the state is as the turn change left it, with no SaveAll from this loop since;
            // the second check follows the day's actions and an explicit save.
            AssertReloadChangesNothing(game);
            SpendTheDay(game);
            game.Saves.SaveAll();
            AssertReloadChangesNothing(game);
            EndTurn(game);
            Problems.None(game.Host.Errors);
        }

        Assert.Equal(game.Stages.ExamTurns[^1], game.Turn);
        // Sorted, because a set has no dependable order. Each of the seven must have come about at
        // least once, or the life proved less than it seems to.
        Assert.Equal(["acted", "bought", "failed", "learned", "met", "read", "scored"], _happened.Order());
    }

    [Fact]
    public void A_second_game_in_one_run_keeps_nothing_of_the_first()
    {
        using var game = new TestGame(Shipped, stories: Stories);
        // The baseline is itself a restarted game, so both snapshots come by the same route: menu,
        // seed 7, turn 2. Any difference is then due to the turns played in between.
        var untouched = StartOver(game);
        while (game.Turn < 18)
        {
            SpendTheDay(game);
            EndTurn(game);
        }

        int staleCalls = 0;
        // Subscribed on the game that is about to be dropped. StartOver goes on to start new
        // turns, so a count above 0 would mean that they still reach the old game's listeners.
        game.Turns.EventNewTurnStarted += () => staleCalls++;

        Assert.Equal(untouched, StartOver(game));
        Assert.Equal(0, staleCalls);
        Problems.None(game.Host.Errors);
    }

    private static Dictionary<string, string> StartOver(TestGame game)
    {
        game.Manager.ReturnToMenu();
        game.Settle();

        // The one thing that a new game is meant to remember is which friends not to draw again.
        Preferences.Remove("story_characters_to_skip_on_new_game");
        game.StartNewGame(seed: 7);
        game.SkipToTurn(2);
        return game.Snapshot();
    }

    private static void AssertReloadChangesNothing(TestGame game)
    {
        var before = game.Snapshot();
        game.Reload();
        // The lookup by key also fails the test if an entry exists only after the reload.
        Assert.All(game.Snapshot(), entry => Assert.Equal(before[entry.Key], entry.Value));
    }

    private void SpendTheDay(TestGame game)
    {
        // Where is lazy: IsUnlocked is asked as the loop reaches each place, so one unlocked
        // earlier in the same day can still be visited.
        foreach (var place in game.Locations.GetLocationList().Where(place => place.IsUnlocked))
        {
            game.Locations.SetLocation(place, save: true);
            PlayAlong(game);
            foreach (var store in game.Stores.GetLocationStores(place))
                Shop(game, store);

            var pastime = place.GetAvailableActions().OfType<PEntertainmentOrWorkPerformanceLocationAction>();
            // A place without such an action gives null, which counts as not having acted.
            if (pastime.GetRandomElement()?.Execute() == true)
            {
                _happened.Add("acted");
                PlayAlong(game);
            }
        }

        game.Locations.SetHomeRoomLocation();
        PlayAlong(game);
        foreach (var skill in game.Skills.GetLearnableNormalSkills())
        {
            if (game.Skills.CanLearn(skill, withLog: false) && game.Learn(skill.GetId()).IsAcquired)
                _happened.Add("learned");
            PlayAlong(game);
        }

        HearFromTheParents(game);
    }

    /// <summary>Reads stories, claims skills and watches performances until the game waits for a decision.</summary>
    private void PlayAlong(TestGame game)
    {
        // Each pass settles the game and deals with one thing, then looks again, since a claimed
        // skill or a finished story can bring up the next. It returns when a settled game shows
        // none of the three.
        while (true)
        {
            game.Settle();
            if (game.UI.GetSkillChildUnlockPopup().IsVisibleOrFadingIn())
                game.UI.GetSkillChildUnlockPopup().Claim();
            else if (game.EndStory().Count > 0)
                _happened.Add("read");
            else if (game.Schedule.CurrentlyScheduling)
                game.WatchPerformance();
            else
                return;
        }
    }

    private void Shop(TestGame game, PStore store)
    {
        var wanted = game.Perks.GetAvailableStoreItems(store).FirstOrDefault(perk =>
            perk.Asset.Data is { ItemType: PerksTuple.EItemType.General, IsRequestTrip: false } && perk.IsAffordable());
        if (wanted is null)
            return;

        game.Perks.BuyPerk(wanted);
        // Ownership is checked after the purchase, so "bought" stands for a perk that really
        // arrived.
        if (game.Perks.GetOwnedPerks().Contains(wanted))
            _happened.Add("bought");
    }

    private void HearFromTheParents(TestGame game)
    {
        // Ends when nothing is left to process. It relies on the rewards or penalties to settle an
        // expectation, or the same one would come up again.
        while (game.Expectations.GetExpectationToProcess() is ({ } expectation, bool met))
        {
            _happened.Add(met ? "met" : "failed");
            if (met)
                expectation.ApplyRewards();
            else
                expectation.ApplyPenalties();
        }
    }

    private void EndTurn(TestGame game)
    {
        // Kept content and well, so that no bad ending cuts the life short.
        game.SetAttribute("MentalHealth", 100);
        game.SetAttribute("Satisfaction", 100);
        if (!game.Stages.ShouldTurnEndInExam(game.Turn))
        {
            var activities = game.Skills.GetTopSchedulableSkills();
            activities.Shuffle();
            // Goes round the shuffled activities until the slots are full: three activities in
            // five slots are taken as 0, 1, 2, 0, 1. An empty list would throw at the remainder.
            for (int slot = 0; game.Schedule.HasSlotsToScheduleActivity(); slot++)
                Assert.True(activities[slot % activities.Count].TryToSchedule());

            Assert.True(game.Schedule.PerformSchedule());
            PlayAlong(game);
            return;
        }

        SitExam(game);
        // The last exam starts the ending, and then there is no next turn to wait for.
        if (game.Get<PEndingManager>().EndingActive)
            return;

        // Noted before the popup is hidden, since closing the results is what lets the turn move
        // on.
        int examTurn = game.Turn;
        game.Stages.ExamResultsPopup.Hide();
        game.Host.RunUntil(() => game.Turn > examTurn);
        PlayAlong(game);
    }

    private void SitExam(TestGame game)
    {
        game.Stages.StartExam();
        game.Host.RunUntil(() => game.IsExamOpen);
        game.WaitForFades();
        var exam = game.Find<ExamScreen>();

        // The condition does the playing: each check makes one click. The exam is looked at before
        // the click, as a closed one has no move to offer, and again after it, as the click may
        // have closed it.
        game.Host.RunUntil(() =>
        {
            if (game.IsExamOpen)
                game.Host.Click(NextMove(exam));
            return !game.IsExamOpen;
        });

        if (game.Stages.RuntimeState.LastExamResults is { Score: > 0 })
            _happened.Add("scored");
    }

    private static SceneNode NextMove(ExamScreen exam)
    {
        // Buying an answer comes before any move on the board. Failing that, a slot in the largest
        // group is clicked while moves remain: of groups of 2, 5 and 3, one in the 5. With no
        // moves left, the exam is finished.
        if (exam.Tasks.TaskVisuals.FirstOrDefault(task => task.TargetTask?.CanBeBought() == true) is { } answerable)
            return answerable.BuyButton;

        var board = exam.Board;
        return exam.MovesLeft > 0 ? board.Slots.MaxBy(slot => board.GetGroup(slot).Count)! : exam.FinishButton;
    }
}
