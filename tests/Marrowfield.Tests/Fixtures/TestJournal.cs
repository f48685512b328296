using System.Text.Json;

namespace Marrowfield.Tests.Fixtures;

/// <summary>
/// What a test process has done, one entry a line, written as it happens so that a process that dies or hangs still
/// tells what it took and what it was running.
/// </summary>
public sealed class TestJournal : IDisposable
{
    private readonly StreamWriter _writer;
    private readonly Lock _lock = new();

    public TestJournal(string path) => _writer = new StreamWriter(path, append: true) { AutoFlush = true };

    public void Write(TestEntry entry)
    {
        lock (_lock)
            _writer.WriteLine(JsonSerializer.Serialize(entry));
    }

    public void Dispose()
    {
        lock (_lock)
            _writer.Dispose();
    }

    /// <summary>The entries written so far; a line that is still being written is left for the next read.</summary>
    public static List<TestEntry> Read(string path, ref long offset)
    {
        var entries = new List<TestEntry>();
        if (!File.Exists(path))
            return entries;

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        stream.Position = offset;
        using var reader = new StreamReader(stream);
        var rest = reader.ReadToEnd();
        var end = rest.LastIndexOf('\n');
        if (end < 0)
            return entries;

        foreach (var line in rest[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries))
            entries.Add(JsonSerializer.Deserialize<TestEntry>(line)!);
        offset += System.Text.Encoding.UTF8.GetByteCount(rest[..(end + 1)]);
        return entries;
    }
}

public enum TestEvent
{
    /// <summary>The process has begun the run, and was given <see cref="TestEntry.Count"/> tests.</summary>
    Began,

    /// <summary>The process took the test case <see cref="TestEntry.Test"/> and began it.</summary>
    Took,

    /// <summary>A test of the case began.</summary>
    Started,

    Passed,
    Failed,

    /// <summary>The test did not run, for <see cref="TestEntry.Message"/>.</summary>
    NotRun,

    /// <summary>The case is over, and its tests have been reported.</summary>
    Done,

    /// <summary>A fault that belongs to no one test result, such as a fixture whose clean-up failed.</summary>
    Error,

    /// <summary>The process has gone through every test it was given.</summary>
    Ended,
}

/// <param name="Test">The id of a test case, for <see cref="TestEvent.Took"/> and <see cref="TestEvent.Done"/>.</param>
/// <param name="Name">The name of the test, or of the test case.</param>
public sealed record TestEntry(
    TestEvent Event,
    string Test = "",
    string Name = "",
    string Message = "",
    string Stack = "",
    double Seconds = 0,
    int Count = 0);
