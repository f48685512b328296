using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Marrowfield.Tests.Fixtures;

/// <summary>
/// Shares one run of the tests among several processes, since one process runs one application at a time. Each
/// process goes down the same list of test classes, whole lives first, and runs a class only if it is the first to
/// take it.
/// </summary>
/// <remarks>
/// <c>dotnet test</c> starts the processes (TestProcesses.targets) and names a folder for them in
/// <see cref="FolderVariable"/>, where a class is taken by creating a file of its name. Without it, as in a runner that
/// starts one process, every class is run.
/// </remarks>
public sealed class SharedTestRun(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    public const string FolderVariable = "MARROWFIELD_TEST_RUN";

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>Takes a class for this process: true for exactly one of the processes that ask.</summary>
    public static bool Take(string? folder, string testClass)
    {
        if (folder is null)
            return true;

        try
        {
            new FileStream(Path.Combine(folder, testClass), FileMode.CreateNew).Dispose();
            return true;
        }
        catch (IOException) when (File.Exists(Path.Combine(folder, testClass)))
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
        : XunitTestAssemblyRunner(assembly, testCases, diagnostics, execution, options)
    {
        private readonly string? _folder = Environment.GetEnvironmentVariable(FolderVariable);

        protected override async Task AfterTestAssemblyStartingAsync()
        {
            await base.AfterTestAssemblyStartingAsync();
            TestCollectionOrderer = new Order(TestCases);
        }

        protected override Task<RunSummary> RunTestCollectionAsync(
            IMessageBus messageBus,
            ITestCollection testCollection,
            IEnumerable<IXunitTestCase> testCases,
            CancellationTokenSource cancellationTokenSource) =>
            Take(_folder, testCollection.DisplayName)
                ? base.RunTestCollectionAsync(messageBus, testCollection, testCases, cancellationTokenSource)
                : Task.FromResult(new RunSummary());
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
