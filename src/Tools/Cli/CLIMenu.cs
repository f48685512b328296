/*
 * Shows a button for each root node, and keeps the panels opened from them as a chain that goes
 * one level deeper each time. Buttons and entries call Open to show a node's children, or Run to
 * hand a command to the manager.
 */
namespace Marrowfield.Tools.Cli;

/// <summary>The console's commands as a bar of drop-down menus.</summary>
public sealed class CLIMenu : SceneComponent
{
    private readonly CLIManager _manager;
    /// <summary>
    /// A panel's index is its depth. Opening at depth 1 while three are open closes the last two
    /// and adds the new one at index 1.
    /// </summary>
    private readonly List<CLIMenuItemPanel> _openPanels = [];

    public CLIMenu(CLIManager manager)
    {
        _manager = manager;
        new Row().Spaced(Space.Small).And(this);
    }

    public static CLIMenu? Instance => CLIManager.Instance?.Menu;

    public IReadOnlyList<CLIMenuItemPanel> OpenPanels => _openPanels;

    public void Show(IEnumerable<CLINode> roots) => Object.Add(roots.Select(node => new CLIMenuButton(this, node)));

    public void CloseAllPanels() => ClosePanelsFrom(0);

    /// <summary>Opens a node's children at a point, in place of whatever was open at that depth.</summary>
    internal void Open(CLINode node, int depth, Vector2 topLeft)
    {
        ClosePanelsFrom(depth);
        var panel = new CLIMenuItemPanel(this, node, depth);
        _openPanels.Add(panel);
        _manager.Object.Add(panel);
        panel.Object.WorldPosition = topLeft;
    }

    internal bool IsOpen(CLINode node) => _openPanels.Exists(panel => panel.Node == node);

    internal void Run(CLINode node) => _manager.RunFromMenu(node);

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed && Pointer.Over is null)
            CloseAllPanels();
    }

    private void ClosePanelsFrom(int depth)
    {
        // Goes from the deepest panel back, so that removing one moves no other.
        for (var last = _openPanels.Count - 1; last >= depth; last--)
        {
            _openPanels[last].Object.Destroy();
            _openPanels.RemoveAt(last);
        }
    }
}
