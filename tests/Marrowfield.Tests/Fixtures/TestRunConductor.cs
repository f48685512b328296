using System.Diagnostics;
using Xunit.Sdk;

namespace Marrowfield.Tests.Fixtures;

/// <summary>
/// Runs a list of tests in several processes that share it (<see cref="SharedTestRun"/>), passes on what they say as
/// it comes (<see cref="MessageRelay"/>), ends a process whose test hangs, and takes another in the place of one that
/// died or hung.
/// </summary>
public sealed class TestRunConductor
{
    private const int LinesKept = 20;

    private readonly string _assembly;
    private readonly string _folder;
    private readonly MessageRelay _relay;
    private readonly IReadOnlyList<ITestCase> _testCases;
    private readonly List<TestProcess> _processes = [];

    private TestRunConductor(string assembly, string folder, IReadOnlyList<ITestCase> testCases, MessageRelay relay)
    {
        _testCases = testCases;
        _assembly = assembly;
        _folder = folder;
        _relay = relay;
    }

    /// <param name="assembly">The test assembly, which each process runs by itself.</param>
    public static void Run(
        string assembly,
        IReadOnlyList<ITestCase> testCases,
        MessageRelay relay,
        int processes,
        TimeSpan hang,
        CancellationToken cancellation)
    {
        var folder = Directory.CreateTempSubdirectory("marrowfield-tests-").FullName;
        try
        {
            File.WriteAllLines(
                Path.Combine(folder, SharedTestRun.ListName),
                testCases.Select(test => SerializationHelper.Instance.Serialize(test)));
            new TestRunConductor(assembly, folder, testCases, relay).Run(Math.Min(processes, testCases.Count), hang, cancellation);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private void Run(int count, TimeSpan hang, CancellationToken cancellation)
    {
        for (var i = 1; i <= count; i++)
            _processes.Add(Start(i));

        // One that dies or hangs is replaced, as often as there are processes, so that the run keeps its pace.
        var replacements = count;
        while (_processes.Any(process => !process.IsOver))
        {
            Thread.Sleep(100);
            foreach (var process in _processes.ToList())
            {
                if (cancellation.IsCancellationRequested && !process.HasExited)
                    process.Process.Kill(entireProcessTree: true);
                if (!Watch(process, hang) || process.EndedWell)
                    continue;
                if (replacements > 0 && _testCases.Any(test => !File.Exists(Path.Combine(_folder, test.UniqueID))))
                {
                    replacements--;
                    _processes.Add(Start(_processes.Count + 1));
                }
            }
        }

        if (cancellation.IsCancellationRequested)
            return;
        foreach (var test in _testCases.Where(test => !_relay.HasTaken(test.UniqueID)))
        {
            _relay.Fault(
                test,
                test.TestCaseDisplayName,
                "no process reached it, since too many of them ended before their tests did");
        }
    }

    /// <summary>A process that ended badly with no test running is told beside the last test it ran.</summary>
    private void EndedBetweenTests(TestProcess process, int code)
    {
        var last = _relay.LastTaken(process.Index) is { } id ? _testCases.First(test => test.UniqueID == id) : null;
        var name = last is null
            ? $"Process {process.Index}, before its first test"
            : $"{last.TestCaseDisplayName}, and its process after it";
        _relay.Fault(
            last ?? _testCases[0],
            name,
            MessageRelay.Said($"the process ended with exit code {code}", process.Said()));
    }

    private TestProcess Start(int index)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The runner may have started the tests by the host of .NET or by their own launcher.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add("exec");
            start.ArgumentList.Add(_assembly);
        }

        foreach (var argument in (string[])["-noLogo", "-noColor", "-reporter", "silent", "-ignoreFailures"])
            start.ArgumentList.Add(argument);
        start.Environment[SharedTestRun.FolderVariable] = _folder;
        start.Environment[SharedTestRun.ProcessVariable] = index.ToString();

        var process = new TestProcess(index, SharedTestRun.JournalOf(_folder, index.ToString()), Process.Start(start)!);
        process.Process.OutputDataReceived += (_, line) => process.Heard(line.Data);
        process.Process.ErrorDataReceived += (_, line) => process.Heard(line.Data);
        process.Process.BeginOutputReadLine();
        process.Process.BeginErrorReadLine();
        return process;
    }

    /// <summary>
    /// Passes on what the process has said since the last look, ends it if a test has run too long, and tells what a
    /// process that ended left undone.
    /// </summary>
    /// <returns>Whether it has just been found to have ended.</returns>
    private bool Watch(TestProcess process, TimeSpan hang)
    {
        if (process.IsOver)
            return false;

        // Read before the end is known, so that nothing it wrote before it ended is missed.
        var exited = process.HasExited;
        var messages = TestJournal.Read(process.Journal, ref process.Offset);
        if (messages.Count > 0)
            process.LastHeard = Stopwatch.GetTimestamp();
        foreach (var message in messages)
            _relay.Pass(process.Index, message);

        if (exited)
        {
            process.Process.WaitForExit();
            process.IsOver = true;
            var code = process.Process.ExitCode;
            if (process.Hung)
                _relay.Ended(process.Index, $"did not end in {Minutes(hang)}, so its process was ended", []);
            else if (_relay.Running(process.Index) is not null)
                _relay.Ended(process.Index, $"its process ended while it ran, with exit code {code}", process.Said());
            else if (code != 0)
                EndedBetweenTests(process, code);
            else
                process.EndedWell = true;
            return true;
        }

        // Until its tests begin, a process may take a while on a busy machine to start and find them.
        var limit = _relay.Running(process.Index) is null ? TimeSpan.FromMinutes(Math.Max(hang.TotalMinutes, 2)) : hang;
        if (!process.Hung && Stopwatch.GetElapsedTime(process.LastHeard) >= limit)
        {
            process.Hung = true;
            process.Process.Kill(entireProcessTree: true);
        }

        return false;
    }

    private static string Minutes(TimeSpan time) => $"{time.TotalMinutes:0.#} min";

    private sealed class TestProcess(int index, string journal, Process process)
    {
        private readonly Queue<string> _said = [];

        public int Index { get; } = index;
        public string Journal { get; } = journal;
        public Process Process { get; } = process;
        public long Offset;
        public long LastHeard = Stopwatch.GetTimestamp();
        public bool Hung;
        public bool IsOver;
        public bool EndedWell;

        public bool HasExited => Process.HasExited;

        public void Heard(string? line)
        {
            if (string.IsNullOrWhiteSpace(line))
                return;
            lock (_said)
            {
                _said.Enqueue(line);
                if (_said.Count > LinesKept)
                    _said.Dequeue();
            }
        }

        public IReadOnlyList<string> Said()
        {
            lock (_said)
                return [.. _said];
        }
    }
}
