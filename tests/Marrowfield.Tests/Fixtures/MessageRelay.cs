using System.Diagnostics;
using Xunit.Sdk;
using Xunit.v3;

namespace Marrowfield.Tests.Fixtures;

/// <summary>
/// Passes what several test processes say on to the one runner, as though one process had run every test: the assembly
/// starts and finishes once, a collection, class or method that several processes are in at once starts with the first
/// and finishes with the last, and a test whose process ended while it ran fails by its name.
/// </summary>
/// <remarks>Each source is one process; the runner hears one message at a time.</remarks>
public sealed class MessageRelay(IMessageSink runner)
{
    private readonly Lock _lock = new();
    private readonly Dictionary<string, int> _open = [];
    private readonly Dictionary<int, Source> _sources = [];
    private readonly HashSet<string> _taken = [];
    private readonly long _started = Stopwatch.GetTimestamp();
    private ITestAssemblyStarting? _assembly;
    private int _total, _failed, _skipped, _notRun, _faults;

    /// <summary>Whether some process has begun the test case with this id.</summary>
    public bool HasTaken(string testCase)
    {
        lock (_lock)
            return _taken.Contains(testCase);
    }

    /// <summary>The id of the last test case that the process began.</summary>
    public string? LastTaken(int source)
    {
        lock (_lock)
            return SourceOf(source).LastCase?.TestCaseUniqueID;
    }

    /// <summary>The name of the test that the process is running, or of its test case, if it is running one.</summary>
    public string? Running(int source)
    {
        lock (_lock)
        {
            var state = SourceOf(source);
            return state.Test?.TestDisplayName ?? state.Case?.TestCaseDisplayName;
        }
    }

    public void Pass(int source, IMessageSinkMessage message)
    {
        lock (_lock)
        {
            var state = SourceOf(source);
            switch (message)
            {
                case ITestAssemblyStarting assembly:
                    if (_assembly is not null)
                        return;
                    _assembly = assembly;
                    break;
                case ITestAssemblyFinished:
                    return;
                case ITestCollectionStarting collection:
                    if (!Open(state, collection.TestCollectionUniqueID, () => Finished(collection.AssemblyUniqueID, collection.TestCollectionUniqueID, null, null)))
                        return;
                    break;
                case ITestClassStarting @class:
                    if (!Open(state, @class.TestClassUniqueID ?? "", () => Finished(@class.AssemblyUniqueID, @class.TestCollectionUniqueID, @class.TestClassUniqueID, null)))
                        return;
                    break;
                case ITestMethodStarting method:
                    if (!Open(state, method.TestMethodUniqueID ?? "", () => Finished(method.AssemblyUniqueID, method.TestCollectionUniqueID, method.TestClassUniqueID, method.TestMethodUniqueID)))
                        return;
                    break;
                case ITestCollectionFinished collection:
                    if (!Close(state, collection.TestCollectionUniqueID))
                        return;
                    break;
                case ITestClassFinished @class:
                    if (!Close(state, @class.TestClassUniqueID ?? ""))
                        return;
                    break;
                case ITestMethodFinished method:
                    if (!Close(state, method.TestMethodUniqueID ?? ""))
                        return;
                    break;
                case ITestCaseStarting testCase:
                    state.Case = state.LastCase = testCase;
                    _taken.Add(testCase.TestCaseUniqueID);
                    break;
                case ITestCaseFinished:
                    state.Case = null;
                    break;
                case ITestStarting test:
                    (state.Test, state.TestStarted, state.HasResult) = (test, Stopwatch.GetTimestamp(), false);
                    break;
                case ITestFinished:
                    state.Test = null;
                    break;
                case ITestResultMessage result:
                    state.HasResult = true;
                    Count(result);
                    break;
            }

            runner.OnMessage(message);
        }
    }

