/*
 * Holds the tuning values of a brainmap as one row that cannot change once built, and declares the
 * sheet type for such rows. The members run in groups: costs and gains, then cell and hex counts,
 * then caps and spawn chances. One kind of cell is therefore spread over several groups: Teleport
 * has a cost, an activation range, a cap range and a chance, which have to be tuned together. The
 * row checks no value itself, so a negative cost is kept as given.
 */
using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>How brainmaps are made from one turn on. Costs are in brain points; ranges include both ends.</summary>
public sealed record BrainmapGenerationTuple : ITableRow
{
    public string ID { get; init; } = "";
    /// <summary>
    /// The first turn the row holds for: with rows at 1 and 20, turn 19 still falls under the row
    /// at 1.
    /// </summary>
    public int Turn { get; init; }
    public bool BPCostsOn { get; init; }
    public FloatPair CellRemovePercentageRange { get; init; }
    public int AttributeCellCost { get; init; }
    public int AttributeGain { get; init; }
    /// <summary>
    /// Starts empty, not null, so a row that leaves it unset can still be looped over. Record
    /// equality compares this list by reference, so two rows with the same attributes in separate
    /// lists are unequal.
    /// </summary>
    public IReadOnlyList<string> GeneratedAttributes { get; init; } = [];
    public int SpinningWheelMaxBonusCount { get; init; }
    public int BPCellCost { get; init; }
    public IntPair BPGainRange { get; init; }
    public int KPCellCost { get; init; }
    public IntPair KPGainRange { get; init; }

    public int HexCost { get; init; }
    public int HexAttributeGain { get; init; }
    public int HexAttributePassiveGain { get; init; }
    public int RainbowHexCost { get; init; }
    public int RainbowHexAttributeGain { get; init; }
    public int RainbowHexAttributePassiveGain { get; init; }
    public int SpecialHexCost { get; init; }
    public int SpecialHexAPGain { get; init; }
    public int SpecialHexBPGain { get; init; }
    /// <summary>
    /// A float among whole numbers, because KP hexes are given a discount where AP and BP hexes are
    /// given a gain.
    /// </summary>
    public float SpecialHexKPDiscountPercentage { get; init; }

    public int SuperBPCost { get; init; }
    public int SuperBPGain { get; init; }
    public int SuperKPCost { get; init; }
    public int SuperKPGain { get; init; }
    public int TeleportCost { get; init; }
    public IntPair TeleportCellActivationCountRange { get; init; }
    public int ShockwaveCost { get; init; }
    public IntPair ShockwaveSizeRange { get; init; }
    public int InsightCost { get; init; }
    public IntPair InsightSizeRange { get; init; }
    public int SuperInsightCost { get; init; }
    public int SurpriseCost { get; init; }
    public int NextLevelCost { get; init; }
    public int NextLevelBPGain { get; init; }
    public int UberAttributeCost { get; init; }
    public int BrainFartCost { get; init; }

    public IntPair StartingCellCountRange { get; init; }
    public IntPair KnowledgeCellCountRange { get; init; }
    public IntPair BrainPointsCellCountRange { get; init; }
    public IntPair DeadEndCountRange { get; init; }
    public IntPair BonusCellCountRange { get; init; }
    public IntPair HexCountRange { get; init; }
    public IntPair SpecialHexChancesCountRange { get; init; }

    /// <summary>A true chance for each attempt; the other spawn chances are weights.</summary>
    public float SpecialHexSpawnChance { get; init; }

    public IntPair MaxRainbowHexCountRange { get; init; }
    public IntPair MaxAPHexCountRange { get; init; }
    public IntPair MaxKPHexCountRange { get; init; }
    public IntPair MaxBPHexCountRange { get; init; }
    /// <summary>
    /// A weight matters only against its rivals: 3 beside 1 comes up three times as often, and
    /// doubling both changes nothing.
    /// </summary>
    public float RainbowHexSpawnChance { get; init; }
    public float APHexSpawnChance { get; init; }
    public float KPHexSpawnChance { get; init; }
    public float BPHexSpawnChance { get; init; }

    /// <summary>
    /// These caps follow the same order of kinds as the spawn chances below, so a new kind needs an
    /// entry in both groups.
    /// </summary>
    public IntPair MaxSuperBPCountRange { get; init; }
    public IntPair MaxSuperKPCountRange { get; init; }
    public IntPair MaxTeleportCountRange { get; init; }
    public IntPair MaxShockwaveCountRange { get; init; }
    public IntPair MaxInsightCountRange { get; init; }
    public IntPair MaxSuperInsightCountRange { get; init; }
    public IntPair MaxSurpriseCountRange { get; init; }
    public IntPair MaxNextLevelCountRange { get; init; }
    public IntPair MaxUberAttributeCountRange { get; init; }
    public IntPair MaxBrainFartCountRange { get; init; }

    public float SuperBPSpawnChance { get; init; }
    public float SuperKPSpawnChance { get; init; }
    public float TeleportSpawnChance { get; init; }
    public float ShockwaveSpawnChance { get; init; }
    public float InsightSpawnChance { get; init; }
    public float SuperInsightSpawnChance { get; init; }
    public float SurpriseSpawnChance { get; init; }
    public float NextLevelSpawnChance { get; init; }
    /// <summary>
    /// A single number, not a range, and a second limit on this kind beside MaxNextLevelCountRange.
    /// </summary>
    public int MaxNextLevelsPerTurn { get; init; }
    public float UberAttributeSpawnChance { get; init; }
    public float BrainFartSpawnChance { get; init; }
}

public sealed class BrainmapGenerationSheet : Sheet<BrainmapGenerationTuple>;
