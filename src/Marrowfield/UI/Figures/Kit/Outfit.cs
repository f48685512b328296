namespace Marrowfield.UI.Figures.Kit;

/// <summary>
/// A set of clothes. Parts are named as "stripes:trim", with the tone or named colour to paint them in after the colon.
/// </summary>
public sealed record Outfit
{
    public string Top { get; init; } = "main";

    /// <summary>Cut to the shape of the torso.</summary>
    public string[] Prints { get; init; } = [];

    public string[] Over { get; init; } = [];

    public string[] Skirt { get; init; } = [];

    public string[] Behind { get; init; } = [];

    /// <summary>How much of the arm is covered, from 0 to 1.</summary>
    public float Sleeves { get; init; } = 1f;

    /// <summary>Null is the tone of the top.</summary>
    public string? SleeveTone { get; init; }

    public string? Cuffs { get; init; }

    /// <summary>How much of the leg is covered, from 0 to 1.</summary>
    public float Trousers { get; init; } = 1f;

    public string TrouserTone { get; init; } = "bottom";

    /// <summary>What shows below the trousers: skin, or tights.</summary>
    public string LegTone { get; init; } = Tones.Skin;

    public string Shoes { get; init; } = "trainer:shoes";

    public string? Hat { get; init; }
}
