using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>A run of turns at one age. Rows ascend by start turn; an age stage spans one or more of them.</summary>
public sealed record StagesTuple : ITableRow
{
    public string ID { get; init; } = "";
    public int StartTurn { get; init; }

    /// <summary>The exam falls on the turn before the next row starts, so a next row must exist.</summary>
    public bool TriggersExam { get; init; }

    /// <summary>The exam is the final one, and leads to the ending.</summary>
    public bool IsExamSAT { get; init; }

    public int PlayerAge { get; init; }
    public string PlayerAgeStage { get; init; } = "";

    /// <summary>Before the mood's change and bonus slots.</summary>
    public int ScheduleSlotCount { get; init; }

    public int APCapIncrease { get; init; }
    public int BPCapIncrease { get; init; }

    /// <summary>Each entry is "system:enable" or "system:disable".</summary>
    public IReadOnlyList<string> SystemToggle { get; init; } = [];
}

public sealed class StagesSheet : Sheet<StagesTuple>;
