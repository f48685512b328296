using System.Reflection;
using Marrowfield.Foundation.Tables;
using Marrowfield.Tests.Foundation.Tables;
using Xunit.Sdk;
using Xunit.v3;

namespace Marrowfield.Tests.Fixtures;

/// <summary>
/// Shares one run of the tests among several processes, since one process runs one application at a time: the process
/// that the runner starts runs none itself, but starts others (<see cref="TestRunConductor"/>), each of which goes
/// down the same list of tests, whole lives first, and runs a test only if it is the first to take it.
/// </summary>
/// <remarks>
/// A process of a shared run is told the run's folder in <see cref="FolderVariable"/>: a test is taken by creating a
/// file there named by its id, and each process writes what it says in a journal there. With
/// <see cref="ProcessesVariable"/> at 1, every test runs in the runner's own process.
/// </remarks>
public sealed class SharedTestRun : XunitTestFramework
{
    public const string FolderVariable = "MARROWFIELD_TEST_RUN";
    public const string ProcessVariable = "MARROWFIELD_TEST_PROCESS";

    /// <summary>How many processes share the run: one for every two cores and at most eight, unless it is set.</summary>
    public const string ProcessesVariable = "MARROWFIELD_TEST_PROCESSES";

    /// <summary>How many minutes a test may run before it counts as hung, and its process is ended: 3 unless set.</summary>
    public const string HangVariable = "MARROWFIELD_TEST_HANG_MINUTES";

    /// <summary>The list of a shared run's tests, one written out a line, in the order that they are taken.</summary>
    public const string ListName = "tests.txt";

    private static string? _shippedMistake;
    private static bool _soughtShippedMistake;

    /// <summary>
    /// The mistake that keeps the shipped tables from loading, if there is one. A test that fails on it is reported as
    /// skipped, since it would be one of a hundred that say the same.
    /// </summary>
    /// <remarks>Sought when a test first fails on a mistake in content.</remarks>
    public static string? ShippedMistake
    {
        get
        {
            if (_soughtShippedMistake)
                return _shippedMistake;

            _soughtShippedMistake = true;
            try
            {
                DesignTables.Load();
            }
            catch (ContentException mistake)
            {
                _shippedMistake = mistake.Message;
            }

            return _shippedMistake;
        }
        set => (_soughtShippedMistake, _shippedMistake) = (true, value);
    }

    public static string JournalOf(string folder, string process) => Path.Combine(folder, $"process-{process}.jsonl");

    /// <summary>Takes a test for this process: true for exactly one of the processes that ask.</summary>
    public static bool Take(string? folder, string test)
    {
        if (folder is null)
            return true;

        try
        {
            new FileStream(Path.Combine(folder, test), FileMode.CreateNew).Dispose();
            return true;
        }
        catch (IOException) when (File.Exists(Path.Combine(folder, test)))
        {
            return false;
        }
    }

    protected override ITestFrameworkExecutor CreateExecutor(Assembly assembly) =>
        new Executor(assembly, base.CreateExecutor(assembly));

    private sealed class Executor(Assembly assembly, ITestFrameworkExecutor tests) : ITestFrameworkExecutor, IAsyncDisposable
    {
        public async ValueTask RunTestCases(
            IReadOnlyCollection<ITestCase> testCases,
            IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions,
            CancellationToken? cancellationToken)
        {
            var cancellation = cancellationToken ?? CancellationToken.None;

            // Each result is told as its test ends, before the next begins, so that what a test left behind is found
            // by the test that left it.
            executionOptions.SetSynchronousMessageReporting(true);
            var list = Order(testCases.Where(IsWanted)).ToList();
            if (Environment.GetEnvironmentVariable(FolderVariable) is { } folder)
            {
                // A process of a shared run: it runs what it takes of the list that the first process wrote, which
                // holds the tests that its runner chose, however this process's own runner would have found them.
                var wanted = File.ReadAllLines(Path.Combine(folder, ListName))
                    .Select(line => (ITestCase)SerializationHelper.Instance.Deserialize(line)!);
                var process = Environment.GetEnvironmentVariable(ProcessVariable) ?? "1";
                using var journal = new TestJournal(JournalOf(folder, process));
                await RunEach(folder, wanted, new Teller(journal.Write), executionOptions, cancellation);
                return;
            }

            var relay = new MessageRelay(executionMessageSink);
            if (Processes() <= 1 || list.Count <= 1)
                await RunEach(null, list, new Teller(message => relay.Pass(0, message)), executionOptions, cancellation);
            else
                await Task.Run(
                    () => TestRunConductor.Run(assembly.Location, list, relay, Processes(), HangTime(), cancellation),
                    CancellationToken.None);
            relay.Finish();
        }

