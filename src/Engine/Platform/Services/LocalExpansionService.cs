namespace Marrowfield.Engine.Platform;

/// <summary>
/// The content is on this computer already, so the expansion file is only a list of its folders: fetching writes the
/// list, and loading checks it against the content.
/// </summary>
public sealed class LocalExpansionService(string folder) : IExpansionService
{
    private readonly string _mainFile = Path.Combine(folder, "main.obb");

    public bool HasStorage { get; set; } = true;

    /// <summary>While set, downloads end without a file.</summary>
    public bool ShouldFail { get; set; }

    /// <summary>How many frames a download takes.</summary>
    public int FetchFrames { get; set; } = 60;

    public bool IsContentInMainPackage { get; set; }

    public bool IsFetching { get; private set; }

    public string? Folder => HasStorage ? folder : null;

    public string? MainFilePath => HasStorage && File.Exists(_mainFile) ? _mainFile : null;

    public void Fetch()
    {
        if (IsFetching)
            return;

        IsFetching = true;
        Log.Info("[LocalExpansionService.Fetch] The expansion file is made on this computer; nothing is downloaded");
        FinishFetchAfter(FetchFrames);
    }

    public void LoadBundle(string path, Action<string?> done) => MainThread.Post(() => done(Attempt(() =>
    {
        var parts = PlainFile.ReadAllLines(path);
        if (parts.Length == 0 || parts.Except(ContentParts()).Any())
            throw new IOException($"{path} does not match the installed content");
    })));

    private static IEnumerable<string> ContentParts() =>
        new DirectoryInfo(ContentFiles.Root).GetDirectories().Select(part => part.Name);

    private static string? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    private void FinishFetchAfter(int frames) => MainThread.Post(() =>
    {
        if (frames > 1)
        {
            FinishFetchAfter(frames - 1);
            return;
        }

        IsFetching = false;
        if (!ShouldFail && Attempt(() => AtomicFile.Write(_mainFile, string.Join('\n', ContentParts()))) is { } error)
            Log.Warning($"[LocalExpansionService.Fetch] Cannot write the expansion file: {error}");
    });
}
