/*
 * Holds the outcome of one run and sums it up in a single line for the console or a log.
 */
namespace Marrowfield.Playtest.Playing;

public sealed record PlayReport(
    PlayOptions Options, List<Life> Lives, List<string> Problems, IReadOnlySet<string> Achievements, TimeSpan Took)
{
    /// <summary>How many distinct screens were compared with a plain drawing, if any were.</summary>
    public int? ScreensCompared { get; init; }

    /// <summary>
    /// The verdict rests on Problems alone; fewer lives than asked for show in the counts but do
    /// not turn "ok" into "FAILED".
    /// </summary>
    public override string ToString() =>
        $"{(Problems.Count == 0 ? "ok" : "FAILED")}: seed {Options.Seed}, {Options.Style.Name}, " +
        $"{Lives.Count} of {Options.Generations} lives ({string.Join(", ", Lives.Select(life => life.Career))}), " +
        $"{Achievements.Count} achievements, {Problems.Count} problems, " +
        (ScreensCompared is { } compared ? $"{compared} screens compared with a plain drawing, " : "") +
        $"{Took.TotalSeconds:0.0} s";
}
