/*
 * Runs scheduled and single activities through the schedule and the activity window, and checks
 * gains, turns and saves. StartFullSchedule fills the slots with Running and starts the
 * performance, and the window then shows one activity at a time. Physique is the yardstick: it
 * starts at 10 and grows by 4 with each Running, so a full schedule of four gives 26. A story in
 * progress holds a performance back until it ends.
 */
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Game.Schedule;

public sealed class PerformanceTests : IDisposable
{
    private readonly TestGame _game = new(SmallWorld.Tables with
    {
        Skills = new()
        {
            Rows =
            [
                SmallWorld.Skill("Running"),
                SmallWorld.Skill("Unlearned"),
                SmallWorld.Skill("Hopeless") with { BaseWinRate = 0, MasteryWinIncrease = 1, MasteryFailIncrease = 1 },
                SmallWorld.Skill("Chores") with { Type = "work" },
            ],
        },
    });

    public PerformanceTests() => _game.Learn("Running");

    private int Physique => _game.Attribute("Physique").Value;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_activity_is_shown_and_waits_for_the_player_and_the_last_ends_the_turn()
    {
        StartFullSchedule();
        _game.Host.Run(5);
        // Nothing has been pressed, so the first activity stays on show and its gain is not
        // applied yet.
        Assert.Equal((1, 10), (_game.ActivityWindow.Shown.Count, Physique));
        Assert.False(_game.Schedule.PerformSchedule());

        _game.WatchPerformance();

        string next = Localizer.Get("ActivityNext");
        Assert.Equal([next, next, next, Localizer.Get("ActivityFinish")], _game.ActivityWindow.ButtonLabels);
        Assert.Equal([10, 14, 18, 22], _game.ActivityWindow.Gains.Select(gains => gains.Values.Single().OldValue));
        Assert.Equal((2, false), (_game.Turn, _game.ActivityWindow.IsVisible));
        Assert.Empty(_game.Schedule.GetScheduledSkillActivities()!);
    }

    [Fact]
    public void Closing_the_window_performs_the_rest_at_once_and_ends_one_turn()
    {
        StartFullSchedule();
        FinishFirstActivity();

        _game.ActivityWindow.Hide();
        // The first activity has already brought 14. The other three add 12 within Hide itself,
        // before the host runs again.
        Assert.Equal(26, Physique);
        _game.Host.Run(5);

        Assert.Equal((2, 26), (_game.Turn, Physique));
    }

    [Fact]
    public void The_performance_that_masters_a_skill_is_won_whatever_the_odds()
    {
        // Hopeless has a base win rate of 0, so the win has to come from mastering the skill, not
        // from the odds.
        _game.Schedule.PerformSingleActivity(_game.Learn("Hopeless"));

        Assert.Equal([("Hopeless", true)], _game.ActivityWindow.Shown);
    }

    [Fact]
    public void A_single_activity_is_counted_and_saved_without_ending_the_turn()
    {
        Assert.False(_game.Schedule.PerformSingleActivity(_game.Skill("Unlearned")));
        int callbacks = 0;

        Assert.True(_game.Schedule.PerformSingleActivity(_game.Learn("Chores"), () => callbacks++));
        _game.WatchPerformance();
        Assert.False(_game.ActivityWindow.IsVisible);
        // No turn has ended, so the gain and the counter checked below must have been saved by the
        // single activity itself.
        _game.Reload();

        Assert.Equal((1, 1, 14), (callbacks, _game.Turn, Physique));
        Assert.Equal(1, _game.Schedule.RuntimeState.WorkActivitiesPerformed);
    }

    [Fact]
    public void A_performance_waits_for_a_story_even_across_a_reload()
    {
        // The handler begins a story just before the schedule runs, so PerformSchedule returns
        // true but the window stays closed.
        _game.Schedule.EventBeforeSchedulePerformed += _game.BeginStory;
        StartFullSchedule();
        _game.Saves.SaveAll();

        _game.Reload();
        Assert.False(_game.ActivityWindow.IsVisible);
        _game.EndStory();
        _game.WatchPerformance();

        Assert.Equal((2, 26), (_game.Turn, Physique));
    }

    [Fact]
    public void Quitting_mid_performance_keeps_no_gains_and_lets_no_later_story_end_the_turn()
    {
        _game.BeginStory();
        StartFullSchedule();
        _game.EndStory();
        FinishFirstActivity();

        _game.Reload();
        // A story that ends after the reload must not set the abandoned performance going again.
        _game.BeginStory();
        _game.EndStory();

        Assert.False(_game.ActivityWindow.IsVisible);
        Assert.Equal((10, 4), (Physique, _game.Schedule.GetScheduledSkillActivities()!.Length));
    }

    private void StartFullSchedule()
    {
        // The loop ends when no slot is free, so it relies on TryToSchedule filling one each time.
        while (_game.Schedule.HasSlotsToScheduleActivity())
            _game.Schedule.TryToSchedule(_game.Skill("Running"));
        Assert.True(_game.Schedule.PerformSchedule());
    }

    private void FinishFirstActivity()
    {
        _game.ActivityWindow.PressNext();
        // The gain arrives some time after the press, hence the wait for 10 + 4.
        _game.Host.RunUntil(() => Physique == 14);
    }
}
