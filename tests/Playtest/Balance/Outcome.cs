using System.Text.Json;
using Marrowfield.Playtest.Playing;

namespace Marrowfield.Playtest.Balance;

/// <summary>One life, as the process that played it hands it to the one that makes the table.</summary>
public sealed record Outcome(Life Life, List<string> Achievements)
{
    public static int Print(PlayOptions options)
    {
        using var player = new AutoPlayer(options);
        var report = player.Play();
        report.Problems.ForEach(Console.Error.WriteLine);
        if (report.Problems.Count > 0)
            return 1;

        Console.WriteLine(JsonSerializer.Serialize(new Outcome(report.Lives[0], [.. report.Achievements])));
        return 0;
    }

    public static Outcome Parse(string line) => JsonSerializer.Deserialize<Outcome>(line)!;
}
