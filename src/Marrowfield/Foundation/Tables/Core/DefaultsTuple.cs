using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>The tuning values that belong to no other table.</summary>
public sealed record DefaultsTuple : ITableRow
{
    public string ID { get; init; } = "";
    public int SkillMinimalPrice { get; init; }
    public int SkillMaximalPrice { get; init; }
    public int ActionPointsPerTurn { get; init; }
    public int BrainmapPointsPerTurn { get; init; }
    public string ActivityAnimBackgroundColor { get; init; } = "";

    /// <summary>Divides an expectation's roll weight each time it is rolled.</summary>
    public float ExpectationWeightDecay { get; init; }

    public int ExpectationRubberbandCooldown { get; init; }

    /// <summary>Least and most rolls skipped while exactly one expectation is active.</summary>
    public IReadOnlyList<int> ExpectationSingleCooldownRange { get; init; } = [];

    public IReadOnlyList<int> ExpectationMultipleCooldownRange { get; init; } = [];
    public int SkillTreeUnlockTurn { get; init; }
    public float RandomSameSexParentChance { get; init; }
}

public sealed class DefaultsSheet : Sheet<DefaultsTuple>;
