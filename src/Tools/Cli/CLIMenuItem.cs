namespace Marrowfield.Tools.Cli;

/// <summary>An entry of a menu: it runs its command, or opens its group beside it.</summary>
public sealed class CLIMenuItem : Button
{
    public CLIMenuItem(CLIMenu menu, CLINode node, int depth)
    {
        var box = new Box(Palette.Sand, Theme.SmallCornerRadius);
        var arrow = Theme.Glyph("right", Palette.Ink, 24f);
        arrow.Object.Active = node.Children.Count > 0;
        this.Tinting(box).Wrapping(Theme.Row(Theme.Body().Saying(node.Name).OnOneLine(), arrow)
            .Padded(new Edges(Space.Large, Space.Small)).And(box));
        Clicked += () =>
        {
            if (node.Children is [])
                menu.Run(node);
            else if (!menu.IsOpen(node))
                menu.Open(node, depth + 1, Object.WorldRect.Max);
        };
    }
}
