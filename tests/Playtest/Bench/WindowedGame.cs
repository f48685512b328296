/*
 * Runs the game as a child process and watches it through its log and its processor time. The
 * constructor builds a temporary home whose links lead to the shared data and documents, then
 * starts the process. WaitForScene should come before PercentOfCoreOnceSettled, which waits a
 * fixed time and does not check what is showing.
 */
using System.Diagnostics;

namespace Marrowfield.Playtest.Bench;

/// <summary>One run of the real executable, with the saves that a headless game left.</summary>
internal sealed class WindowedGame : IDisposable
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("marrowfield-");
    private readonly string _log;
    private readonly Process _process;

    public WindowedGame(VirtualScreen screen, string folder)
    {
        var data = Path.Combine(folder, "data");
        Directory.CreateSymbolicLink(Path.Combine(_home.FullName, "Marrowfield"), data);
        Directory.CreateSymbolicLink(Path.Combine(_home.FullName, "Documents"), Path.Combine(folder, "documents"));
        // Deleted before the start, or WaitForScene could find a scene that an earlier run logged
        // and return at once.
        File.Delete(_log = Path.Combine(data, "Marrowfield.log"));

        var command = screen.Command("dotnet", typeof(Desktop.DesktopHost).Assembly.Location);
        command.Environment["HOME"] = command.Environment["XDG_DATA_HOME"] = _home.FullName;
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        _process = Process.Start(command)!;
    }

    public void WaitForScene(string name)
    {
        var watch = Stopwatch.StartNew();
        // The whole log is searched each time, so a scene that this run showed earlier counts too.
        while (!File.Exists(_log) || !File.ReadAllText(_log).Contains($"[DesktopHost] Showing {name}"))
        {
            if (_process.HasExited || watch.Elapsed.TotalSeconds > 30)
                throw new TimeoutException($"The window never showed {name}.");
            Thread.Sleep(5);
        }
    }

    public double PercentOfCoreOnceSettled()
    {
        Thread.Sleep(Settling);
        var before = _process.TotalProcessorTime;
        Thread.Sleep(Watching);
        // Processor time adds up over all cores: 0.5 s used in the 10 s watched gives 5, and two
        // busy cores would give 200.
        return 100 * ((_process.TotalProcessorTime - before) / Watching);
    }

    public void Dispose()
    {
        // Asked to end, not killed, so that it leaves what a real run leaves for the next.
        Process.Start("sh", ["-c", $"kill {_process.Id}"]).WaitForExit();
        _process.WaitForExit();
        _process.Dispose();
        // This removes the links themselves, not what they lead to, so the saves stay for the next
        // run.
        _home.Delete(recursive: true);
    }
}
