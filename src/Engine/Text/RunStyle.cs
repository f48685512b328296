namespace Marrowfield.Engine.Text;

/// <summary>How a stretch of characters looks once the tags around it are applied.</summary>
internal sealed record RunStyle(string Font, float Size)
{
    /// <summary>Null follows the label's own colour.</summary>
    public Color? Color { get; init; }

    public float Alpha { get; init; } = 1;

    public bool Bold { get; init; }

    public bool Italic { get; init; }

    public bool NoBreak { get; init; }

    /// <summary>The width given to every character, or 0 for their own.</summary>
    public float MonoSpace { get; init; }

    public float LineHeight { get; init; } = 1;

    /// <summary>The left margin: X in units, plus Y as a share of the label's width.</summary>
    public Vector2 Indent { get; init; }

    /// <summary>Identifies the link that the characters belong to, or 0.</summary>
    public int Link { get; init; }
}
