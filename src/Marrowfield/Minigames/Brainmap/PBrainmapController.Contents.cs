/*
 * Decides what each cell of the map holds and which cells the player starts from. GenerateHexes
 * runs before any cell is removed, while the lattice is still whole. FillCells runs on the trimmed
 * map: it gives the other cells an attribute, then swaps some of them for other variants and adds
 * the dead ends. GenerateStartCells comes last, because it avoids hexes and dead ends and so needs
 * both in place.
 */
using Marrowfield.Minigames.Brainmap.Variants;

namespace Marrowfield.Minigames.Brainmap;

// Making a map, second half: what the cells hold.
public sealed partial class PBrainmapController
{
    private const int HexRingSize = 6;

    private void GenerateHexes(int targetHexCount)
    {
        // A hex needs a full ring, so cells at the edge of the lattice, with fewer than six
        // neighbours, are out.
        var candidates = Cells(cell => cell.EditorConnections.Count == HexRingSize);
        for (var placed = 0; placed < targetHexCount && candidates.Count > 0; placed++)
        {
            var center = candidates.TakeRandom();
            Put(center, _factory.Create<PAttributeHexVariant>());
            // The ring of a hex can't hold another centre, so no two hexes end up side by side.
            candidates.RemoveAll(center.ConnectedCells.Contains);
        }
    }

    private void FillCells()
    {
        // Must come first: the later steps look for cells that hold an attribute and replace it.
        FillActiveCellsWithAttributes();
        var (knowledge, brainPoints) = (Row.KnowledgeCellCountRange.Roll(), Row.BrainPointsCellCountRange.Roll());
        ReplaceActiveAttributeCellsWithVariant<PKnowledgePointCellVariant>(knowledge);
        ReplaceActiveAttributeCellsWithVariant<PBrainPointCellVariant>(brainPoints);
        SpawnSpecialHexes(Row.SpecialHexChancesCountRange.Roll(), Row.SpecialHexSpawnChance);
        SpawnDeadEndsAndBonusCells(Row.DeadEndCountRange.Roll(), Row.BonusCellCountRange.Roll());

        // A dead end is the likely case: it arrives empty, after the attributes were dealt out,
        // and stays so if the draw gives nothing for it.
        if (_activeBrainCells.Any(cell => cell.GetCellVariant() is null))
            Log.Error("Empty cells present!");
    }

    private void FillActiveCellsWithAttributes()
    {
        foreach (var cell in Cells(cell => !cell.IsHexCenter()))
            Put(cell, _factory.Create<PAttributeCellVariant>());
    }

    private void ReplaceActiveAttributeCellsWithVariant<T>(int count) where T : PBrainCellVariant
    {
        var candidates = CellsHolding<PAttributeCellVariant>();
        if (candidates.Count < count)
        {
            Log.Warning("[PBrainmapController.ReplaceActiveAttributeCellsWithVariant] Insufficient attribute cells "
                + $"that can be replaced with type {typeof(T).Name}! Will replace only {candidates.Count}");
        }

        foreach (var cell in candidates.TakeRandom(count))
            Put(cell, _factory.Create<T>());
    }

    private void SpawnSpecialHexes(int attemptCount, float hexSpawnChance)
    {
        var candidates = CellsHolding<PAttributeHexVariant>();
        if (candidates.Count == 0)
        {
            Log.Warning("[PBrainmapController.SpawnSpecialHexes] Not enough hexes to replace with special hexes.");
            return;
        }

        var draw = new CappedDraw<ESpecialHexType>(PBrainmapUtils.GetSpecialHexOdds(Row));
        // One attempt per hex at most: five attempts on a map with three hexes become three.
        for (var attempts = Math.Min(attemptCount, candidates.Count); attempts > 0; attempts--)
        {
            // A miss uses up the attempt, so the count is an upper limit. With a chance of 0.25, a
            // roll of 0.6 is a miss and 0.1 goes on to the draw.
            if (hexSpawnChance < Rng.Value)
                continue;

            if (draw.Next() is { } type)
            {
                Put(candidates.TakeRandom(), PBrainmapUtils.GetHexVariantFromSpecialType(_factory, type));
                continue;
            }

            Log.Error("[PBrainmapController.SetSpecialHexes] Could not generate a special hex. "
                + "Random weight higher than weight sum.");
        }
    }

    private void SpawnDeadEndsAndBonusCells(int deadEndCount, int bonusCount)
    {
        const string Source = "[PBrainmapController.SpawnDeadEndsAndBonusCells]";
        var deadEnds = GenerateDeadEndCells(deadEndCount);
        var plainCells = CellsHolding<PAttributeCellVariant>();
        var draw = new CappedDraw<EBonusCellType>(PBrainmapUtils.GetBonusOdds(Row));
        // The map being made is not counted yet. With a limit of 1, the first map of the turn sees
        // 0 and may hold a NextLevel cell; the next one sees 1 and may not.
        if (GenerationsThisTurn >= Row.MaxNextLevelsPerTurn)
            draw.Forbid(EBonusCellType.NextLevel);

        // Two dead ends, a bonus count of 5 and three plain cells make five passes, as the bonus
        // count is clamped to 3.
        for (var passes = deadEnds.Count + Math.Clamp(bonusCount, 0, plainCells.Count); passes > 0; passes--)
        {
            if (draw.IsExhausted)
                Log.Error($"{Source} Can't spawn any more bonus cells or dead ends!");

            // Dead ends are served first, since they hold nothing yet; plain cells get their turn
            // once that list is empty.
            var places = deadEnds.Count > 0 ? deadEnds : plainCells;
            if (draw.Next() is { } type)
                Put(places.TakeRandom(), PBrainmapUtils.GetBonusVariantFromBonusCellType(_factory, type));
            else
                Log.Error($"{Source} Could not generate a bonus cell.");
        }
    }

    /// <summary>False when some were asked for and not one could be had.</summary>
    private bool GenerateStartCells(int count)
    {
        var candidates = CellsHolding<PAttributeCellVariant>()
            .FindAll(cell => !cell.IsConnectedToHex() && !cell.IsConnectedToDeadEnd());
        if (candidates.Count < count)
        {
            Log.Warning("[PBrainmapController.GenerateStartCells] Insufficient cells that can be set to start cells! "
                + $"Will replace only {candidates.Count}");
        }

        var starts = candidates.TakeRandom(count);
        starts.ForEach(cell => cell.SetState(PBrainmapCellState.Unlocked));
        // A shortage is accepted: one start out of three wanted is true. None out of three is
        // false and makes GenerateWithRetries try again.
        return starts.Count > 0 || count <= 0;
    }

    private List<PBrainCell> CellsHolding<T>() => Cells(cell => cell.GetCellVariant() is T);

    private void Put(PBrainCell cell, PBrainCellVariant? variant)
    {
        // The variant gets its row before it is attached to the cell; SetVariant then destroys the
        // one it replaces.
        variant?.Initialize(Row);
        cell.SetVariant(variant);
    }
}
