/*
 * Keeps the links of one cell: SetupLines takes lines from a fixed pool and records them by
 * neighbour, and UpdateLines colours them as states change. A link is known only to the renderer
 * that drew it, so both methods have to reckon with lines held by the other side.
 */
namespace Marrowfield.Minigames.Brainmap.View;

// The links. Each is drawn once, by whichever of its two cells was set up first; none is drawn to a hex.
public sealed partial class PBrainCellRenderer
{
    private const float LinkThickness = 6f;

    private readonly List<Line> _linePool;
    private readonly Dictionary<PBrainCellRenderer, Line> _activeEdgeRenderers = [];

    /// <summary>
    /// True only on the side that owns the line, so a caller asks the neighbour, not itself.
    /// </summary>
    public bool HasDrawnEdgeTo(PBrainCellRenderer renderer) => _activeEdgeRenderers.ContainsKey(renderer);

    public void Clear()
    {
        _activeEdgeRenderers.Clear();
        _linePool.ForEach(line => line.Object.Active = false);
    }

    public void SetupLines()
    {
        Clear();
        if (_cell.IsHexCenter())
            return;

        foreach (var other in _cell.ConnectedCells.Where(other => !other.IsHexCenter()))
        {
            if (other.Renderer.HasDrawnEdgeTo(this))
                continue;

            // An inactive line counts as free, which is why Clear switches lines off and the next
            // step switches this one on.
            if (_linePool.Find(line => !line.Object.Active) is not { } line)
            {
                Log.Error("[PBrainCellRenderer.SetupLines] No line available in line pool when trying to connect "
                    + $"{Name} and {other.Name}!");
                continue;
            }

            line.Object.Active = true;
            _activeEdgeRenderers[other.Renderer] = line.Connect(Object.Position, other.Object.Position);
        }
    }

    /// <param name="propagateUpdate">Also recolours the links that the neighbours drew to this cell.</param>
    public void UpdateLines(bool propagateUpdate)
    {
        foreach (var other in _cell.ConnectedCells)
        {
            // A link looks open only when neither end is locked. Active with Unlocked gets the
            // Unlocked colour; Active with Locked gets the Locked one.
            var isOpen = _cell.State != PBrainmapCellState.Locked && other.State != PBrainmapCellState.Locked;
            var look = isOpen ? PBrainmapCellState.Unlocked : PBrainmapCellState.Locked;
            if (_activeEdgeRenderers.TryGetValue(other.Renderer, out var line))
                line.Color = _brainmapManager.CellBackgroundColors[look];
            else if (propagateUpdate)
                other.Renderer.UpdateLines(propagateUpdate: false);
        }
    }
}
