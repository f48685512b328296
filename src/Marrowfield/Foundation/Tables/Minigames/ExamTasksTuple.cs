using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>A task to solve in an exam. It scores the sum of its costs.</summary>
public sealed record ExamTasksTuple : ITableRow
{
    public enum EDifficulty
    {
        Easy,
        Medium,
        Hard,
    }

    public string ID { get; init; } = "";
    /// <summary>The age whose exams set it: <c>Elementary</c>, <c>JuniorHigh</c> or <c>HighSchool</c>.</summary>
    public string Stage { get; init; } = "";

    public EDifficulty Difficulty { get; init; }

    [Entries]
    public IReadOnlyList<string> Cost { get; init; } = [];
}

public sealed class ExamTasksSheet : Sheet<ExamTasksTuple>;
