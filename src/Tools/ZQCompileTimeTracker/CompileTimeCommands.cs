using System.Diagnostics;

namespace Marrowfield.Tools.ZQCompileTimeTracker;

/// <summary>The commands that time the game's builds and list them. Each returns the exit code.</summary>
public static class CompileTimeCommands
{
    public static int TimeBuild() => CommandLine.Run(repository =>
    {
        var history = HistoryOf(repository);
        var keyframe = history.Record(() => Build(Path.Combine(repository, "src", "Desktop")));
        Console.WriteLine(history.Describe(keyframe));
        return !keyframe.HadErrors;
    });

    public static int PrintBuildTimes() => CommandLine.Run(repository =>
    {
        Console.WriteLine(CompileTimeKeyframe.ToCSV(HistoryOf(repository).Read()));
        return true;
    });

    private static CompileTimeHistory HistoryOf(string repository) => new(Path.Combine(repository, ".build-times"));

    // In Release, since `dotnet run` has just brought the Debug build up to date on its way here.
    private static bool Build(string project)
    {
        using var build = Process.Start("dotnet", ["build", "-c", "Release", project]);
        build.WaitForExit();
        return build.ExitCode == 0;
    }
}
