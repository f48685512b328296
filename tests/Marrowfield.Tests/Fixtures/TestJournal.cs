using Xunit.Runner.Common;
using Xunit.Sdk;

namespace Marrowfield.Tests.Fixtures;

/// <summary>
/// What a test process has said, one message of the test framework a line, written as it happens, so that a process
/// that dies or hangs still tells what it took and what it was running.
/// </summary>
public sealed class TestJournal : IDisposable
{
    private readonly StreamWriter _writer;
    private readonly Lock _lock = new();

    public TestJournal(string path) => _writer = new StreamWriter(path, append: true) { AutoFlush = true };

    public void Write(IMessageSinkMessage message)
    {
        if (message is not IJsonSerializable serializable || serializable.ToJson() is not { } json)
            return;
        lock (_lock)
            _writer.WriteLine(json);
    }

    public void Dispose()
    {
        lock (_lock)
            _writer.Dispose();
    }

    /// <summary>The messages written so far; a line that is still being written is left for the next read.</summary>
    public static List<IMessageSinkMessage> Read(string path, ref long offset)
    {
        var messages = new List<IMessageSinkMessage>();
        if (!File.Exists(path))
            return messages;

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        stream.Position = offset;
        using var reader = new StreamReader(stream);
        var rest = reader.ReadToEnd();
        var end = rest.LastIndexOf('\n');
        if (end < 0)
            return messages;

        foreach (var line in rest[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (MessageSinkMessageDeserializer.Deserialize(line, null) is { } message)
                messages.Add(message);
        }

        offset += System.Text.Encoding.UTF8.GetByteCount(rest[..(end + 1)]);
        return messages;
    }
}