        public ValueTask DisposeAsync() => tests is IAsyncDisposable disposable ? disposable.DisposeAsync() : default;

        /// <summary>Runs the tests one at a time, each that this process takes.</summary>
        private async Task RunEach(
            string? folder,
            IEnumerable<ITestCase> testCases,
            Teller teller,
            ITestFrameworkExecutionOptions options,
            CancellationToken cancellation)
        {
            foreach (var test in testCases)
            {
                if (cancellation.IsCancellationRequested)
                    break;
                if (!Take(folder, test.UniqueID))
                    continue;
                await tests.RunTestCases([test], teller, options, cancellation);
                EndLeftApplication();
            }
        }

        /// <summary>
        /// Ends an application that a test left running and that the test's result did not tell of, such as one
        /// that a theory's row left for the next, since it would make every test after it fail to start its own.
        /// </summary>
        private static void EndLeftApplication()
        {
            if (App.IsRunning)
                App.EndRunning();
        }

        private static int Processes() =>
            int.TryParse(Environment.GetEnvironmentVariable(ProcessesVariable), out var processes)
                ? Math.Max(processes, 1)
                : Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

        private static TimeSpan HangTime() =>
            TimeSpan.FromMinutes(
                double.TryParse(
                    Environment.GetEnvironmentVariable(HangVariable),
                    System.Globalization.CultureInfo.InvariantCulture,
                    out var minutes)
                    ? minutes
                    : 3);

        /// <summary>The faults planted to try the run on are run only when asked for.</summary>
        private static bool IsWanted(ITestCase test) =>
            test.TestClassName != typeof(PlantedFaults).FullName
            || Environment.GetEnvironmentVariable(PlantedFaults.Variable) is not null;

        /// <summary>Whole lives first, so that the longest tests do not come last to a process nearly done.</summary>
        private static IEnumerable<ITestCase> Order(IEnumerable<ITestCase> testCases) =>
            testCases
                .OrderBy(test => test.TestClassNamespace == typeof(WholeLives.AutoPlayerTests).Namespace ? 0 : 1)
                .ThenBy(test => test.TestClassName, StringComparer.Ordinal);
    }

    /// <summary>
    /// Tells what the tests of this process say, but for a test that cannot run without the shipped tables when they do
    /// not load, which is told as skipped: the test of the tables themselves fails, at the mistake's file and row.
    /// </summary>
    private sealed class Teller(Action<IMessageSinkMessage> tell) : IMessageSink
    {
        // A class that starts a host before a field that throws fails by its exception, and its application is
        // ended after it; one that passes but forgets to dispose of its host fails for that.
        private const string LeftRunning =
            "it left an application running, which has been ended: dispose of its host, and start it after whatever "
            + "may throw";

        private readonly Dictionary<string, string?> _classNames = [];

        public bool OnMessage(IMessageSinkMessage message)
        {
            switch (message)
            {
                case ITestClassStarting @class:
                    _classNames[@class.TestClassUniqueID ?? ""] = @class.TestClassName;
                    break;
                case ITestPassed passed when App.IsRunning:
                    App.EndRunning();
                    message = MessageRelay.Failure(passed, LeftRunning, passed.ExecutionTime, passed.Output);
                    break;
                case ITestFailed failed when FailsOnShippedMistake(failed):
                    message = new TestSkipped
                    {
                        AssemblyUniqueID = failed.AssemblyUniqueID,
                        TestCollectionUniqueID = failed.TestCollectionUniqueID,
                        TestClassUniqueID = failed.TestClassUniqueID,
                        TestMethodUniqueID = failed.TestMethodUniqueID,
                        TestCaseUniqueID = failed.TestCaseUniqueID,
                        TestUniqueID = failed.TestUniqueID,
                        ExecutionTime = failed.ExecutionTime,
                        FinishTime = failed.FinishTime,
                        Output = failed.Output,
                        Warnings = failed.Warnings,
                        Reason = $"needs the shipped tables, which do not load: {ShippedMistake}",
                    };
                    break;
            }

            tell(message);
            return true;
        }

        // The test of the tables themselves reports the mistake. Any other that fails on it, whether the tables threw
        // it or the test came to say it, as a tool that refuses what it cannot read does, fails for no fault of its own.
        private bool FailsOnShippedMistake(ITestFailed failed) =>
            _classNames.GetValueOrDefault(failed.TestClassUniqueID ?? "") != typeof(DesignTablesTests).FullName
            && ShippedMistake is { } mistake
            && failed.Messages.Any(message => message?.Contains(mistake) == true);
    }
}