    /// <summary>
    /// The process has ended, or been ended: the test it was running fails with <paramref name="why"/>, and what it was
    /// in is closed.
    /// </summary>
    /// <param name="said">The last of what the process printed, to show with it.</param>
    public void Ended(int source, string why, IReadOnlyList<string> said)
    {
        lock (_lock)
        {
            var state = SourceOf(source);
            if (state.Case is { } testCase && state.Test is null)
            {
                // It ended before its test began: the test begins here, so that it fails by its name.
                Pass(source, Starting(testCase, testCase.TestCaseUniqueID + "/ended", testCase.TestCaseDisplayName, testCase.Traits));
            }

            if (state.Test is { } test)
            {
                var seconds = (decimal)Stopwatch.GetElapsedTime(state.TestStarted).TotalSeconds;
                if (!state.HasResult)
                    Pass(source, Failure(test, Said(why, said), seconds));

                Pass(source, Finish(test, seconds));
            }

            if (state.Case is { } open)
                Pass(source, CaseFinish(open));

            while (state.Containers.TryPop(out var container))
            {
                if (--_open[container.Id] == 0)
                    runner.OnMessage(container.Finished());
            }
        }
    }

    /// <summary>
    /// A fault that belongs to no one test's result, such as a process that ended between tests, told as a test of its
    /// own that fails, beside the test it is about, since a runner shows what tests come to and little else.
    /// </summary>
    public void Fault(ITestCase near, string name, string message)
    {
        lock (_lock)
        {
            var ids = (
                Assembly: near.TestCollection.TestAssembly.UniqueID,
                Collection: near.TestCollection.UniqueID,
                Class: near.TestClass?.UniqueID,
                Method: near.TestMethod?.UniqueID,
                Case: _taken.Add(near.UniqueID) ? near.UniqueID : $"{near.UniqueID}/fault-{++_faults}");

            // The runner names a test by what it is in, so what no process is in now begins and ends around it.
            var around = new List<IMessageSinkMessage>();
            if (_open.GetValueOrDefault(ids.Collection) == 0)
            {
                var collection = near.TestCollection;
                runner.OnMessage(new TestCollectionStarting
                {
                    AssemblyUniqueID = ids.Assembly,
                    TestCollectionUniqueID = ids.Collection,
                    TestCollectionClassName = collection.TestCollectionClassName,
                    TestCollectionDisplayName = collection.TestCollectionDisplayName,
                    StartTime = DateTimeOffset.Now,
                    Traits = collection.Traits,
                });
                around.Add(Finished(ids.Assembly, ids.Collection, null, null));
            }

            if (near.TestClass is { } @class && _open.GetValueOrDefault(ids.Class ?? "") == 0)
            {
                runner.OnMessage(new TestClassStarting
                {
                    AssemblyUniqueID = ids.Assembly,
                    TestCollectionUniqueID = ids.Collection,
                    TestClassUniqueID = ids.Class,
                    TestClassName = @class.TestClassName,
                    TestClassNamespace = @class.TestClassNamespace,
                    TestClassSimpleName = @class.TestClassSimpleName,
                    StartTime = DateTimeOffset.Now,
                    Traits = @class.Traits,
                });
                around.Add(Finished(ids.Assembly, ids.Collection, ids.Class, null));
            }

            if (near.TestMethod is { } method && _open.GetValueOrDefault(ids.Method ?? "") == 0)
            {
                runner.OnMessage(new TestMethodStarting
                {
                    AssemblyUniqueID = ids.Assembly,
                    TestCollectionUniqueID = ids.Collection,
                    TestClassUniqueID = ids.Class,
                    TestMethodUniqueID = ids.Method,
                    MethodArity = method.MethodArity,
                    MethodName = method.MethodName,
                    StartTime = DateTimeOffset.Now,
                    Traits = method.Traits,
                });
                around.Add(Finished(ids.Assembly, ids.Collection, ids.Class, ids.Method));
            }

            var testCase = new TestCaseStarting
            {
                AssemblyUniqueID = ids.Assembly,
                TestCollectionUniqueID = ids.Collection,
                TestClassUniqueID = ids.Class,
                TestMethodUniqueID = ids.Method,
                TestCaseUniqueID = ids.Case,
                TestCaseDisplayName = name,
                Explicit = false,
                SkipReason = null,
                SourceFilePath = near.SourceFilePath,
                SourceLineNumber = near.SourceLineNumber,
                StartTime = DateTimeOffset.Now,
                TestClassMetadataToken = near.TestClassMetadataToken,
                TestClassName = near.TestClassName,
                TestClassNamespace = near.TestClassNamespace,
                TestClassSimpleName = near.TestClassSimpleName,
                TestMethodArity = near.TestMethodArity,
                TestMethodMetadataToken = near.TestMethodMetadataToken,
                TestMethodName = near.TestMethodName,
                TestMethodParameterTypesVSTest = near.TestMethodParameterTypesVSTest,
                TestMethodReturnTypeVSTest = near.TestMethodReturnTypeVSTest,
                Traits = near.Traits,
            };
            runner.OnMessage(testCase);
            var test = Starting(testCase, ids.Case + "/fault", name, near.Traits);
            runner.OnMessage(test);
            runner.OnMessage(Failure(test, message, 0));
            runner.OnMessage(Finish(test, 0));
            runner.OnMessage(CaseFinish(test));
            for (var i = around.Count - 1; i >= 0; i--)
                runner.OnMessage(around[i]);
            _total++;
            _failed++;
        }
    }

