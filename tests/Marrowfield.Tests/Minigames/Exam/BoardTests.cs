/*
 * Tests the exam board by laying out known blocks with ExamHall, tapping, and comparing insight,
 * moves left and what lies in the slots. The blocks around a pattern form a chequerboard that
 * cannot join a group, so the expected numbers come from the pattern alone. Two tests go further:
 * one plays 2000 random taps on a single board, and one taps when no moves remain.
 */
using Marrowfield.Minigames.Exam.Board;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Minigames.Exam;

public sealed class BoardTests
{
    /// <summary>
    /// Blocks join by their sides, not by their corners: in "III.I/...I" only the first three
    /// count. The last pattern is a U of 2 + 2 + 4 = 8 blocks, which passes all three thresholds
    /// and leaves just a Eureka.
    /// </summary>
    [Theory]
    [InlineData("I", 1, null)]
    [InlineData("III.I/...I", 3, null)]
    [InlineData("II/.II", 4, EPExamPowerupType.Intuition)]
    [InlineData("IIIIIII", 7, EPExamPowerupType.Flow)]
    [InlineData("I.I/I.I/IIII", 8, EPExamPowerupType.Eureka)]
    public void A_tap_takes_the_group_that_touches_it_and_leaves_the_best_powerup_earned(
        string rows, int insight, EPExamPowerupType? powerup)
    {
        using var hall = new ExamHall();
        hall.Lay(rows.Split('/'));

        hall.Tap(0, 0);

        // Fails if the tap left more than one powerup, and gives null if it left none.
        var left = hall.Board.Slots.SingleOrDefault(slot => slot.Definition!.IsPowerup);
        Assert.Equal((insight, insight, 9), (hall.Insight("Intelligence"), hall.TotalInsight, hall.Screen.MovesLeft));
        // Only the column is compared, as the powerup can fall when blocks below it were taken
        // too.
        Assert.Equal((powerup, 0), ((left?.Definition as PExamPowerupBlockDefinition)?.Type, left?.X ?? 0));
    }

    /// <summary>
    /// Powerups pay nothing for themselves. In the corner "*" reaches 3 other blocks, and "|" the
    /// other 8 of its column. In "-...|" the row gives 7 besides the second Flow, whose column adds
    /// 8, making 15. Two "*" side by side cover 6 slots, so 4 blocks pay.
    /// </summary>
    [Theory]
    [InlineData("*", 3, 1)]
    [InlineData("|", 8, 1)]
    [InlineData("!E..E/..E", 3, 1)]
    [InlineData("-...|", 15, 2)]
    [InlineData("**", 4, 2)]
    public void Powerups_clear_their_pattern_and_set_each_other_off_for_one_move(string rows, int insight, int uses)
    {
        using var hall = new ExamHall();
        hall.Lay(rows.Split('/'));

        hall.Tap(0, 0);

        Assert.Equal(
            (insight, uses, 9),
            (hall.TotalInsight, hall.Game.Stages.RuntimeState.ExamPowerupsUsed, hall.Screen.MovesLeft));
    }

    [Fact]
    public void Blocks_fall_in_order_and_come_to_rest_in_their_slots()
    {
        using var hall = new ExamHall();
        hall.Lay("E", "*", "I", "I", "I");
        var (top, under) = (hall.Board.GetSlotAt(0, 0)!.Definition, hall.Board.GetSlotAt(0, 1)!.Definition);

        hall.Tap(0, 3);

        var landing = hall.Board.GetSlotAt(0, 4)!;
        Assert.Equal((top, under), (hall.Board.GetSlotAt(0, 3)!.Definition, landing.Definition));
        // The slot holds its new block at once, while the picture is still above it and falling.
        Assert.True(landing.Visuals.Object.WorldRect.Center.Y > landing.Object.WorldRect.Max.Y);
        hall.Game.Host.RunUntil(() => !landing.Visuals.IsFalling);
        Assert.Equal(landing.Object.WorldRect.Center.Y, landing.Visuals.Object.WorldRect.Center.Y, 0.01f);
    }

    [Theory]
    [InlineData(true, 9, false)]
    [InlineData(true, 10, true)]
    [InlineData(false, 10, false)]
    public void Ten_eurekas_in_the_final_are_an_achievement(bool final, int eurekas, bool earned)
    {
        using var hall = new ExamHall(final);

        // Ten taps use up exactly the ten moves of an exam.
        for (int i = 0; i < eurekas; i++)
        {
            hall.Lay("!");
            hall.Tap(0, 0);
        }

        Assert.Equal(earned, hall.Game.Achievements.Contains("ach_technically_not_cheating"));
    }

    [Fact]
    public void Any_tap_costs_one_move_pays_for_each_block_taken_and_leaves_the_board_full()
    {
        using var hall = new ExamHall();
        var board = hall.Board;
        // Makes 10 + 1990 = 2000 moves, one for each seed.
        hall.Game.Command("exam_add_moves 1990");
        int removed = 0;
        board.BlockConsumed += _ => removed++;

        for (int seed = 0; seed < 2000; seed++)
        {
            Rng.Seed(seed);
            var slot = board.Slots.GetRandomElement()!;
            var (moves, insight) = (hall.Screen.MovesLeft, hall.TotalInsight);
            removed = 0;

            board.SlotTriggered(slot.X, slot.Y);

            Assert.Equal((moves - 1, insight + removed), (hall.Screen.MovesLeft, hall.TotalInsight));
            // An empty slot fails here too, as KindOf cannot read a missing block. The null in the
            // list admits powerups without an attribute; a Eureka is judged by the block it
            // targets.
            Assert.All(board.Slots, each => Assert.Contains(KindOf(each.Definition!), ExamHall.Kinds.Append(null)));
            hall.Game.Host.Step();
        }

        Problems.None(hall.Game.RuleErrors);

        static string? KindOf(PExamBlockDefinition block) =>
            ((block as PExamEurekaBlockDefinition)?.TargetEurekaBlockDefinition ?? block).TargetAttributeID;
    }

    [Fact]
    public void Without_moves_the_board_says_so_and_ignores_taps()
    {
        using var hall = new ExamHall();
        // Leaves one move of the ten, which the next tap spends.
        hall.Game.Command("exam_add_moves -9");
        hall.Tap(0, 0);
        hall.Game.WaitForFades();
        var (blocks, insight) = (hall.Board.Slots.Select(slot => slot.Definition).ToList(), hall.TotalInsight);

        hall.Tap(0, 8);

        Assert.Equal(blocks, hall.Board.Slots.Select(slot => slot.Definition));
        Assert.Equal((0, insight), (hall.Screen.MovesLeft, hall.TotalInsight));
        Assert.Contains(Localizer.Get("Exam/OutOfMoves"), hall.Game.Texts);
    }
}
