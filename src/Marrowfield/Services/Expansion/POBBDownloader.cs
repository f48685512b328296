/*
 * Finds the Android expansion file, loads it as a bundle and then opens the main menu scene.
 * RequestOBBLoad either goes straight on or stops at Prompt, from where StartOBBFetch begins the
 * download; both continue in LoadOBBAndStartGame, which hands over to LoadSceneAsync. Progress is
 * told through State and its event, and failures end in Error.
 */
namespace Marrowfield.Services.Expansion;

/// <summary>Makes sure on Android that the expansion file is there, and then loads the menu.</summary>
public sealed class POBBDownloader : SceneComponent
{
    private const float TimeAwait = 0.25f;

    /// <summary>As far as a load gets while its scene is held back.</summary>
    private const float HeldBackProgress = 0.9f;

    private SceneOperation? _sceneLoad;
    /// <summary>
    /// Counts only when above zero, so -1 means that there is no override.
    /// </summary>
    private float _progressOverride = -1f;

    public event Action<EState>? EventStateChanged;

    public enum EState
    {
        Idle,
        Prompt,
        Error,
        Preparing,
        Downloading,
        Loading,
        Starting,
    }

    public EState State
    {
        get;
        private set
        {
            // Setting the same state again raises nothing. The field is written before the event,
            // so handlers that read State see the new value.
            if (field == value)
                return;

            field = value;
            EventStateChanged?.Invoke(value);
        }
    }

    public string? ExpansionPath { get; private set; }

    /// <summary>
    /// Goes in steps: 0 before the scene load, 0.9 once it has begun, and 1.1 from Starting on.
    /// </summary>
    public float LevelLoadProgress =>
        _progressOverride > 0f ? _progressOverride : _sceneLoad is null ? 0f : HeldBackProgress;

    private static IExpansionService Expansion => App.Services.Expansion;

    public void RequestOBBLoad()
    {
        const string source = "[POBBDownloader.RequestOBBLoad]";
        // Passing through Idle makes a retry visible: a second failure goes from Error to Idle to
        // Error, and so raises the event again.
        State = EState.Idle;
        if (App.Host.Platform != PlatformKind.Android)
        {
            State = EState.Error;
            Log.Info($"{source} Downloader will run only on an android device.");
            return;
        }

        ExpansionPath = Expansion.Folder;
        if (ExpansionPath is null)
        {
            Fail("External storage is not available!");
            return;
        }

        var mainPath = Expansion.MainFilePath;
        Log.Info($"{source} Expansion Path is {ExpansionPath}");
        Log.Info($"{source} Main Path is {mainPath}");
        // No file yet, so nothing more happens until StartOBBFetch is called.
        if (mainPath is null)
        {
            State = EState.Prompt;
            return;
        }

        Log.Info($"{source} Load Path is {Path.GetRelativePath(ExpansionPath, mainPath)}");
        // Content inside the main package needs no bundle, so the menu is loaded directly and
        // State stays Idle.
        if (Expansion.IsContentInMainPackage)
            App.Scenes.Load(PBootstrap.MainMenuSceneIndex);
        else
            StartRoutine(LoadOBBAndStartGame());
    }

    public void StartOBBFetch()
    {
        State = EState.Downloading;
        Expansion.Fetch();
        StartRoutine(LoadOBBAndStartGame());
    }

    private IEnumerator<Wait> LoadOBBAndStartGame()
    {
        const string source = "[POBBDownloader.LoadOBBAndStartGame]";
        // Gives a fetch just requested a moment to show in IsFetching; the wait below would
        // otherwise pass at once. Without a fetch this is only a short delay.
        yield return Wait.Seconds(TimeAwait);
        yield return Wait.Until(() => !Expansion.IsFetching);
        // Asked again here, since the fetch may have ended without bringing the file.
        if (Expansion.MainFilePath is not { } path)
        {
            Fail($"{source} The expansion file did not arrive");
            yield break;
        }

        Log.Info($"{source} Downloading file://{path}");
        var (answered, error) = (false, (string?)null);
        // The callback fills both locals and the routine waits on answered, because a null error
        // alone could mean either success or no answer yet.
        Expansion.LoadBundle(path, failure => (answered, error) = (true, failure));
        yield return Wait.Until(() => answered);
        if (error != null)
        {
            Fail($"{source} Request Error {error}");
            yield break;
        }

        State = EState.Loading;
        StartRoutine(LoadSceneAsync(PBootstrap.MainMenuSceneIndex));
    }

    private IEnumerator<Wait> LoadSceneAsync(int index)
    {
        _sceneLoad = App.Scenes.Load(index);
        // Held back from the start, so that the scene cannot take over before Starting has been
        // announced and shown for a quarter of a second.
        _sceneLoad.IsHeldBack = true;
        yield return Wait.Frame;

        State = EState.Starting;
        _progressOverride = 1.1f;
        yield return Wait.Seconds(TimeAwait);
        _sceneLoad.IsHeldBack = false;
    }

    private void Fail(string message)
    {
        State = EState.Error;
        Log.Error(message);
    }
}
