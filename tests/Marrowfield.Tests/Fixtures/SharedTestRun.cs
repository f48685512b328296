using System.Reflection;
using Marrowfield.Foundation.Tables;
using Marrowfield.Tests.Foundation.Tables;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Marrowfield.Tests.Fixtures;

/// <summary>
/// Shares one run of the tests among several processes, since one process runs one application at a time. Each
/// process goes down the same list of tests, whole lives first, and runs a test only if it is the first to take it.
/// </summary>
/// <remarks>
/// <c>dotnet test</c> starts the processes (<see cref="TestRunConductor"/>) and names a folder for them in
/// <see cref="FolderVariable"/>, where a test is taken by creating a file named by its id, and where each process keeps
/// a journal of what it took and how it went. Without it, as in a runner that starts one process, every test is run.
/// </remarks>
public sealed class SharedTestRun(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    public const string FolderVariable = "MARROWFIELD_TEST_RUN";
    public const string ProcessVariable = "MARROWFIELD_TEST_PROCESS";

    /// <summary>The journal of this process, in a shared run.</summary>
    private static TestJournal? _journal;

    private static string? _shippedMistake;
    private static bool _soughtShippedMistake;

    /// <summary>
    /// The mistake that keeps the shipped tables from loading, if there is one. A test that fails on it is reported as
    /// not run, since it would be one of a hundred that say the same.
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

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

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

    private sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases,
            IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new Runner(
                TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class Runner(
        ITestAssembly assembly,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageSink execution,
        ITestFrameworkExecutionOptions options)
        : XunitTestAssemblyRunner(assembly, testCases.Where(IsWanted), diagnostics, execution, options)
    {
        private readonly string? _folder = Environment.GetEnvironmentVariable(FolderVariable);

        protected override async Task AfterTestAssemblyStartingAsync()
        {
            await base.AfterTestAssemblyStartingAsync();
            TestCollectionOrderer = new Order(TestCases);
            if (_folder is null || Environment.GetEnvironmentVariable(ProcessVariable) is not { } process)
                return;

            _journal = new TestJournal(TestRunConductor.JournalOf(_folder, process));
            _journal.Write(new TestEntry(TestEvent.Began, Count: TestCases.Count()));

            // One process lists every test, so that those that no process reached can be named.
            if (Take(_folder, TestRunConductor.ListName))
            {
                using var list = new TestJournal(Path.Combine(_folder, TestRunConductor.ListName));
                foreach (var test in TestCases)
                    list.Write(new TestEntry(TestEvent.Took, test.UniqueID, test.DisplayName));
            }
        }

        protected override async Task BeforeTestAssemblyFinishedAsync()
        {
            _journal?.Write(new TestEntry(TestEvent.Ended));
            await base.BeforeTestAssemblyFinishedAsync();
        }

        protected override IMessageBus CreateMessageBus() => new JournalBus(base.CreateMessageBus());

        public override void Dispose()
        {
            base.Dispose();
            _journal?.Dispose();
            _journal = null;
        }

        /// <summary>The faults planted to try the run on are run only when asked for.</summary>
        private static bool IsWanted(IXunitTestCase test) =>
            test.TestMethod.TestClass.Class.Name != typeof(PlantedFaults).FullName
            || Environment.GetEnvironmentVariable(PlantedFaults.Variable) is not null;

        protected override Task<RunSummary> RunTestCollectionAsync(
            IMessageBus messageBus,
            ITestCollection testCollection,
            IEnumerable<IXunitTestCase> testCases,
            CancellationTokenSource cancellationTokenSource) =>
            new CollectionRunner(
                _folder,
                testCollection,
                testCases,
                DiagnosticMessageSink,
                messageBus,
                TestCaseOrderer,
                new ExceptionAggregator(Aggregator),
                cancellationTokenSource).RunAsync();
    }

    // A whole life takes most of a minute and a class may hold several, so a test, not a class, is what is taken.
    private sealed class CollectionRunner(
        string? folder,
        ITestCollection collection,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageBus messageBus,
        ITestCaseOrderer orderer,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellation)
        : XunitTestCollectionRunner(collection, testCases, diagnostics, messageBus, orderer, aggregator, cancellation)
    {
        protected override Task<RunSummary> RunTestClassAsync(
            ITestClass testClass,
            IReflectionTypeInfo @class,
            IEnumerable<IXunitTestCase> testCases) =>
            new ClassRunner(
                folder,
                testClass,
                @class,
                testCases,
                DiagnosticMessageSink,
                MessageBus,
                TestCaseOrderer,
                new ExceptionAggregator(Aggregator),
                CancellationTokenSource,
                CollectionFixtureMappings).RunAsync();
    }

    private sealed class ClassRunner(
        string? folder,
        ITestClass testClass,
        IReflectionTypeInfo @class,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageBus messageBus,
        ITestCaseOrderer orderer,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellation,
        IDictionary<Type, object> collectionFixtures)
        : XunitTestClassRunner(
            testClass, @class, testCases, diagnostics, messageBus, orderer, aggregator, cancellation, collectionFixtures)
    {
        protected override Task<RunSummary> RunTestMethodAsync(
            ITestMethod testMethod,
            IReflectionMethodInfo method,
            IEnumerable<IXunitTestCase> testCases,
            object[] constructorArguments) =>
            new MethodRunner(
                folder,
                testMethod,
                Class,
                method,
                testCases,
                DiagnosticMessageSink,
                MessageBus,
                new ExceptionAggregator(Aggregator),
                CancellationTokenSource,
                constructorArguments).RunAsync();
    }

    private sealed class MethodRunner(
        string? folder,
        ITestMethod testMethod,
        IReflectionTypeInfo @class,
        IReflectionMethodInfo method,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageBus messageBus,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellation,
        object[] constructorArguments)
        : XunitTestMethodRunner(
            testMethod, @class, method, testCases, diagnostics, messageBus, aggregator, cancellation,
            constructorArguments)
    {
        // Taken as it comes up, so that a process that is done early takes what the others have not reached yet.
        protected override async Task<RunSummary> RunTestCaseAsync(IXunitTestCase testCase)
        {
            if (!Take(folder, testCase.UniqueID))
                return new RunSummary();

            _journal?.Write(new TestEntry(TestEvent.Took, testCase.UniqueID, testCase.DisplayName));
            var summary = await base.RunTestCaseAsync(testCase);
            EndLeftApplication(testCase);
            _journal?.Write(new TestEntry(TestEvent.Done, testCase.UniqueID, testCase.DisplayName));
            return summary;
        }

        /// <summary>
        /// Ends an application that a test left running, such as one that a class started before a field that threw,
        /// since it would make every test after it fail to start its own.
        /// </summary>
        private void EndLeftApplication(IXunitTestCase testCase)
        {
            if (!App.IsRunning)
                return;

            App.EndRunning();
            MessageBus.QueueMessage(new ErrorMessage(
                [testCase],
                [typeof(InvalidOperationException).FullName!],
                [$"{testCase.DisplayName} left an application running, which has been ended: "
                    + "dispose of its host, and start it after whatever may throw"],
                [""],
                [-1]));
        }
    }

    /// <summary>
    /// Writes each result in the journal, and reports a test that cannot run without the shipped tables, when they do
    /// not load, as not run: the test of the tables themselves fails, at the mistake's file and row.
    /// </summary>
    private sealed class JournalBus(IMessageBus inner) : IMessageBus
    {
        public bool QueueMessage(IMessageSinkMessage message)
        {
            switch (message)
            {
                case ITestFailed failed when FailsOnShippedMistake(failed):
                    var reason = $"needs the shipped tables, which do not load: {ShippedMistake}";
                    _journal?.Write(new TestEntry(TestEvent.NotRun, Name: failed.Test.DisplayName, Message: reason));
                    return inner.QueueMessage(new TestSkipped(failed.Test, reason));
                case ITestStarting starting:
                    _journal?.Write(new TestEntry(TestEvent.Started, Name: starting.Test.DisplayName));
                    break;
                case ITestPassed passed:
                    _journal?.Write(new TestEntry(
                        TestEvent.Passed, Name: passed.Test.DisplayName, Seconds: (double)passed.ExecutionTime));
                    break;
                case ITestFailed failed:
                    _journal?.Write(new TestEntry(
                        TestEvent.Failed,
                        Name: failed.Test.DisplayName,
                        Message: string.Join("\n---- ", failed.Messages),
                        Stack: string.Join("\n---- ", failed.StackTraces),
                        Seconds: (double)failed.ExecutionTime));
                    break;
                case ITestSkipped skipped:
                    _journal?.Write(new TestEntry(
                        TestEvent.NotRun, Name: skipped.Test.DisplayName, Message: skipped.Reason));
                    break;
                case IFailureInformation failure:
                    _journal?.Write(new TestEntry(
                        TestEvent.Error,
                        Message: string.Join("\n---- ", failure.Messages),
                        Stack: string.Join("\n---- ", failure.StackTraces)));
                    break;
            }

            return inner.QueueMessage(message);
        }

        public void Dispose() => inner.Dispose();

        // The test of the tables themselves reports the mistake.
        private static bool FailsOnShippedMistake(ITestFailed failed) =>
            failed.ExceptionTypes.Contains(typeof(ContentException).FullName)
            && failed.TestClass.Class.Name != typeof(DesignTablesTests).FullName
            && ShippedMistake is { } mistake
            && failed.Messages.Contains(mistake);
    }

    /// <summary>Whole lives first, so that the longest classes do not come last to a process nearly done.</summary>
    private sealed class Order(IEnumerable<IXunitTestCase> testCases) : ITestCollectionOrderer
    {
        private static readonly string WholeLives = typeof(WholeLives.AutoPlayerTests).Namespace + ".";

        private readonly Dictionary<ITestCollection, string> _classOf = testCases
            .GroupBy(test => test.TestMethod.TestClass.TestCollection)
            .ToDictionary(group => group.Key, group => group.Min(test => test.TestMethod.TestClass.Class.Name)!);

        public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
            testCollections
                .Select(collection => (collection, name: _classOf.GetValueOrDefault(collection) ?? ""))
                .OrderBy(pair => pair.name.StartsWith(WholeLives, StringComparison.Ordinal) ? 0 : 1)
                .ThenBy(pair => pair.name, StringComparer.Ordinal)
                .Select(pair => pair.collection);
    }
}
