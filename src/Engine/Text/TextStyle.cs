namespace Marrowfield.Engine.Text;

/// <summary>Where each line sits in its label's width.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Where the lines sit in their label's height.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>How a label's text looks before any markup. The font is a name in the font table.</summary>
public sealed record TextStyle(string Font, float Size, Color Color, TextAlign Align = TextAlign.Left)
{
    public VerticalAlign Vertical { get; init; } = VerticalAlign.Middle;

    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;
}
