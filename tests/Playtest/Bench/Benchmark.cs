using System.Diagnostics;

namespace Marrowfield.Playtest.Bench;

/// <summary>Prints how fast and how light the game is, beside our targets. A miss is reported, not failed.</summary>
public static class Benchmark
{
    private const string Family = "family";

    /// <summary>Each is given the folder in which "life" leaves a late save for those after it.</summary>
    private static readonly OrderedDictionary<string, Action<string>> Trials = new()
    {
        ["life"] = LifeTrial.Run,
        ["window"] = WindowTrial.Run,
        ["continue"] = ContinueTrial.Run,
        ["panels"] = _ => PanelsTrial.Run(),
        ["drawn"] = _ => DrawnLifeTrial.Run(),
        ["minigames"] = _ => MinigamesTrial.Run(),
        [Family] = _ => FamilyTrial.Run(),
    };

    public static int Run(Arguments arguments)
    {
        var (only, folder) = (arguments.Text("only"), arguments.Text("folder"));
        arguments.RejectOthers();
        if (only == null)
            return RunAll();
        if (!Trials.TryGetValue(only, out var trial))
            throw new ArgumentException($"no trial is called \"{only}\"");

        trial(folder ?? Path.Combine(Path.GetTempPath(), "marrowfield-bench"));
        return 0;
    }

    private static int RunAll()
    {
#if DEBUG
        Console.WriteLine("This is a Debug build; the targets are for Release.");
#endif
        Console.WriteLine($"1920x1080, drawn on the CPU; {Environment.ProcessorCount} processors");
        var folder = Directory.CreateTempSubdirectory("marrowfield-").FullName;

        // The longest trial measures no time, so it can run beside the others.
        var family = Task.Run(() => RunAfresh(Family, folder));
        var failures = Trials.Keys.Count(name => name != Family && !RunAfresh(name, folder)) + (family.Result ? 0 : 1);
        Directory.Delete(folder, recursive: true);
        return failures == 0 ? 0 : 1;
    }

    /// <summary>In a process of its own, so that no trial finds its code compiled or its pictures baked.</summary>
    private static bool RunAfresh(string trial, string folder)
    {
        using var process = Process.Start(
            "dotnet", [typeof(Benchmark).Assembly.Location, "bench", "--only", trial, "--folder", folder]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
