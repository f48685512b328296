using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>The values that all exams share.</summary>
public sealed record ExamDefaultsTuple : ITableRow
{
    public string ID { get; init; } = "";
    public int IntuitionSquareThreshold { get; init; }
    public int FlowSquareThreshold { get; init; }
    public int EurekaSquareThreshold { get; init; }
    public int BaseExamMoves { get; init; }

    /// <summary>The turns that begin by showing the exam countdown.</summary>
    public IReadOnlyList<int> ExamAnticipationStartTurns { get; init; } = [];
}

public sealed class ExamDefaultsSheet : Sheet<ExamDefaultsTuple>;
