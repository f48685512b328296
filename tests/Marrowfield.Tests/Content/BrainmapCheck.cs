/*
 * Tests whether the numbers in each generation row can be met together on the brainmap's layout.
 * Run checks the layout's cells first, then hands each row to CheckAttributes and CheckCounts,
 * passing the layout's cell count for the sums that depend on it. The count rules set the least
 * that one range gives against the most that another asks, so a row passes only if its worst draw
 * works.
 */
using Marrowfield.Minigames.Brainmap;
using Marrowfield.Minigames.Brainmap.Variants;

namespace Marrowfield.Tests.Content;

/// <summary>The brainmap's lattice, and the rows from which its maps are made.</summary>
public sealed class BrainmapCheck : ContentCheck
{
    protected override void Run()
    {
        var places = BrainmapLayout.Load().GetPlaces();
        // The first cell sets the parity for the rest: if its row and column add up to an odd
        // number, a cell at row 1, column 1 (sum 2) is reported.
        var parity = (places[0].Row + places[0].Column) % 2;
        foreach (var (row, column) in places.Where(place => (place.Row + place.Column) % 2 != parity))
            Report($"{BrainmapLayout.File}, line {row + 1}, letter {column + 1}", "this cell is off the lattice");

        var sheet = Tables.BrainmapGeneration;
        Require(sheet, sheet.Rows.Any(row => row.Turn == 1), "a row for turn 1");
        foreach (var row in sheet.Rows)
        {
            // The count includes the row itself, so 1 means unique; two rows that share a turn are
            // both reported.
            Require(row, sheet.Rows.Count(other => other.Turn == row.Turn) == 1, "a turn of its own");
            CheckAttributes(row);
            CheckCounts(row, places.Count);
        }
    }

    private void CheckAttributes(BrainmapGenerationTuple row)
    {
        Require(row, row.GeneratedAttributes.Count > 0, "an attribute in GeneratedAttributes, not blank");
        // An attribute unlocked at turn 5 fails a row for turn 4 and passes one for turn 5. An id
        // that Attributes lacks compares as null, which is not greater, so this rule does not
        // report it.
        foreach (var id in row.GeneratedAttributes)
            Require(row, !(Tables.Attributes.Find(id)?.UnlockTurn > row.Turn), $"{id} to be active by turn {row.Turn}");
    }

    private void CheckCounts(BrainmapGenerationTuple row, int cellCount)
    {
        Require(row, row.StartingCellCountRange.X > 0,
            $"StartingCellCountRange from 1 up, not from {row.StartingCellCountRange.X}");
        Require(row, row.CellRemovePercentageRange.Y < 1 / 3f,
            $"CellRemovePercentageRange to keep two thirds of the cells, to below 0.33, "
            + $"not to {row.CellRemovePercentageRange.Y}");
        // With 60 cells and a least share of 0.25 the product is 15, so up to 15 dead ends pass
        // and 16 are reported.
        Require(row, row.CellRemovePercentageRange.X * cellCount >= row.DeadEndCountRange.Y,
            $"room for its dead ends: the least CellRemovePercentageRange, {row.CellRemovePercentageRange.X}, of "
            + $"{cellCount} cells to be at least the most of DeadEndCountRange, {row.DeadEndCountRange.Y}");

        // The last map of a turn holds no way to a further one, so that kind cannot be counted on.
        var bonuses = PBrainmapUtils.GetBonusOdds(row).Where(kind => kind.Type != EBonusCellType.NextLevel);
        // Lowest caps against highest counts: 4 dead ends and 3 bonus cells need caps whose
        // minimums add up to at least 7.
        Require(
            row,
            bonuses.Sum(kind => kind.Cap.X) >= row.DeadEndCountRange.Y + row.BonusCellCountRange.Y,
            "caps that allow a bonus for every dead end and bonus cell, "
            + $"{row.DeadEndCountRange.Y + row.BonusCellCountRange.Y}, "
            + $"not {bonuses.Sum(kind => kind.Cap.X)}");
        // The same worst case for special hexes: the minimum caps together must reach the highest
        // number of attempts.
        Require(
            row,
            PBrainmapUtils.GetSpecialHexOdds(row).Sum(kind => kind.Cap.X) >= row.SpecialHexChancesCountRange.Y,
            $"caps that allow a special hex for every attempt, {row.SpecialHexChancesCountRange.Y}, "
            + $"not {PBrainmapUtils.GetSpecialHexOdds(row).Sum(kind => kind.Cap.X)}");
    }
}
