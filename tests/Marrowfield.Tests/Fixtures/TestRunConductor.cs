using System.Diagnostics;

namespace Marrowfield.Tests.Fixtures;

/// <summary>
/// Runs <c>dotnet test</c> in several processes that share the tests (<see cref="SharedTestRun"/>), watches their
/// journals, ends a process whose test hangs, and reports the whole run once.
/// </summary>
/// <remarks>TestProcesses.targets starts it, with a file of the run's settings in the run's folder.</remarks>
public sealed class TestRunConductor
{
    public const string ListName = "tests.jsonl";
    public const string TotalName = "total.txt";

    /// <summary>Where the runner of a test process is, for a test that runs tests.</summary>
    public const string RunnerVariable = "MARROWFIELD_TEST_RUNNER";

    private readonly Dictionary<string, List<string>> _settings;
    private readonly string _folder;
    private readonly List<TestProcess> _processes = [];
    private readonly Lock _lock = new();
    private readonly TextWriter _output;

    private TestRunConductor(string runFile, TextWriter output)
    {
        _output = output;
        _folder = Path.GetDirectoryName(Path.GetFullPath(runFile))!;
        _settings = File.ReadAllLines(runFile)
            .Select(line => line.Split('=', 2))
            .Where(pair => pair is [_, not ""])
            .GroupBy(pair => pair[0], pair => pair[1])
            .ToDictionary(group => group.Key, group => group.ToList());
    }

    public static string JournalOf(string folder, string process) => Path.Combine(folder, $"process-{process}.jsonl");

    public static int Main(string[] args)
    {
        if (args is not [var runFile])
        {
            Console.Error.WriteLine("The tests are run with `dotnet test`; this takes the file of a run's settings.");
            return 2;
        }

        // A run that fails ends with its total as the error that fails the build, so that a terminal that shows only
        // errors shows it too.
        var exitCode = Run(runFile, Console.Out);
        if (exitCode == 0)
            Console.WriteLine(File.ReadAllText(Path.Combine(Path.GetDirectoryName(runFile)!, TotalName)));
        return exitCode;
    }

    /// <summary>
    /// Runs the tests as <paramref name="runFile"/> says, and prints what they came to, but for the total, which it
    /// writes in <see cref="TotalName"/> beside it.
    /// </summary>
    /// <returns>The exit code: 0 if every test that the filter matched ran and passed.</returns>
    public static int Run(string runFile, TextWriter output) => new TestRunConductor(runFile, output).Run();

    private string? Setting(string key) => _settings.GetValueOrDefault(key)?[0];

    private IEnumerable<string> Settings(string key) => _settings.GetValueOrDefault(key) ?? [];

    private int Run()
    {
        var clock = Stopwatch.StartNew();
        var hang = TimeSpan.FromMinutes(double.Parse(Setting("hang-minutes") ?? "3"));
        var count = int.Parse(Setting("processes") ?? "1");
        for (var i = 1; i <= count; i++)
            _processes.Add(Start(i));

        // One that dies or hangs is replaced, as often as there are processes, so that the run keeps its pace.
        var replacements = count;
        while (_processes.Any(process => !process.HasEnded))
        {
            Thread.Sleep(250);
            foreach (var process in _processes.ToList())
            {
                Watch(process, hang);
                if (replacements > 0 && process.HasDied && !process.Replaced)
                {
                    process.Replaced = true;
                    replacements--;
                    _processes.Add(Start(_processes.Count + 1));
                }
            }
        }

        foreach (var process in _processes)
            Watch(process, hang);

        long offset = 0;
        var report = new TestRunReport(
            TestJournal.Read(Path.Combine(_folder, ListName), ref offset),
            [.. _processes.Select(process => process.Outcome)],
            hang);
        var lines = report.Lines(Setting("filter"), clock.Elapsed).ToList();
        foreach (var line in lines[..^1])
            _output.WriteLine(line);
        File.WriteAllText(Path.Combine(_folder, TotalName), lines[^1]);
        return report.Succeeded ? 0 : 1;
    }

