namespace Marrowfield.Tools.Cli;

/// <summary>One open menu, with an entry for each child of its node.</summary>
public sealed class CLIMenuItemPanel : SceneComponent
{
    public CLIMenuItemPanel(CLIMenu menu, CLINode node, int depth)
    {
        Node = node;
        this.At(Anchor.TopLeft).Wrapping(Theme.Card(node.Children.Select(child => new CLIMenuItem(menu, child, depth)))
            .Spaced(Space.Tiny).Padded(Space.Small));
    }

    public CLINode Node { get; }
}
