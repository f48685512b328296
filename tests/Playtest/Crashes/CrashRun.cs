using Marrowfield.Playtest.Playing;
using Marrowfield.Playtest.Processes;

namespace Marrowfield.Playtest.Crashes;

/// <summary>
/// Kills one family's game again and again. Each time it must continue from the menu with no more than the turn in
/// progress lost, and log no error; after the last kill it must play on to an ending.
/// </summary>
public sealed class CrashRun(int seed, int kills, PlayStyle style)
{
    private const int MostTurnsBetweenKills = 3;

    private readonly Random _dice = new(seed);
    private readonly string _home = Directory.CreateTempSubdirectory("marrowfield-crash-").FullName;
    private Milestone? _inProgress;
    private Milestone? _mustBeKept;
    private int _killsInMidSave;

    private bool IsSaveUnfinished => Directory.EnumerateFiles(_home, "*", SearchOption.AllDirectories)
        .Any(file => file.EndsWith("journal.sav") || file.EndsWith(".sav_tmp"));

    /// <summary>Shares the kills out between as many families as there are jobs.</summary>
    public static int Run(Arguments arguments)
    {
        var seed = arguments.Number("seed", 1);
        var (kills, jobs) = (arguments.Count("kills", 10), arguments.Count("jobs", 1));
        var style = PlayStyle.Named(arguments.Text("style") ?? PlayStyle.Careless.Name);
        arguments.RejectOthers();
        return Jobs.Run(jobs, jobs, index => new CrashRun(seed + index, (kills + index) / jobs, style).Play());
    }

    private (bool Passed, string Report) Play()
    {
        for (var run = 0; run <= kills; run++)
        {
            if (PlayOnce(run) is { } problem)
                return (false, $"FAILED: seed {seed}, after {run} kills, files kept in {_home}\n{problem}");
        }

        Directory.Delete(_home, recursive: true);
        return (true, $"ok: seed {seed}, {kills} kills ({_killsInMidSave} in mid-save), ended at {_inProgress}");
    }

    /// <returns>What went wrong, if anything.</returns>
    private string? PlayOnce(int run)
    {
        var isLast = run == kills;
        using var game = new ChildProcess(
            "victim", "--home", _home, "--seed", $"{seed % 100 * 1000 + run}", "--style", style.Name,
            "--generations", isLast ? "1" : "100");
        var milestones = game.Lines().Select(Milestone.Parse).OfType<Milestone>();

        if (milestones.FirstOrDefault() is not { } resumed)
            return $"No game came up.\n{game.WaitForExit().Errors}";
        if (_mustBeKept != null && !resumed.HasReached(_mustBeKept))
            return $"Killed in {_inProgress}, but it came back in {resumed}.";

        _inProgress = resumed;
        if (run > 0)
            _mustBeKept = resumed;

        if (!isLast)
        {
            Follow(milestones.Take(_dice.Next(MostTurnsBetweenKills + 1)));

            // Every other kill comes just as a turn has begun, when the most files are being written.
            Thread.Sleep(_dice.Next(run % 2 == 0 ? 1000 : 60));
            game.Kill();
        }

        Follow(milestones);
        var (code, errors) = game.WaitForExit();
        _killsInMidSave += !isLast && IsSaveUnfinished ? 1 : 0;
        return errors != "" || (isLast && code != 0) ? $"Exit code {code} in {_inProgress}.\n{errors}" : null;
    }

    private void Follow(IEnumerable<Milestone> milestones)
    {
        foreach (var next in milestones)
            (_mustBeKept, _inProgress) = (_inProgress, next);
    }
}
