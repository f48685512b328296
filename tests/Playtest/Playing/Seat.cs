namespace Marrowfield.Playtest.Playing;

/// <summary>What the habits share: the hand, the player's temperament, and dice of its own.</summary>
public sealed class Seat(HeadlessHost host, PlayStyle style, int seed)
{
    public HeadlessHost Host => host;
    public PlayStyle Style => style;
    public Hand Hand { get; } = new(host);

    /// <summary>Not the game's, whose numbers must not depend on how often the player hesitates.</summary>
    public Random Dice { get; } = new(seed);

    public Judgement Judgement => field ??= new Judgement(this, seed);

    public Quirk Quirk { get; } = style.Quirks[int.Abs(seed % style.Quirks.Length)];

    public bool IsNeglectful => Quirk is Quirk.Overwork or Quirk.Idleness;

    public bool Chance(float probability) => Dice.NextSingle() < probability;

    public T? Any<T>(IEnumerable<T> options) =>
        options.ToList() is { Count: > 0 } list ? list[Dice.Next(list.Count)] : default;

    /// <summary>The best option when the player is paying attention, and else any.</summary>
    public T? Choose<T>(IEnumerable<T> options, Func<T, float> worth) where T : class =>
        Chance(style.Care) ? options.MaxBy(worth) : Any(options);
}
