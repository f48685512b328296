namespace Marrowfield.Tools.Cli;

/// <summary>Opens and closes the menu of one root node.</summary>
public sealed class CLIMenuButton : SceneComponent
{
    public CLIMenuButton(CLIMenu menu, CLINode node) => this.Wrapping(ToolTheme.Button(node.Name, () =>
    {
        if (menu.IsOpen(node))
            menu.CloseAllPanels();
        else
            menu.Open(node, depth: 0, Object.WorldRect.Min);
    }));
}
