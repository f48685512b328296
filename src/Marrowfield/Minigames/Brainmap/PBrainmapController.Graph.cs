/*
 * Chooses the cells of a new map and links them. Regenerate checks the row, lets
 * GenerateWithRetries build a map, then initialises the cells and saves. Each attempt starts from
 * the whole lattice, places hexes, thins the cells out, trims what hangs loose and only then fills
 * the rest. A cell's active flag, its links and its place in _activeBrainCells change together, in
 * RemoveCells and GenerateDeadEndCells.
 */
namespace Marrowfield.Minigames.Brainmap;

// Making a map, first half: which cells take part, and how they are linked.
public sealed partial class PBrainmapController
{
    private const int MaxGenerationAttempts = 20;

    /// <summary>
    /// Null without settings, so read it only where CheckSettings has passed or a map exists.
    /// </summary>
    private BrainmapGenerationTuple Row => CurrentlyUsedBrainmapSettings!;

    public void Regenerate()
    {
        // Without a usable row the map is left empty, but the steps below still run, so listeners
        // and the save learn of it.
        if (CheckSettings())
            GenerateWithRetries();
        else
            RemoveAllCells();

        InitializeActiveBrainCells();
        _board.Displayer.Retrigger();
        _saveManager.SaveSerializable(_brainmapManager);
    }

    /// <summary>
    /// Depth-first walk over the links. The set of visited cells is the result and also what stops
    /// the walk on a loop.
    /// </summary>
    private static void VisitCell(PBrainCell cell, HashSet<PBrainCell> visitedCells)
    {
        if (!visitedCells.Add(cell))
            return;

        foreach (var next in cell.ConnectedCells)
            VisitCell(next, visitedCells);
    }

    private void GenerateWithRetries()
    {
        for (var attempt = 0; attempt < MaxGenerationAttempts; attempt++)
        {
            if (GenerateBrainmap(removeAtRandom: true))
                return;
        }

        Log.Warning($"[PBrainmapController.Regenerate] Row {Row.ID} gave no map. Generating without random removal.");
        // The result is not checked: this map stands even if it has no start cell.
        GenerateBrainmap(removeAtRandom: false);
    }

    /// <summary>False for a map that is too small, or that has no cell to start from.</summary>
    private bool GenerateBrainmap(bool removeAtRandom)
    {
        ReactivateAllCells();
        GenerateHexes(Row.HexCountRange.Roll());
        // The rolled value is a fraction despite its name: 0.2 of 90 cells removes 18.
        if (removeAtRandom)
            RemoveRandomCells(Maths.RoundToInt(Row.CellRemovePercentageRange.Roll() * AllAvailableBrainCells.Count));
        // Islands go before dangling cells: a lone cell has no links, so IsDeadEnd would miss it.
        // Trimming dead ends afterwards can't split the map again.
        RemoveLooseNodeIslands();
        RemoveDanglingCells();

        // Of 90 cells at least 60 must be left; 59 fails the attempt.
        if (removeAtRandom && AllAvailableBrainCells.Count * 2f / 3f > _activeBrainCells.Count)
        {
            Log.Warning("[PBrainmapController.GenerateBrainmap] Not enough cells generated, retrying.");
            return false;
        }

        FillCells();
        return GenerateStartCells(Row.StartingCellCountRange.Roll());
    }

    private void ReactivateAllCells()
    {
        Popups.Clear();
        _activeBrainCells = [.. AllAvailableBrainCells];
        foreach (var cell in _activeBrainCells)
            cell.Object.Active = true;

        // Only now, since a cell that is cleared links itself to the neighbours that are there.
        foreach (var cell in _activeBrainCells)
            cell.Clear();
    }

    private void InitializeActiveBrainCells()
    {
        foreach (var cell in _activeBrainCells)
        {
            cell.Initialize();
            // Links are settled in both directions before the event below, because each cell then
            // starts to watch the neighbours it is linked to.
            cell.RemoveInactiveConnections();
            cell.EnsureConnections();
        }

        EventBrainmapInitialized?.Invoke();
        // Counts finished maps, not attempts. A loaded map counts as one too.
        GenerationsThisTurn++;
    }

    /// <summary>
    /// Spares each hex and its ring, so random removal can't break a hex open.
    /// </summary>
    private void RemoveRandomCells(int removalCount) =>
        RemoveCells(Cells(cell => !cell.IsHexCenter() && !cell.IsConnectedToHex()).TakeRandom(removalCount));

    private void RemoveLooseNodeIslands()
    {
        HashSet<PBrainCell> largest = [];
        for (var unseen = _activeBrainCells.ToList(); unseen.Count > 0;)
        {
            HashSet<PBrainCell> island = [];
            VisitCell(unseen[0], island);
            unseen.RemoveAll(island.Contains);
            // On a tie the island found first stays.
            if (island.Count > largest.Count)
                largest = island;
        }

        RemoveCells(Cells(cell => !largest.Contains(cell)));
    }

    private void RemoveDanglingCells()
    {
        // Removing a dead end can turn its neighbour into one, so a tail of three cells on a loop
        // takes three passes.
        while (Cells(cell => cell.IsDeadEnd()) is [_, ..] dangling)
            RemoveCells(dangling);
    }

    private void RemoveAllCells()
    {
        ReactivateAllCells();
        // A copy, since RemoveCells takes cells out of the set while it goes through the list.
        RemoveCells([.. _activeBrainCells]);
    }

    private void RemoveCells(List<PBrainCell> cells)
    {
        foreach (var cell in cells)
        {
            // A hex that is lost with its island must not come back as a dead end.
            cell.SetVariant(null);
            cell.RemoveAllConnections(removeFromNeighbors: true);
            cell.Object.Active = false;
            _activeBrainCells.Remove(cell);
        }
    }

    /// <summary>Brings removed cells back, each with a single link to the map.</summary>
    private List<PBrainCell> GenerateDeadEndCells(int count)
    {
        // Fixed before any dead end is added, so a dead end links to the map and not to another
        // dead end.
        var map = _activeBrainCells.ToHashSet();
        var candidates = AllAvailableBrainCells.Except(map)
            .Where(cell => cell.EditorConnections.Exists(map.Contains)).ToList();
        if (candidates.Count < count)
        {
            Log.Warning($"[PBrainmapController.GenerateDeadEndCells] Requested {count} dead end cells, "
                + $"but only {candidates.Count} can be generated!");
        }

        var deadEnds = candidates.TakeRandom(count);
        foreach (var deadEnd in deadEnds)
        {
            deadEnd.Object.Active = true;
            _activeBrainCells.Add(deadEnd);
            // Must follow the activation, as OnEnabled links the cell to all its active
            // neighbours.
            deadEnd.RemoveAllConnections(removeFromNeighbors: true);
            deadEnd.AddConnection(deadEnd.EditorConnections.FindAll(map.Contains).TakeRandom());
            deadEnd.EnsureConnections();
        }

        return deadEnds;
    }
}
