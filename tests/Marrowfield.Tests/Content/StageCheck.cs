/*
 * Checks that the Stages table forms one unbroken life, from turn 1 to a closing row "end" that
 * follows the final exam. Run looks at the two ends of the table first, then hands neighbouring
 * rows to CheckStage, which compares a stage with its successor and with the moods. The cooldown
 * ranges and the weight decay in Defaults are checked last.
 */
using Marrowfield.Foundation.Tables;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.Tests.Content;

/// <summary>The stages of a life, and the defaults that they build on.</summary>
public sealed class StageCheck : ContentCheck
{
    private const int MostSlots = 8;
    private const int ShortestBabyhood = 4;
    private static readonly string[] Systems = ["ActionPoints", "Perks", "Expectations"];

    protected override void Run()
    {
        var stages = Tables.Stages.Rows;
        var (first, last) = (stages[0], stages[^1]);
        Require(first, first.StartTurn == 1, $"StartTurn 1 for the first stage, not {first.StartTurn}");
        // The first stage has nothing before it to inherit from, so it must mention all three
        // systems; a later stage may list only some.
        Require(first, Systems.All(system => first.SystemToggle.Any(t => t.StartsWith(system))), "every system set");
        Require(last, last.ID == "end" && stages[^2].IsExamSAT, "a row \"end\" after the final exam");

        var firstAfterBaby = stages.First(stage => AgeOf(stage) != AgeStage.Baby);
        // The comparison is strict: with a shortest babyhood of 4 turns, the next age may start on
        // turn 5 at the earliest.
        Require(firstAfterBaby, firstAfterBaby.StartTurn > ShortestBabyhood,
            $"StartTurn after turn {ShortestBabyhood}, the shortest babyhood, not {firstAfterBaby.StartTurn}");

        // Zipping the rows with themselves shifted by one pairs a stage with the next. Four rows
        // give three pairs, so "end" is only ever the successor and is spared the checks on slots
        // and texts.
        foreach (var (stage, next) in stages.Zip(stages.Skip(1)))
            CheckStage(stage, next);

        RequireRows(Tables.Defaults, "Default");
        foreach (var defaults in Tables.Defaults.Rows)
        {
            Require(defaults, defaults.ExpectationWeightDecay >= 1,
                $"ExpectationWeightDecay 1 or more, not {defaults.ExpectationWeightDecay}");
            // The list pattern also demands exactly two values; equal ones pass, as a range of a
            // single length.
            Require(defaults, defaults.ExpectationSingleCooldownRange is [var least, var most] && least <= most,
                "ExpectationSingleCooldownRange from low to high, "
                + $"not {Cell(defaults.ExpectationSingleCooldownRange)}");
            Require(defaults, defaults.ExpectationMultipleCooldownRange is [var low, var high] && low <= high,
                "ExpectationMultipleCooldownRange from low to high, "
                + $"not {Cell(defaults.ExpectationMultipleCooldownRange)}");
        }
    }

    private void CheckStage(StagesTuple stage, StagesTuple next)
    {
        Require(stage, stage.StartTurn < next.StartTurn,
            $"StartTurn {stage.StartTurn} to be before that of the next stage, {next.ID}, "
            + $"which starts on turn {next.StartTurn}");
        // Ages are compared by their order in the enum, so two stages running may share an age but
        // a later one may not be younger.
        Require(stage, AgeOf(stage) != AgeStage.None && AgeOf(stage) <= AgeOf(next),
            "PlayerAgeStage an age stage no younger than the last, "
            + $"not \"{stage.PlayerAgeStage}\" before \"{next.PlayerAgeStage}\"");
        RequireTexts(stage, $"AgeStages/{AgeOf(stage)}");
        Require(stage, !stage.TriggersExam || AgeOf(stage) != AgeStage.Baby, "no exam for a baby");
        // Together with the check in Run that the row before "end" is the final exam, this leaves
        // room for just one such exam.
        Require(stage, !stage.IsExamSAT || (stage.TriggersExam && next.ID == "end"), "the final exam to come last");

        foreach (var toggle in stage.SystemToggle)
        {
            // "Perks:enable" passes; "Perks" alone, "Perks:on" and a system that is not in the
            // list fail.
            Require(stage, toggle.Split(':') is [var system, "enable" or "disable"] && Systems.Contains(system),
                $"a SystemToggle of {string.Join(", ", Systems)}, then :enable or :disable, not \"{toggle}\"");
        }

        foreach (var mood in Tables.Moods.Rows)
        {
            // A mood may add or take away slots, so the limits must hold for the sum: 8 slots and
            // a mood of +1 make 9, which fails.
            var slots = stage.ScheduleSlotCount + mood.ScheduleSlotChange;
            Require(stage, slots is >= 1 and <= MostSlots, $"1 to {MostSlots} slots when {mood.ID}, not {slots}");
        }
    }

    /// <summary>
    /// None is the fallback, which CheckStage then reports as a bad PlayerAgeStage.
    /// </summary>
    private static AgeStage AgeOf(StagesTuple stage) => EnumCell.Parse(stage.PlayerAgeStage, AgeStage.None);
}
