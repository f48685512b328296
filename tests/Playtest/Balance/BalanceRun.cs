/*
 * Plays each combination of seed and style in a child process, collects the outcomes by style and
 * prints them as one table. Jobs.Run numbers the lives, and each number is turned back into a seed
 * and a style.
 */
using System.Collections.Concurrent;
using Marrowfield.Playtest.Playing;
using Marrowfield.Playtest.Processes;

namespace Marrowfield.Playtest.Balance;

/// <summary>Plays the same seeds in each style, and prints what each way of playing comes to.</summary>
public static class BalanceRun
{
    public static int Run(Arguments arguments)
    {
        var (lives, jobs) = (arguments.Count("lives", 20), arguments.Count("jobs", 1));
        var firstSeed = arguments.Number("seed", 1);
        PlayStyle[] styles = arguments.Text("style") is { } name
            ? [PlayStyle.Named(name)]
            : [PlayStyle.Attentive, PlayStyle.Careless, PlayStyle.Neglectful, PlayStyle.Collector];
        arguments.RejectOthers();

        var outcomes = styles.ToDictionary(style => style.Name, _ => new ConcurrentBag<Outcome>());
        var exitCode = Jobs.Run(lives * styles.Length, jobs, index =>
        {
            // With 20 lives from seed 1, index 45 is style 45 / 20 = 2, Neglectful, and seed 1 +
            // 45 % 20 = 6.
            var (seed, style) = (firstSeed + index % lives, styles[index / lives].Name);
            using var child = new ChildProcess("outcome", "--seed", $"{seed}", "--style", style);
            var line = child.Lines().LastOrDefault();
            var (code, errors) = child.WaitForExit();
            if (code != 0 || line == null)
                return (false, $"FAILED: {style} {seed}\n{errors}");

            var outcome = Outcome.Parse(line);
            outcomes[style].Add(outcome);
            return (true, $"{style} {seed}: {outcome.Life}");
        });

        Console.WriteLine();
        // A style whose lives all failed is left out, since an average over no lives throws.
        BalanceTable.Print(outcomes.Where(style => !style.Value.IsEmpty)
            .ToDictionary(style => style.Key, style => style.Value.ToList()));
        return exitCode;
    }
}
