namespace Marrowfield.Playtest.Playing;

/// <summary>What kind of player to be.</summary>
/// <param name="Care">How often a choice is thought about, not made at random.</param>
/// <param name="Curiosity">How often a place with something to offer is visited.</param>
/// <param name="Rests">Keeps an eye on the child's peace of mind.</param>
/// <param name="Mischief">How often an action is replaced by a stray click, key, resize or restart.</param>
public sealed record PlayStyle(string Name, float Care, float Curiosity, bool Rests, float Mischief = 0f)
{
    public static PlayStyle Attentive { get; } = new("attentive", Care: 1f, Curiosity: 1f, Rests: true);
    public static PlayStyle Careless { get; } = new("careless", Care: 0.3f, Curiosity: 0.3f, Rests: true);
    public static PlayStyle Neglectful { get; } = new("neglectful", Care: 0f, Curiosity: 0f, Rests: false);
    public static PlayStyle Random { get; } = Careless with { Name = "random", Mischief = 0.15f };

    public static IReadOnlyList<PlayStyle> All { get; } = [Attentive, Careless, Neglectful, Random];

    public static PlayStyle Named(string name) =>
        All.FirstOrDefault(style => style.Name == name)
        ?? throw new ArgumentException($"no style is called \"{name}\"");
}
