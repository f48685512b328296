using Marrowfield.Playtest.Playing;

namespace Marrowfield.Playtest.Processes;

/// <summary>Plays one life for each of a row of seeds: in one style, or in all of them by turns.</summary>
public static class ManyLives
{
    public static int Run(Arguments arguments)
    {
        var (lives, jobs) = (arguments.Count("lives", 1), arguments.Count("jobs", 1));
        var firstSeed = arguments.Number("seed", 1);
        var styles = arguments.Text("style") is { } name ? [PlayStyle.Named(name)] : PlayStyle.All;
        arguments.RejectOthers();

        return Jobs.Run(lives, jobs, index =>
        {
            var (seed, style) = (firstSeed + index, styles[index % styles.Count].Name);
            using var child = new ChildProcess("play", "--seed", $"{seed}", "--style", style);
            var verdict = child.Lines().LastOrDefault() ?? $"FAILED: seed {seed}, {style}";
            var (code, errors) = child.WaitForExit();
            return (code == 0, $"{verdict}\n{errors}");
        });
    }
}