    /// <summary>Every process has ended: the assembly finishes, with what all of them ran.</summary>
    public void Finish()
    {
        lock (_lock)
        {
            if (_assembly is null)
                return;
            runner.OnMessage(new TestAssemblyFinished
            {
                AssemblyUniqueID = _assembly.AssemblyUniqueID,
                ExecutionTime = (decimal)Stopwatch.GetElapsedTime(_started).TotalSeconds,
                FinishTime = DateTimeOffset.Now,
                TestsFailed = _failed,
                TestsNotRun = _notRun,
                TestsSkipped = _skipped,
                TestsTotal = _total,
            });
        }
    }

    /// <summary>What went wrong, with the last of what the process printed, if it printed anything.</summary>
    public static string Said(string why, IReadOnlyList<string> said) =>
        said.Count == 0 ? why : $"{why}; it had printed last:\n{string.Join('\n', said)}";

    private static TestStarting Starting(
        ITestCaseMessage testCase,
        string id,
        string name,
        IReadOnlyDictionary<string, IReadOnlyCollection<string>> traits) => new()
        {
            AssemblyUniqueID = testCase.AssemblyUniqueID,
            TestCollectionUniqueID = testCase.TestCollectionUniqueID,
            TestClassUniqueID = testCase.TestClassUniqueID,
            TestMethodUniqueID = testCase.TestMethodUniqueID,
            TestCaseUniqueID = testCase.TestCaseUniqueID,
            TestUniqueID = id,
            TestDisplayName = name,
            TestLabel = null,
            Explicit = false,
            StartTime = DateTimeOffset.Now,
            Timeout = 0,
            Traits = traits,
        };

    /// <summary>A failure of <paramref name="test"/>, told in words alone.</summary>
    public static TestFailed Failure(ITestMessage test, string message, decimal seconds, string output = "") => new()
    {
        AssemblyUniqueID = test.AssemblyUniqueID,
        TestCollectionUniqueID = test.TestCollectionUniqueID,
        TestClassUniqueID = test.TestClassUniqueID,
        TestMethodUniqueID = test.TestMethodUniqueID,
        TestCaseUniqueID = test.TestCaseUniqueID,
        TestUniqueID = test.TestUniqueID,
        Cause = FailureCause.Assertion,
        ExceptionParentIndices = [-1],
        ExceptionTypes = [typeof(FailException).FullName],
        Messages = [message],
        StackTraces = [""],
        ExecutionTime = seconds,
        FinishTime = DateTimeOffset.Now,
        Output = "",
        Warnings = null,
    };

