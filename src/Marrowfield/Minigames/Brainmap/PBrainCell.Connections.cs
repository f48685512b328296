namespace Marrowfield.Minigames.Brainmap;

// The links between cells. Each cell keeps its own end of a link.
public sealed partial class PBrainCell
{
    private readonly List<PBrainCell> _watchedNeighbors = [];

    /// <summary>The neighbours on the lattice, whether or not they are in this turn's map.</summary>
    public List<PBrainCell> EditorConnections { get; } = [];

    public OrderedSet<PBrainCell> ConnectedCells { get; private set; } = [];

    /// <summary>Neither a hex nor a dead end, which must be reached by the player's own purchases.</summary>
    public bool IsOnTheWay => ConnectedCells.Count >= 2 && !IsHexCenter();

    public bool IsDeadEnd() => ConnectedCells.Count == 1;

    public bool IsConnectedToHex() => ConnectedCells.Any(cell => cell.IsHexCenter());

    public bool IsConnectedToDeadEnd() => ConnectedCells.Any(cell => cell.IsDeadEnd());

    public void ResetConnections() => ConnectedCells = [.. EditorConnections.Where(IsInMap)];

    public void AddConnection(PBrainCell cell) => ConnectedCells.Add(cell);

    public void RemoveConnection(PBrainCell cell) => ConnectedCells.Remove(cell);

    public void RemoveAllConnections(bool removeFromNeighbors)
    {
        if (removeFromNeighbors)
        {
            foreach (var cell in ConnectedCells)
                cell.RemoveConnection(this);
        }

        ConnectedCells.Clear();
    }

    public void RemoveInactiveConnections() => ConnectedCells.RemoveWhere(cell => !IsInMap(cell));

    /// <summary>Gives each of this cell's links its other end.</summary>
    public void EnsureConnections()
    {
        foreach (var cell in ConnectedCells)
            cell.AddConnection(this);
    }

    private static bool IsInMap(PBrainCell cell) => cell.IsAlive() && cell.Object.Active;

    private void OnCellsInitialized()
    {
        Renderer.Initialize();
        StopWatchingNeighbors();
        _watchedNeighbors.AddRange(ConnectedCells);
        foreach (var cell in _watchedNeighbors)
            cell.EventStateChangedWithCell += OnNeighborCellStateChange;
    }

    private void StopWatchingNeighbors()
    {
        foreach (var cell in _watchedNeighbors)
            cell.EventStateChangedWithCell -= OnNeighborCellStateChange;
        _watchedNeighbors.Clear();
    }

    private void OnNeighborCellStateChange(PBrainCell cell)
    {
        if (IsHexCenter() && cell.State == PBrainmapCellState.Unlocked)
            SetState(PBrainmapCellState.Unlocked);
    }
}
