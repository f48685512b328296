/*
 * Turns the separate columns of a generation row into lists that can be looped over, and turns the
 * kinds chosen from them into variants. The odds methods pair each kind with its count range and
 * weight, GetIntroducedBonusCellTypes filters the bonus table, and the two factory methods map a
 * kind to its class. The TakeRandom helpers draw without replacement and change the caller's list.
 * The counted one fixes its number before drawing: 5 from a list of 3 gives 3, and a negative
 * count gives none.
 */
using Marrowfield.Framework.Tables;
using Marrowfield.Minigames.Brainmap.Variants;

namespace Marrowfield.Minigames.Brainmap;

/// <summary>Reads a generation row's rare cells as tables, and draws from lists.</summary>
public static class PBrainmapUtils
{
    public static readonly Color InactiveIconColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Each entry pairs a kind with its own columns of the row. A new special hex needs an entry
    /// here and a case in GetHexVariantFromSpecialType.
    /// </summary>
    public static List<(ESpecialHexType Type, IntPair Cap, float Weight)> GetSpecialHexOdds(
        BrainmapGenerationTuple row) =>
    [
        (ESpecialHexType.Rainbow, row.MaxRainbowHexCountRange, row.RainbowHexSpawnChance),
        (ESpecialHexType.BrainPoint, row.MaxBPHexCountRange, row.BPHexSpawnChance),
        (ESpecialHexType.ActionPoint, row.MaxAPHexCountRange, row.APHexSpawnChance),
        (ESpecialHexType.Knowledge, row.MaxKPHexCountRange, row.KPHexSpawnChance),
    ];

    /// <summary>
    /// The order matters to callers, since GetIntroducedBonusCellTypes keeps it and the wheel draws
    /// by index into that result. A new bonus kind needs an entry here and a case in
    /// GetBonusVariantFromBonusCellType.
    /// </summary>
    public static List<(EBonusCellType Type, IntPair Cap, float Weight)> GetBonusOdds(BrainmapGenerationTuple row) =>
    [
        (EBonusCellType.Random, row.MaxSurpriseCountRange, row.SurpriseSpawnChance),
        (EBonusCellType.Teleport, row.MaxTeleportCountRange, row.TeleportSpawnChance),
        (EBonusCellType.NextLevel, row.MaxNextLevelCountRange, row.NextLevelSpawnChance),
        (EBonusCellType.SuperBP, row.MaxSuperBPCountRange, row.SuperBPSpawnChance),
        (EBonusCellType.SuperKP, row.MaxSuperKPCountRange, row.SuperKPSpawnChance),
        (EBonusCellType.Shockwave, row.MaxShockwaveCountRange, row.ShockwaveSpawnChance),
        (EBonusCellType.Insight, row.MaxInsightCountRange, row.InsightSpawnChance),
        (EBonusCellType.SuperInsight, row.MaxSuperInsightCountRange, row.SuperInsightSpawnChance),
        (EBonusCellType.UberAttribute, row.MaxUberAttributeCountRange, row.UberAttributeSpawnChance),
        (EBonusCellType.BrainFart, row.MaxBrainFartCountRange, row.BrainFartSpawnChance),
    ];

    /// <summary>
    /// The bonus kinds that the row lets appear, each once, in the order of the odds. An array, not a collection of the
    /// kinds: the standard library's code for those is compiled on its first use, and the wheel first spins far into a
    /// life, in a frame.
    /// </summary>
    public static EBonusCellType[] GetIntroducedBonusCellTypes(BrainmapGenerationTuple row)
    {
        // Two passes over the same list: the first counts so that the array can be made at its
        // exact size, the second fills it. Both must use the same test, or the array would
        // overflow or end in unused None entries.
        var odds = GetBonusOdds(row);
        var introduced = 0;
        foreach (var (_, cap, _) in odds)
        {
            // Only the upper end of the range decides. A range of 0 to 1 introduces the kind, 0 to
            // 0 does not, and the spawn weight is not looked at.
            if (cap.Y > 0)
                introduced++;
        }

        var types = new EBonusCellType[introduced];
        // The counter starts again as the write position. If only Teleport and Insight pass, they
        // land at 0 and 1 of an array of two.
        introduced = 0;
        foreach (var (type, cap, _) in odds)
        {
            if (cap.Y > 0)
                types[introduced++] = type;
        }

        return types;
    }

    /// <summary>
    /// None and undeclared values give null. A created variant still has to be initialised by the
    /// caller, since no row is passed here.
    /// </summary>
    public static PBrainCellVariant? GetHexVariantFromSpecialType(KXGenericFactory factory, ESpecialHexType type) =>
        type switch
        {
            ESpecialHexType.Rainbow => factory.Create<PRainbowHexVariant>(),
            ESpecialHexType.BrainPoint => factory.Create<PBrainPointHexVariant>(),
            ESpecialHexType.ActionPoint => factory.Create<PActionPointHexVariant>(),
            ESpecialHexType.Knowledge => factory.Create<PKnowledgeHexVariant>(),
            _ => null,
        };

    /// <summary>
    /// As with the hexes, None gives null. The wheel suppresses that null, relying on every kind in
    /// the bonus table having a case here.
    /// </summary>
    public static PBrainCellVariant? GetBonusVariantFromBonusCellType(KXGenericFactory factory, EBonusCellType type) =>
        type switch
        {
            EBonusCellType.Random => factory.Create<PRandomCellVariant>(),
            EBonusCellType.Teleport => factory.Create<PTeleportCellVariant>(),
            EBonusCellType.NextLevel => factory.Create<PNextLevelCellVariant>(),
            EBonusCellType.SuperBP => factory.Create<PSuperBPCellVariant>(),
            EBonusCellType.SuperKP => factory.Create<PSuperKPCellVariant>(),
            EBonusCellType.Shockwave => factory.Create<PShockwaveCellVariant>(),
            EBonusCellType.Insight => factory.Create<PInsightCellVariant>(),
            EBonusCellType.SuperInsight => factory.Create<PSuperInsightCellVariant>(),
            EBonusCellType.UberAttribute => factory.Create<PUberAttributeCellVariant>(),
            EBonusCellType.BrainFart => factory.Create<PBrainFartCellVariant>(),
            _ => null,
        };

    /// <summary>Removes a random item from a list that is not empty.</summary>
    public static T TakeRandom<T>(this List<T> items)
    {
        var index = Rng.Range(0, items.Count);
        var item = items[index];
        // Removing by index keeps the order of the remaining items and takes out just this one,
        // even if the list holds equal items.
        items.RemoveAt(index);
        return item;
    }

    /// <summary>Removes this many at random, or all if there are fewer.</summary>
    public static List<T> TakeRandom<T>(this List<T> items, int count) =>
        [.. Enumerable.Range(0, Math.Clamp(count, 0, items.Count)).Select(_ => items.TakeRandom())];
}
