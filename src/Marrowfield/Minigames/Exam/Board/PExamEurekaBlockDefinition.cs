/*
 * Reports to the scene manager, which counts eurekas towards an achievement, then asks the board
 * to consume the slots that hold the target definition.
 */
namespace Marrowfield.Minigames.Exam.Board;

/// <summary>Clears every block of one kind.</summary>
public sealed class PExamEurekaBlockDefinition() : PExamPowerupBlockDefinition(EPExamPowerupType.Eureka)
{
    public required PExamBlockDefinition TargetEurekaBlockDefinition { get; init; }

    protected override void Consume(PExamBoardController board, int x, int y)
    {
        board.ExamSceneManager.OnEurekaActivated();
        board.ConsumeAllSlotsWithDefinition(TargetEurekaBlockDefinition);
    }
}
