/*
 * Turns the entries, output and exit codes of several test processes into one verdict and the
 * lines to print. Read replays the entries of each process in order and fills the shared lists and
 * the count of passes; Succeeded and Lines both call it first and then only read them. What a
 * process still had open when its entries ran out decides whether a test hung, was cut off, or the
 * process itself is at fault. Tests that no process took are added at the end as not run.
 */
namespace Marrowfield.Tests.Fixtures;

/// <summary>What a run shared among processes came to: every test passed, failed or not run, once.</summary>
/// <param name="tests">Every test case that the filter matched, as <see cref="TestEvent.Took"/> entries.</param>
/// <param name="hang">How long a test ran before its process was ended, if it was.</param>
public sealed class TestRunReport(
    IReadOnlyList<TestEntry> tests,
    IReadOnlyList<TestProcessOutcome> processes,
    TimeSpan hang)
{
    private const int NamesShown = 10;

    private readonly List<TestEntry> _failed = [];
    private readonly List<TestEntry> _hung = [];
    private readonly List<TestEntry> _notRun = [];
    /// <summary>
    /// Trouble that is not the result of a test: Error entries, and processes that ended badly with
    /// no test open. One fault is one text, which may span several lines.
    /// </summary>
    private readonly List<string> _faults = [];
    private int _passed;
    /// <summary>
    /// Read adds to the lists, so a second pass would count everything twice.
    /// </summary>
    private bool _read;

    public bool Succeeded
    {
        get
        {
            Read();
            return Matched && _failed.Count + _hung.Count + _notRun.Count + _faults.Count == 0;
        }
    }

    /// <summary>
    /// Some process has to announce at least one test, so a filter that matches nothing does not
    /// count as success.
    /// </summary>
    private bool Matched =>
        processes.Any(process => process.Entries.Any(entry => entry is { Event: TestEvent.Began, Count: > 0 }));

    /// <summary>The hung tests, not printed as they came as failures are, what did not run, and the totals.</summary>
    public IEnumerable<string> Lines(string? filter, TimeSpan took)
    {
        Read();
        // With faults present, the processes may have broken before they could announce their
        // tests, so the faults are printed instead of this message.
        if (!Matched && _faults.Count == 0)
        {
            yield return filter is null ? "There are no tests." : $"No test matches the filter `{filter}`.";
            yield break;
        }

        foreach (var line in _hung.SelectMany(Failure))
            yield return line;
        // Tests with the same reason share one heading: 25 of them print ten names and "and 15
        // more", then the stack of the first entry, which holds the process's last output if it
        // ended during the test.
        foreach (var group in _notRun.GroupBy(entry => entry.Message))
        {
            var names = group.Select(entry => entry.Name).ToList();
            yield return $"Not run, {names.Count} {(names.Count == 1 ? "test" : "tests")}: {group.Key}";
            foreach (var name in names.Take(NamesShown))
                yield return $"  {name}";
            if (names.Count > NamesShown)
                yield return $"  and {names.Count - NamesShown} more";
            foreach (var line in group.First().Stack.Split('\n', StringSplitOptions.RemoveEmptyEntries))
                yield return $"  | {line}";
        }

        foreach (var fault in _faults)
            yield return fault;

        var faults = _faults.Count == 0 ? "" : $", {_faults.Count} other {(_faults.Count == 1 ? "fault" : "faults")}";
        // A hung test counts as failed, for example "Tests: 40 passed, 2 failed, 1 not run, 1
        // other fault (12 s, 4 processes)".
        yield return $"Tests: {_passed} passed, {_failed.Count + _hung.Count} failed, {_notRun.Count} not run{faults} "
            + $"({took.TotalSeconds:0} s, {processes.Count} {(processes.Count == 1 ? "process" : "processes")})";
    }

    /// <summary>A failed test, as it is printed.</summary>
    public static IEnumerable<string> Failure(TestEntry failed)
    {
        yield return $"Failed {failed.Name} [{failed.Seconds:0.0} s]";
        foreach (var line in failed.Message.Split('\n'))
            yield return $"  {line}";
        // Frames of the test framework and of reflection are dropped, so that those of the tested
        // code stand out.
        foreach (var line in failed.Stack.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!line.TrimStart().StartsWith("at Xunit.", StringComparison.Ordinal)
                && !line.TrimStart().StartsWith("at System.Reflection.", StringComparison.Ordinal))
                yield return $"  {line}";
        }
    }

    private void Read()
    {
        if (_read)
            return;
        _read = true;

        // Gathered over all the processes, because a test missing from one may have been taken by
        // another.
        var taken = new HashSet<string>();
        foreach (var process in processes)
        {
            // The test case taken and not yet done; the variable below it holds the single test
            // started within it. After a Passed entry only the case is still open, so a process
            // that dies before Done is reported under the name of the case.
            TestEntry? running = null;
            TestEntry? test = null;
            foreach (var entry in process.Entries)
            {
                switch (entry.Event)
                {
                    case TestEvent.Took:
                        taken.Add(entry.Test);
                        running = entry;
                        test = null;
                        break;
                    case TestEvent.Started:
                        test = entry;
                        break;
                    case TestEvent.Passed:
                        _passed++;
                        test = null;
                        break;
                    case TestEvent.Failed:
                        _failed.Add(entry);
                        test = null;
                        break;
                    case TestEvent.NotRun:
                        _notRun.Add(entry);
                        test = null;
                        break;
                    case TestEvent.Done:
                        running = null;
                        break;
                    case TestEvent.Error:
                        _faults.Add(string.Join('\n', new[] { entry.Message, entry.Stack }.Where(text => text != "")));
                        break;
                }
            }

            // The started test is the more exact name; null means that nothing was open.
            var name = test?.Name ?? running?.Name;
            var ended = process.Entries.Any(entry => entry.Event == TestEvent.Ended);
            var said = process.Output.TakeLast(20).ToList();
            // Asked first, because a process ended for hanging also leaves a test open and would
            // otherwise be reported as having died by itself.
            if (process.Hung)
            {
                // With no test open the name tells where the process stood, as in "Process 2,
                // before its first test,". The seconds are the limit, not a measured time.
                _hung.Add(new TestEntry(
                    TestEvent.Failed,
                    Name: name ?? $"Process {process.Index}, {After(process)},",
                    Message: $"did not end in {hang.TotalMinutes:0.#} min, so its process was ended",
                    Seconds: hang.TotalSeconds));
            }
            else if (name is not null)
            {
                _notRun.Add(new TestEntry(
                    TestEvent.NotRun,
                    Name: name,
                    Message: $"its process ended while it ran, with exit code {process.ExitCode}",
                    Stack: string.Join('\n', said)));
            }
            else if ((!ended && process.Entries.Count > 0) || (process.ExitCode != 0 && !HasSaidWhy(process)))
            {
                // Reached with no test open, when the process sent entries but no Ended, or when
                // its exit code is not 0 and no Failed or Error entry accounts for it. A process
                // with no entries and exit code 0 adds nothing.
                _faults.Add(string.Join(
                    '\n',
                    said.Select(line => $"  | {line}")
                        .Prepend($"Process {process.Index} ended with exit code {process.ExitCode}:")));
            }
        }

        foreach (var test in tests.Where(test => !taken.Contains(test.Test)))
            _notRun.Add(test with { Event = TestEvent.NotRun, Message = "no process reached it" });
    }

    private static string After(TestProcessOutcome process) =>
        process.Entries.LastOrDefault(entry => entry.Name != "") is { } last
            ? $"after {last.Name}"
            : "before its first test";

    // A runner that ends with a failure because a test failed.
    private static bool HasSaidWhy(TestProcessOutcome process) =>
        process.Entries.Any(entry => entry.Event is TestEvent.Failed or TestEvent.Error);
}
