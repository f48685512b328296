/*
 * Describes an exam as one immutable row per age stage, together with the sheet type for such
 * rows. Grades A to D have a threshold, a reward list and a list of task weights, while F has only
 * the two lists, since it is what remains below the D threshold. The row does not check that the
 * thresholds fall from A to D, so the table's data has to keep that order.
 */
using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>The exam of one age stage: its board, its grades and their rewards.</summary>
public sealed record ExamConfigTuple : ITableRow
{
    public string ID { get; init; } = "";
    public string Stage { get; init; } = "";
    public int FullReadinessMoveCount { get; init; }
    public IReadOnlyList<string> GeneratedAttributes { get; init; } = [];
    public bool IntuitionEnabled { get; init; }
    public bool FlowEnabled { get; init; }
    public bool EurekaEnabled { get; init; }

    /// <summary>Every so many points above an A earn one overflow bonus.</summary>
    public int OverflowGradeScoreAmount { get; init; }

    /// <summary>
    /// Earned once per full step above an A: with a step of 50 and a bonus of 2, 120 points above
    /// give two steps, so 4.
    /// </summary>
    public int OverflowKPBonus { get; init; }

    [Entries]
    public IReadOnlyList<string> GradeARewards { get; init; } = [];

    [Weights]
    public IReadOnlyList<string> GradeATaskWeights { get; init; } = [];

    public int GradeAThreshold { get; init; }

    [Entries]
    public IReadOnlyList<string> GradeBRewards { get; init; } = [];

    [Weights]
    public IReadOnlyList<string> GradeBTaskWeights { get; init; } = [];

    public int GradeBThreshold { get; init; }

    [Entries]
    public IReadOnlyList<string> GradeCRewards { get; init; } = [];

    [Weights]
    public IReadOnlyList<string> GradeCTaskWeights { get; init; } = [];

    public int GradeCThreshold { get; init; }

    [Entries]
    public IReadOnlyList<string> GradeDRewards { get; init; } = [];

    [Weights]
    public IReadOnlyList<string> GradeDTaskWeights { get; init; } = [];

    public int GradeDThreshold { get; init; }

    [Entries]
    public IReadOnlyList<string> GradeFRewards { get; init; } = [];

    [Weights]
    public IReadOnlyList<string> GradeFTaskWeights { get; init; } = [];
}

public sealed class ExamConfigSheet : Sheet<ExamConfigTuple>;