    private TestProcess Start(int index)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(Setting("vstest")!);
        start.ArgumentList.Add(Setting("tests")!);
        start.ArgumentList.Add($"--Framework:{Setting("framework")}");
        start.ArgumentList.Add("--nologo");
        start.ArgumentList.Add("--logger:console;verbosity=quiet");
        Add("filter", "--TestCaseFilter:");
        Add("settings", "--Settings:");
        Add("adapters", "--TestAdapterPath:");
        Add("logger", "--logger:");
        Add("results", "--ResultsDirectory:");
        Add("collect", "--Collect:");
        start.ArgumentList.Add("--");
        foreach (var setting in Settings("runsetting"))
            start.ArgumentList.Add(setting);
        start.ArgumentList.Add($"RunConfiguration.EnvironmentVariables.{SharedTestRun.FolderVariable}={_folder}");
        start.ArgumentList.Add($"RunConfiguration.EnvironmentVariables.{SharedTestRun.ProcessVariable}={index}");
        start.ArgumentList.Add($"RunConfiguration.EnvironmentVariables.{RunnerVariable}={Setting("vstest")}");

        var process = new TestProcess(index, JournalOf(_folder, index.ToString()), Process.Start(start)!);
        process.Process.OutputDataReceived += (_, line) => process.Heard(line.Data);
        process.Process.ErrorDataReceived += (_, line) => process.Heard(line.Data);
        process.Process.BeginOutputReadLine();
        process.Process.BeginErrorReadLine();
        return process;

        void Add(string key, string option)
        {
            foreach (var value in Settings(key))
                start.ArgumentList.Add(option + value);
        }
    }

    /// <summary>Reads what the process has done since the last look, and ends it if a test has run too long.</summary>
    private void Watch(TestProcess process, TimeSpan hang)
    {
        var entries = TestJournal.Read(process.Journal, ref process.Offset);
        if (entries.Count > 0)
            process.LastHeard = Stopwatch.GetTimestamp();
        foreach (var entry in entries)
        {
            process.Entries.Add(entry);
            process.HasBegun |= entry.Event == TestEvent.Began;
            process.HasFinished |= entry.Event == TestEvent.Ended;
            if (entry.Event == TestEvent.Failed)
            {
                lock (_lock)
                {
                    foreach (var line in TestRunReport.Failure(entry))
                        _output.WriteLine(line);
                }
            }
        }

        // Until its tests begin, a process may take a while on a busy machine to start and find them.
        var limit = process.HasBegun ? hang : TimeSpan.FromMinutes(Math.Max(hang.TotalMinutes, 2));
        if (process.HasEnded || process.Hung || Stopwatch.GetElapsedTime(process.LastHeard) < limit)
            return;

        process.Hung = true;
        process.Process.Kill(entireProcessTree: true);
    }

    private sealed class TestProcess(int index, string journal, Process process)
    {
        private readonly List<string> _output = [];

        public string Journal { get; } = journal;
        public Process Process { get; } = process;
        public List<TestEntry> Entries { get; } = [];
        public long Offset;
        public long LastHeard = Stopwatch.GetTimestamp();
        public bool Hung;
        public bool HasBegun;
        public bool HasFinished;
        public bool Replaced;

        public bool HasEnded => Process.HasExited;

        /// <summary>Whether it ended before it had gone through its tests.</summary>
        public bool HasDied => HasEnded && HasBegun && !HasFinished;

        public TestProcessOutcome Outcome
        {
            get
            {
                Process.WaitForExit();
                lock (_output)
                    return new(index, Entries, Process.ExitCode, Hung, [.. _output]);
            }
        }

        public void Heard(string? line)
        {
            // What the runner says of every run, and its count, which the journal keeps.
            if (string.IsNullOrWhiteSpace(line)
                || line.StartsWith("Starting test execution", StringComparison.Ordinal)
                || line.StartsWith("A total of ", StringComparison.Ordinal)
                || line.StartsWith("Passed!", StringComparison.Ordinal)
                || line.StartsWith("Failed!", StringComparison.Ordinal))
                return;
            lock (_output)
                _output.Add(line);
        }
    }
}

/// <param name="Output">What its runner printed, for a process that ended badly.</param>
public sealed record TestProcessOutcome(
    int Index,
    IReadOnlyList<TestEntry> Entries,
    int ExitCode,
    bool Hung,
    IReadOnlyList<string> Output);
