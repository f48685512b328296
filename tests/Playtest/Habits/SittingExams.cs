/*
 * Each call of Act makes one move on the exam screen. A task that can be bought comes first, then
 * the finish button once no moves are left, and otherwise a tap on the board. Wanted turns the
 * open tasks into a worth per attribute, and Worth scores each slot with it.
 */
using Marrowfield.Minigames.Exam;
using Marrowfield.Minigames.Exam.Board;
using Marrowfield.Minigames.Exam.Tasks;
using Marrowfield.Minigames.Exam.Widgets;
using Marrowfield.Playtest.Playing;

namespace Marrowfield.Playtest.Habits;

/// <summary>Answers every task that can be afforded, and in between taps the board for what the others lack.</summary>
public sealed class SittingExams(Seat seat) : Habit(seat)
{
    protected override bool Act()
    {
        if (Sight.Find<ExamScreen>() is not { } exam)
            return false;

        var affordable = exam.Tasks.TaskVisuals.Where(task => task.TargetTask?.CanBeBought() == true).ToList();
        // Buying comes before the check for moves, so that points already earned are not left
        // unspent when the moves run out.
        if (affordable.Count > 0)
            return Hand.TryClick(affordable.MaxBy(task => task.TargetTask!.Score)!.BuyButton);
        if (exam.MovesLeft == 0)
            return Hand.TryClick(exam.FinishButton);

        var board = exam.Board;
        var wanted = Wanted(exam.Tasks.TaskVisuals.Select(task => task.TargetTask).OfType<PExamTask>());
        return board.AcceptsTaps && Hand.TryClick(Seat.Choose(board.Slots, slot => Worth(board, slot, wanted)));
    }

    /// <summary>What a block of each kind is worth: most when it brings a task nearly answered closer.</summary>
    private static Dictionary<string, float> Wanted(IEnumerable<PExamTask> tasks)
    {
        var insight = App.Scenes.Loaded[^1].Container.Resolve<PExamInsightManager>();
        var wanted = new Dictionary<string, float>();
        foreach (var task in tasks)
        {
            var lacking = task.CostTable.Where(cost => Shortfall(cost) > 0).ToList();
            // Lacking 1 in all gives 1 + 2/5 = 1.4, lacking 4 gives 1.25, and a distant task
            // approaches 1.
            var worth = 1f + 2f / (4f + lacking.Sum(Shortfall));
            // An attribute that several tasks lack keeps its highest worth, not the sum.
            foreach (var kind in lacking.Select(cost => cost.Key.GetId()))
                wanted[kind] = Math.Max(worth, wanted.GetValueOrDefault(kind));
        }

        return wanted;

        int Shortfall(KeyValuePair<PAttribute, int> cost) => cost.Value - insight.GetInsightValue(cost.Key);
    }

    private static float Worth(PExamBoardController board, PExamBoardSlot slot, Dictionary<string, float> wanted)
    {
        if (slot.Definition is PExamPowerupBlockDefinition powerup)
            return powerup.Type == EPExamPowerupType.Eureka ? 11f : 7f;

        var size = board.GetGroup(slot).Count;
        var earnsAPowerup = board.PowerupMinMatches.Any(match => size >= match.Threshold);
        // Four blocks worth 1.4 score 5.6, or 9.6 if the group is large enough for a powerup; five
        // that no task lacks score only 3.
        return size * wanted.GetValueOrDefault(slot.Definition!.TargetAttributeID!, 0.6f) + (earnsAPowerup ? 4f : 0f);
    }
}
