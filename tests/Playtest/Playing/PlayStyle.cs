namespace Marrowfield.Playtest.Playing;

/// <summary>Something that a player overdoes for a whole life.</summary>
public enum Quirk
{
    None,

    /// <summary>Always the most tiring activity.</summary>
    Overwork,

    /// <summary>Always the most restful activity, whatever the parents say.</summary>
    Idleness,

    Pastimes,

    /// <summary>Takes every job, and spends the wages.</summary>
    Shopping,

    /// <summary>Goes for the brainmap's bonus cells, duds and all.</summary>
    Puzzles,

    /// <summary>Falls out with every friend.</summary>
    Quarrels,
}

/// <summary>What kind of player to be.</summary>
/// <param name="Care">How often a choice is thought about, not made at random.</param>
/// <param name="Curiosity">How often a place with something to offer is visited.</param>
/// <param name="Quirks">The seed picks one of them.</param>
/// <param name="Mischief">How often an action is replaced by a stray click, key, resize or restart.</param>
public sealed record PlayStyle(string Name, float Care, float Curiosity, Quirk[] Quirks, float Mischief = 0f)
{
    public static PlayStyle Attentive { get; } = new("attentive", Care: 0.9f, Curiosity: 1f, [Quirk.None]);
    public static PlayStyle Careless { get; } = new("careless", Care: 0.3f, Curiosity: 0.3f, [Quirk.None]);

    public static PlayStyle Neglectful { get; } =
        new("neglectful", Care: 0f, Curiosity: 0f, [Quirk.Idleness, Quirk.Overwork]);

    /// <summary>After the achievements that an ordinary life does not come by.</summary>
    public static PlayStyle Collector { get; } = Attentive with
    {
        Name = "collector",
        Quirks = [Quirk.Pastimes, Quirk.Shopping, Quirk.Puzzles, Quirk.Quarrels],
    };

    public static PlayStyle Random { get; } = Careless with { Name = "random", Mischief = 0.15f };

    public static IReadOnlyList<PlayStyle> All { get; } = [Attentive, Careless, Neglectful, Collector, Random];

    /// <summary>Looks at all the options, not only at those in front of them.</summary>
    public bool IsThorough => Care > 0.5f;

    public static PlayStyle Named(string name) =>
        All.FirstOrDefault(style => style.Name == name)
        ?? throw new ArgumentException($"no style is called \"{name}\"");
}
