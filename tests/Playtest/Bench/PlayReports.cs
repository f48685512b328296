using Marrowfield.Playtest.Playing;

namespace Marrowfield.Playtest.Bench;

internal static class PlayReports
{
    /// <summary>Figures from a game that went wrong would mean nothing.</summary>
    public static PlayReport OrThrow(this PlayReport report) =>
        report.Problems is [var problem, ..] ? throw new InvalidOperationException(problem) : report;
}
