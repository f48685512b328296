/*
 * Run starts a routine that covers the screen, loads the exam scene on top of the game, lifts the
 * cover and reports that the scene is loaded. The bindings passed to the load give
 * PExamSceneManager the SAT flag and OnExamFinished as its way to return results. That method then
 * removes the routine's host, unloads the scene and passes the results to the caller.
 */
namespace Marrowfield.Minigames.Exam;

/// <summary>Loads the exam scene over the game, and brings its results back.</summary>
public sealed class PExamLaunchCommand : KXSerializableDataObject, IDisposable
{
    public const string SceneName = "PExam";

    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly PSFXManager _sfxManager = null!;
    [Inject] private readonly SceneLoader _loader = null!;

    private RoutineDummy? _routineHost;

    public event Action<PExamResults>? EventCommandFinished;

    public event Action? EventSceneLoaded;

    public void Run(Action<PExamResults> callback, Action examSceneLoaded, bool isSATExam)
    {
        EventCommandFinished += callback;
        EventSceneLoaded += examSceneLoaded;
        _routineHost = PRoutineUtils.GetRoutineDummy(nameof(PExamLaunchCommand));
        _routineHost.StartRoutine(LoadBehindCover(container =>
        {
            container.Bind<Action<PExamResults>>(OnExamFinished).OnlyInto<PExamSceneManager>();
            container.Bind(isSATExam).WithId(PExamSceneManager.IsSATBinding).OnlyInto<PExamSceneManager>();
        }));
    }

    /// <summary>
    /// Before Run there is no host, and this does nothing.
    /// </summary>
    public void Dispose() => _routineHost?.Object.Destroy();

    private IEnumerator<Wait> LoadBehindCover(Action<Container> extraBindings)
    {
        // A cover that is already up or on its way is reused, without a second transition or
        // sound.
        if (_sceneSwitcher.CurrentState == ETransitionState.Hidden)
        {
            _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingStarted);
            _sfxManager.PlayTransitionSound();
        }

        // Loading waits until the cover has finished appearing, so that the change of scene stays
        // behind it.
        if (_sceneSwitcher.CurrentState == ETransitionState.Starting)
            yield return Wait.Until(() => _sceneSwitcher.CurrentState != ETransitionState.Starting);

        _sceneSwitcher.IsLoadingAdditiveScene = true;
        var load = _loader.LoadAsync(SceneName, LoadMode.Additive, extraBindings);
        yield return Wait.Until(() => load.IsDone);
        yield return Wait.Frame;

        // The flag spans the whole load and is cleared before the cover starts to lift.
        _sceneSwitcher.IsLoadingAdditiveScene = false;
        _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingEnded);
        EventSceneLoaded?.Invoke();
    }

    private void OnExamFinished(PExamResults results)
    {
        Dispose();
        _loader.UnloadAsync(SceneName);
        EventCommandFinished?.Invoke(results);
    }
}
