using Marrowfield.Minigames.Exam;
using Marrowfield.Minigames.Exam.Board;
using Marrowfield.Minigames.Exam.Widgets;
using Marrowfield.Playtest.Playing;

namespace Marrowfield.Playtest.Habits;

/// <summary>Answers every task that can be afforded, and taps the board in between.</summary>
public sealed class SittingExams(Seat seat) : Habit(seat)
{
    protected override bool Act()
    {
        if (Sight.Find<ExamScreen>() is not { } exam)
            return false;

        var affordable = exam.Tasks.TaskVisuals.Where(task => task.TargetTask?.CanBeBought() == true).ToList();
        if (affordable.Count > 0)
            return Hand.TryClick(affordable.MaxBy(task => task.TargetTask!.Score)!.BuyButton);
        if (exam.MovesLeft == 0)
            return Hand.TryClick(exam.FinishButton);

        var board = exam.Board;
        return board.AcceptsTaps && Hand.TryClick(Seat.Choose(board.Slots, slot => Worth(board, slot)));
    }

    private static float Worth(PExamBoardController board, PExamBoardSlot slot) =>
        slot.Definition is PowerupBlockDefinition powerup
            ? (powerup.Type == EPExamPowerupType.Eureka ? 12f : 6.5f)
            : board.GetGroup(slot).Count;
}
