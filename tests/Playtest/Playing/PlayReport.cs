namespace Marrowfield.Playtest.Playing;

public sealed record PlayReport(
    PlayOptions Options, List<Life> Lives, List<string> Problems, IReadOnlySet<string> Achievements, TimeSpan Took)
{
    public override string ToString() =>
        $"{(Problems.Count == 0 ? "ok" : "FAILED")}: seed {Options.Seed}, {Options.Style.Name}, " +
        $"{Lives.Count} of {Options.Generations} lives ({string.Join(", ", Lives.Select(life => life.Career))}), " +
        $"{Achievements.Count} achievements, {Problems.Count} problems, {Took.TotalSeconds:0.0} s";
}
