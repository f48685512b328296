/*
 * Checks how the schedule of skill activities fills up, swaps, empties and shrinks, on a small
 * game whose only skills are A, B and C. The constructor teaches A and B but not C, so C can play
 * the unlearned activity. The tests write a schedule as a string of one-letter IDs and read it
 * back the same way through Scheduled, so one comparison covers both order and count.
 */
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Game.Schedule;

public sealed class ScheduleTests : IDisposable
{
    private static readonly SkillsTuple[] Skills =
        [SmallWorld.Skill("A"), SmallWorld.Skill("B"), SmallWorld.Skill("C")];

    private readonly TestGame _game = new(SmallWorld.Tables with { Skills = new() { Rows = Skills } });

    public ScheduleTests()
    {
        _game.Learn("A");
        _game.Learn("B");
    }

    private string Scheduled => string.Concat(_game.Schedule.GetScheduledSkillActivities()!.Select(a => a.GetId()));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_learned_activities_are_taken_and_only_while_there_is_a_slot()
    {
        // C is refused as unlearned, which leaves ABA and one open slot, so the schedule won't run
        // yet. Of the next two Bs only the first fits.
        Schedule("ACBA");
        Assert.False(_game.Schedule.PerformSchedule());

        Schedule("BB");

        Assert.Equal("ABAB", Scheduled);
        Assert.True(_game.Schedule.AllScheduleSlotsFilled);
    }

    [Fact]
    public void Replacing_keeps_the_places_and_removing_takes_the_last()
    {
        Schedule("ABAB");

        // C goes in here although it was never learned.
        _game.Schedule.ReplaceScheduledActivity(_game.Skill("A"), _game.Skill("C"));
        Assert.Equal("CBCB", Scheduled);

        _game.Schedule.Unschedule(_game.Skill("C"));
        Assert.Equal("CBB", Scheduled);

        _game.Schedule.ReplaceScheduledActivity(_game.Skill("B"), null);
        Assert.Equal("C", Scheduled);
    }

    [Fact]
    public void Overwork_cuts_the_schedule_short_and_bonus_slots_stop_at_eight()
    {
        _game.Schedule.AddBonusScheduleSlots(1);
        Schedule("ABBAB");

        // Two of the five slots (four and one bonus) lock, and the last two activities of ABBAB go
        // with them.
        _game.SetAttribute("MentalHealth", 5);

        Assert.Equal(("ABB", 2), (Scheduled, _game.Schedule.GetLockedScheduleSlotCount()));
        _game.Schedule.AddBonusScheduleSlots(20);
        Assert.Equal(8, _game.Schedule.GetCurrentScheduleSlotCount());
    }

    [Fact]
    public void A_loaded_schedule_keeps_its_order_without_an_activity_that_no_longer_exists()
    {
        _game.Learn("C");
        Schedule("CABC");

        // The reloaded tables lack A.
        _game.Reload(SmallWorld.Tables with { Skills = new() { Rows = Skills[1..] } });

        Assert.Equal("CBC", Scheduled);
    }

    private void Schedule(string ids)
    {
        foreach (char id in ids)
            _game.Schedule.TryToSchedule(_game.Skill($"{id}"));
    }
}
