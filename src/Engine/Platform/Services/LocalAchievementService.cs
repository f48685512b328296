using System.Text.Json;

namespace Marrowfield.Engine.Platform;

/// <summary>Keeps each achievement's best progress in one file of the local account.</summary>
public sealed class LocalAchievementService(string accountFolder, ISignInService account) : IAchievementService
{
    private const double Complete = 100;

    private readonly string _path = Path.Combine(accountFolder, "achievements.json");
    private Dictionary<string, double>? _progress;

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

    private Dictionary<string, double> Read()
    {
        try
        {
            return File.Exists(_path)
                ? JsonSerializer.Deserialize<Dictionary<string, double>>(File.ReadAllBytes(_path)) ?? []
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
        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(Progress));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[LocalAchievementService.Write] Cannot write {_path}: {exception.Message}");
        }
    }
}
