using System.Text.Json;

namespace Marrowfield.Engine.Platform;

/// <summary>
/// Keeps each achievement's best progress in one file of the local account. The file is written on another thread,
/// since waiting for the disk each time a stat moves would stall the frame; a burst of reports is written once.
/// </summary>
public sealed class LocalAchievementService(string accountFolder, ISignInService account) : IAchievementService
{
    private const double Complete = 100;

    private readonly string _path = Path.Combine(accountFolder, "achievements.json");
    private readonly Lock _gate = new();
    private Dictionary<string, double>? _progress;
    private byte[]? _unwritten;
    private Task _writer = Task.CompletedTask;

    public event Action? ViewRequested;

    /// <summary>While set, every report is lost.</summary>
    public bool ShouldFail { get; set; }

    private Dictionary<string, double> Progress => _progress ??= Read();

    public void Unlock(string id) => ReportProgress(id, Complete);

    public void ReportProgress(string id, double percent)
    {
        percent = Math.Min(percent, Complete);
        if (!account.IsSignedIn || ShouldFail || percent <= GetProgress(id))
            return;

        Progress[id] = percent;
        Write();
    }

    public double GetProgress(string id) => Progress.GetValueOrDefault(id);

    public void ShowAchievements() => MainThread.Post(() => ViewRequested?.Invoke());

    /// <summary>Waits until everything reported so far is on the disk.</summary>
    public void Flush()
    {
        Task writer;
        lock (_gate)
            writer = _writer;
        writer.Wait();
    }

    private Dictionary<string, double> Read()
    {
        try
        {
            return File.Exists(_path)
                ? JsonSerializer.Deserialize<Dictionary<string, double>>(PlainFile.ReadAllBytes(_path)) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"[LocalAchievementService.Read] Cannot read {_path}: {exception.Message}");
            return [];
        }
    }

    private void Write()
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(Progress);
        lock (_gate)
        {
            // A writer at work takes the newest contents when it finishes the file it has.
            var idle = _unwritten == null;
            _unwritten = bytes;
            if (idle)
                _writer = Task.Run(WriteUnwritten);
        }
    }

    private void WriteUnwritten()
    {
        while (true)
        {
            byte[] bytes;
            lock (_gate)
                bytes = _unwritten!;

            WriteNow(bytes);
            lock (_gate)
            {
                if (_unwritten == bytes)
                {
                    _unwritten = null;
                    return;
                }
            }
        }
    }

    private void WriteNow(byte[] bytes)
    {
        try
        {
            AtomicFile.Write(_path, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[LocalAchievementService.Write] Cannot write {_path}: {exception.Message}");
        }
    }
}
