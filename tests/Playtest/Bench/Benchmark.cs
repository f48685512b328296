using System.Diagnostics;
using System.Reflection.PortableExecutable;

namespace Marrowfield.Playtest.Bench;

/// <summary>Prints how fast and how light the game is, beside our targets. A miss is reported, not failed.</summary>
public static class Benchmark
{
    private const string Family = "family";
    private const int DefaultRuns = 3;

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

    private static readonly string[] GameAssemblies =
        ["Marrowfield.Engine.dll", "Marrowfield.Framework.dll", "Marrowfield.Game.dll"];

    public static int Run(Arguments arguments)
    {
        var (only, folder, output) = (arguments.Text("only"), arguments.Text("folder"), arguments.Text("output"));
        var runs = arguments.Count("runs", DefaultRuns);
        arguments.RejectOthers();
        if (only == null)
            return RunAll(runs);
        if (!Trials.TryGetValue(only, out var trial))
            throw new ArgumentException($"no trial is called \"{only}\"");

        Figure.AsRecords = output == "records";
        var temporary = folder == null ? Directory.CreateTempSubdirectory("marrowfield-bench-").FullName : null;
        trial(folder ?? temporary!);
        if (temporary != null)
            Directory.Delete(temporary, recursive: true);
        return 0;
    }

    /// <summary>
    /// Every trial in turn, as often as asked, each in a process of its own with an empty home: what a player's first
    /// run on a new machine gets. The heap's growth is counted in bytes rather than timed, so one run of it is enough.
    /// </summary>
    private static int RunAll(int runs)
    {
        PrintConditions(runs);
        var figures = new Dictionary<string, List<Measurement>>();
        var failures = 0;
        for (var run = 0; run < runs; run++)
        {
            var folder = Directory.CreateTempSubdirectory("marrowfield-").FullName;
            foreach (var name in Trials.Keys.Where(name => name != Family))
            {
                Console.Error.WriteLine($"run {run + 1} of {runs}: {name}");
                failures += RunAfresh(name, folder, figures) ? 0 : 1;
            }
            Directory.Delete(folder, recursive: true);
        }

        Console.Error.WriteLine($"once: {Family}");
        var familyFolder = Directory.CreateTempSubdirectory("marrowfield-").FullName;
        failures += RunAfresh(Family, familyFolder, figures) ? 0 : 1;
        Directory.Delete(familyFolder, recursive: true);

        foreach (var measured in figures.Values)
            Figure.PrintRuns(measured);
        return failures == 0 ? 0 : 1;
    }

    private static void PrintConditions(int runs)
    {
#if DEBUG
        Console.WriteLine("This is a Debug build; the targets are for Release.");
#endif
        Console.WriteLine($"1920x1080, drawn on the CPU; {Environment.ProcessorCount} processors");
        var interpreted = GameAssemblies.Where(name => !IsPrecompiled(Path.Combine(AppContext.BaseDirectory, name)))
            .ToList();
        Console.WriteLine(interpreted.Count == 0
            ? "The game's code is compiled ahead, as the play command builds it."
            : $"Not compiled ahead, unlike the play command's build: {string.Join(", ", interpreted)}");
        Console.WriteLine(
            $"Each figure is the median of {runs} runs, each trial in a new process with an empty home; the verdict " +
            "goes by the worst run (SOME: the median meets the target, but not every run).");
    }

    private static bool IsPrecompiled(string assembly)
    {
        using var reader = new PEReader(File.OpenRead(assembly));
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }

    /// <summary>
    /// In a process of its own, so that no trial finds its code compiled or its pictures baked; and with a home, a
    /// temporary folder and a runtime of its own, so that it finds nothing that an earlier run, or the player's own
    /// game, left behind.
    /// </summary>
    private static bool RunAfresh(string trial, string folder, Dictionary<string, List<Measurement>> figures)
    {
        var home = Directory.CreateTempSubdirectory("marrowfield-home-").FullName;
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Benchmark).Assembly.Location, "bench", "--only", trial, "--folder", folder, "--output", "records"])
        {
            RedirectStandardOutput = true,
        };
        foreach (var name in start.Environment.Keys.Where(IsRuntimeSetting).ToList())
            start.Environment.Remove(name);
        foreach (var name in (string[])["HOME", "XDG_DATA_HOME", "XDG_CONFIG_HOME", "XDG_CACHE_HOME", "TMPDIR"])
            start.Environment[name] = home;

        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (Figure.Parse(line) is { } figure)
                (figures.TryGetValue(figure.What, out var runs) ? runs : figures[figure.What] = []).Add(figure);
            else
                Console.WriteLine(line);
        }

        process.WaitForExit();
        Directory.Delete(home, recursive: true);
        return process.ExitCode == 0;
    }

    /// <summary>A setting of the runtime, as a developer's shell may hold, that a player's machine would not.</summary>
    private static bool IsRuntimeSetting(string name) =>
        (name.StartsWith("DOTNET_", StringComparison.Ordinal) || name.StartsWith("COMPlus_", StringComparison.Ordinal))
        && name is not ("DOTNET_ROOT" or "DOTNET_HOST_PATH");
}