    /// <summary>The end of a collection, or of a class or method in it, where <paramref name="class"/> is given.</summary>
    private static IMessageSinkMessage Finished(string assembly, string collection, string? @class, string? method) =>
        (@class, method) switch
        {
            (null, _) => new TestCollectionFinished
            {
                AssemblyUniqueID = assembly,
                TestCollectionUniqueID = collection,
                ExecutionTime = 0,
                FinishTime = DateTimeOffset.Now,
                TestsFailed = 0,
                TestsNotRun = 0,
                TestsSkipped = 0,
                TestsTotal = 0,
            },
            (_, null) => new TestClassFinished
            {
                AssemblyUniqueID = assembly,
                TestCollectionUniqueID = collection,
                TestClassUniqueID = @class,
                ExecutionTime = 0,
                FinishTime = DateTimeOffset.Now,
                TestsFailed = 0,
                TestsNotRun = 0,
                TestsSkipped = 0,
                TestsTotal = 0,
            },
            _ => new TestMethodFinished
            {
                AssemblyUniqueID = assembly,
                TestCollectionUniqueID = collection,
                TestClassUniqueID = @class,
                TestMethodUniqueID = method,
                ExecutionTime = 0,
                FinishTime = DateTimeOffset.Now,
                TestsFailed = 0,
                TestsNotRun = 0,
                TestsSkipped = 0,
                TestsTotal = 0,
            },
        };

    private static TestFinished Finish(ITestMessage test, decimal seconds) => new()
    {
        AssemblyUniqueID = test.AssemblyUniqueID,
        TestCollectionUniqueID = test.TestCollectionUniqueID,
        TestClassUniqueID = test.TestClassUniqueID,
        TestMethodUniqueID = test.TestMethodUniqueID,
        TestCaseUniqueID = test.TestCaseUniqueID,
        TestUniqueID = test.TestUniqueID,
        Attachments = new Dictionary<string, TestAttachment>(),
        ExecutionTime = seconds,
        FinishTime = DateTimeOffset.Now,
        Output = "",
        Warnings = null,
    };

    private static TestCaseFinished CaseFinish(ITestCaseMessage testCase) => new()
    {
        AssemblyUniqueID = testCase.AssemblyUniqueID,
        TestCollectionUniqueID = testCase.TestCollectionUniqueID,
        TestClassUniqueID = testCase.TestClassUniqueID,
        TestMethodUniqueID = testCase.TestMethodUniqueID,
        TestCaseUniqueID = testCase.TestCaseUniqueID,
        ExecutionTime = 0,
        FinishTime = DateTimeOffset.Now,
        TestsFailed = 1,
        TestsNotRun = 0,
        TestsSkipped = 0,
        TestsTotal = 1,
    };

    private Source SourceOf(int source) =>
        _sources.TryGetValue(source, out var state) ? state : _sources[source] = new Source();

    /// <returns>Whether it is the first process in it, whose start is passed on.</returns>
    private bool Open(Source state, string id, Func<IMessageSinkMessage> finished)
    {
        state.Containers.Push(new Container(id, finished));
        _open[id] = _open.GetValueOrDefault(id) + 1;
        return _open[id] == 1;
    }

    /// <returns>Whether it was the last process in it, whose finish is passed on.</returns>
    private bool Close(Source state, string id)
    {
        if (state.Containers.TryPeek(out var top) && top.Id == id)
            state.Containers.Pop();
        return --_open[id] == 0;
    }

    private void Count(ITestResultMessage result)
    {
        _total++;
        switch (result)
        {
            case ITestFailed:
                _failed++;
                break;
            case ITestSkipped:
                _skipped++;
                break;
            case ITestNotRun:
                _notRun++;
                break;
        }
    }

    private sealed record Container(string Id, Func<IMessageSinkMessage> Finished);

    private sealed class Source
    {
        public Stack<Container> Containers { get; } = [];
        public ITestCaseStarting? Case;
        public ITestCaseStarting? LastCase;
        public ITestStarting? Test;
        public long TestStarted;
        public bool HasResult;
    }
}
