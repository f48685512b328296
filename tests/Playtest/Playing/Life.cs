namespace Marrowfield.Playtest.Playing;

public enum Standing { Top, Normal, Low, Bad }

/// <summary>How peace of mind or satisfaction stood as the turns began.</summary>
public sealed record Gauge(int Average, int Lowest);

/// <summary>How one life turned out.</summary>
public sealed record Life
{
    public required string Career { get; init; }
    public required string Path { get; init; }
    public required Standing Standing { get; init; }
    public required string Grades { get; init; }
    public required int Turns { get; init; }
    public required int Learned { get; init; }
    public required int Mastered { get; init; }
    public required Gauge Peace { get; init; }
    public required Gauge Satisfaction { get; init; }
    public required int WishesKept { get; init; }
    public required int WishesBroken { get; init; }

    /// <summary>
    /// The wishes made, those made again within the same stage, those made again straight after the last time, and
    /// the times there was none to make.
    /// </summary>
    public required int Wishes { get; init; }

    public required int WishesRepeated { get; init; }
    public required int WishesRepeatedAtOnce { get; init; }
    public required int NothingToWish { get; init; }

    /// <summary>By friend, how the story came out; "none" if it never did.</summary>
    public required Dictionary<string, string> Friendships { get; init; }

    public required bool WasWarned { get; init; }
    public required int Strikes { get; init; }

    /// <summary>The activity done most often, and its percentage of all that was done.</summary>
    public required string Favourite { get; init; }

    public required int FavouriteShare { get; init; }

    public bool EndedBadly => Standing == Standing.Bad;

    public override string ToString() =>
        $"{Career} ({Path}, {Standing}) on turn {Turns}; grades {Grades}; {Learned} learned, {Mastered} mastered; " +
        $"peace {Peace.Average} (lowest {Peace.Lowest}), " +
        $"satisfaction {Satisfaction.Average} ({Satisfaction.Lowest}); " +
        $"{WishesKept} wishes kept, {WishesBroken} broken, {WishesRepeated} of {Wishes} repeated within a stage ({WishesRepeatedAtOnce} at once), {NothingToWish} times none; {Strikes} strikes; {FavouriteShare}% {Favourite}; " +
        string.Join(", ", Friendships.Select(friend => $"{friend.Key} {friend.Value}"));
}
