namespace Marrowfield.Engine;

/// <summary>
/// Copies the log to a file, keeping the last run's beside it. A failing disk only ends the copy, and says so on the
/// error stream, the one place left to say it.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private readonly Lock _gate = new();
    private readonly string _path;
    private StreamWriter? _writer;

    public LogFile(string path)
    {
        _path = path;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
            _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, 0));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[LogFile] Cannot write the log file: {exception.Message}");
            Complain(exception);
        }

        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
            Close();
    }

    private void Write(LogEntry entry)
    {
        lock (_gate)
        {
            try
            {
                _writer?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry.Level,-7} {entry.StackTrace ?? entry.Message}");
                _writer?.Flush();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Close();
                Complain(exception);
            }
        }
    }

    private void Complain(Exception exception) =>
        Console.Error.WriteLine($"Cannot write the log file {_path}, so nothing more is logged: {exception.Message}");

    private void Close()
    {
        // Every line was flushed as it came; closing the stream alone avoids a retry on a full disk.
        _writer?.BaseStream.Dispose();
        _writer = null;
    }
}
