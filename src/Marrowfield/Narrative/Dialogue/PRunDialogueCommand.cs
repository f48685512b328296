/*
 * Plays one story in a dialogue scene that is loaded on top of the running game. Run stores the
 * request and starts the loading routine on a routine dummy. The loaded scene's manager answers
 * through two injected actions, one when it is ready, which starts the story, and one when the
 * dialogue has ended. Either that end or ForceStopDialogue leads to FinishDialogue, whose routine
 * unloads the scene, restores the location and calls the callback. _isLoading tells whether the
 * scene is still coming in behind the cover, and _isEnding lets just one ending through.
 */
using Marrowfield.Narrative.Stories;

namespace Marrowfield.Narrative.Dialogue;

/// <summary>One dialogue's run: loads its scene behind the cover, and afterwards puts the player back.</summary>
public sealed class PRunDialogueCommand : KXSerializableDataObject
{
    public const string SceneName = "PDialogue";
    public const string MobileSceneName = "PDialogueMobile";

    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly SceneLoader _sceneLoader = null!;
    [Inject] private readonly PStoryManager _storyManager = null!;
    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject] private readonly PSaveManager _saveManager = null!;
    [Inject] private readonly PSFXManager _sfxManager = null!;
    [Inject] private readonly PUIController _uiController = null!;

    private readonly OrderedSet<PLocation> _unlockedLocations = [];
    private RoutineDummy _routineDummy = null!;
    private KXDialogueStoryController _activeStory = null!;
    private PLocation? _returnToLocation;
    private bool _autoFadeHide = true;
    private bool _isLoading;
    private bool _isEnding;

    public event Action<KXDialogueStoryController, PDialogueResults?>? EventCommandFinished;

    private string DialogueSceneName => _uiController.IsMobileLayout ? MobileSceneName : SceneName;

    public void Run(
        KXDialogueStoryController story,
        PLocation? returnToLocationOverride,
        Action<KXDialogueStoryController, PDialogueResults?> callback,
        bool autoFadeHide)
    {
        // Read before the story starts, because the dialogue can change the current location.
        _returnToLocation = returnToLocationOverride ?? _locationManager.GetCurrentLocation();
        (_activeStory, _autoFadeHide) = (story, autoFadeHide);
        // Plain assignment, so handlers left from an earlier call are dropped.
        EventCommandFinished = callback;

        // The dialogue moves the player about without saving, so a game that is quit in it resumes from here.
        _saveManager.SaveSerializable(_locationManager);
        // Both this and the listener below stay in force until DialogueEndRoutine undoes them.
        _locationManager.SetHomeEventsSuppresed(true);
        _locationManager.RegisterOnLocationChanged(OnLocationChanged);

        _routineDummy = PRoutineUtils.GetRoutineDummy(nameof(PRunDialogueCommand));
        _routineDummy.StartRoutine(LoadDialogueSceneAdditively());
    }

    /// <summary>
    /// The callback gets null results, which sets a stopped dialogue apart from one that ended by
    /// itself.
    /// </summary>
    public void ForceStopDialogue() => FinishDialogue(null);

    private static void OnDialogueSceneInitialized(PDialogueSceneManager manager) => manager.RunStory();

    private void OnLocationChanged()
    {
        // Places that a visit does not unlock are noted here, and reach the caller through the
        // results.
        if (_locationManager.GetCurrentLocation() is { IsUnlockedByVisit: false } location)
            _unlockedLocations.Add(location);
    }

    private IEnumerator<Wait> LoadDialogueSceneAdditively()
    {
        if (!_sceneSwitcher.FadeVisibleOrStarting)
            Cover();
        // Loading waits until the cover has finished closing, whoever started it.
        if (_sceneSwitcher.CurrentState == ETransitionState.Starting)
            yield return Wait.Until(() => _sceneSwitcher.CurrentState != ETransitionState.Starting);

        _sceneSwitcher.IsLoadingAdditiveScene = _isLoading = true;
        yield return Wait.Frame;
        var load = _sceneLoader.LoadAsync(DialogueSceneName, LoadMode.Additive, InjectDialogueBindings);
        yield return Wait.Until(() => load.IsDone);
        yield return Wait.Frame;
        _sceneSwitcher.IsLoadingAdditiveScene = _isLoading = false;
        _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingEnded);
    }

    private void InjectDialogueBindings(Container container)
    {
        // The story and both callbacks have to be bound while the scene loads, since its manager
        // takes them by injection.
        container.Bind(_activeStory).OnlyInto<PDialogueSceneManager>();
        container.Bind<Action<PDialogueResults>>(OnDialogueFinished).OnlyInto<PDialogueSceneManager>();
        container.Bind<Action<PDialogueSceneManager>>(OnDialogueSceneInitialized).OnlyInto<PDialogueSceneManager>();
    }

    private void OnDialogueFinished(PDialogueResults results)
    {
        // A copy, so the results no longer depend on the set.
        results.UnlockedLocations = [.. _unlockedLocations];

        // A dialogue without a line is over before its scene has been uncovered.
        if (_isLoading)
            FinishDialogue(results);
        else
            Cover(() => FinishDialogue(results));
    }

    private void Cover(Action? then = null)
    {
        _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingStarted, then);
        _sfxManager.PlayTransitionSound();
    }

    private void FinishDialogue(PDialogueResults? results)
    {
        // A forced stop can come while the closing cover still has its own call pending, and the
        // later of the two must do nothing. The flag is not lowered again, so an instance serves
        // one run.
        if (_isEnding)
            return;

        _isEnding = true;
        // A loading routine left running would go on to lift the cover during the unloading.
        _routineDummy.StopAllRoutines();

        // The switcher outlives the game, and would never uncover the next scene.
        if (_isLoading)
            _sceneSwitcher.IsLoadingAdditiveScene = _isLoading = false;
        _routineDummy.StartRoutine(DialogueEndRoutine(results));
    }

    private IEnumerator<Wait> DialogueEndRoutine(PDialogueResults? results)
    {
        // The story lets go of the view before the scene that holds it is unloaded.
        _activeStory.SetActiveDialogueView(null);
        var unload = _sceneLoader.UnloadAsync(DialogueSceneName);
        yield return Wait.Until(() => unload.IsDone);

        _locationManager.SetHomeEventsSuppresed(false);
        _locationManager.UnregisterOnLocationChanged(OnLocationChanged);
        if (_returnToLocation is not null)
            _locationManager.SetLocation(_returnToLocation, save: true);

        // The callback comes before the check below, so if it starts another story the cover stays
        // down for that one.
        EventCommandFinished?.Invoke(_activeStory, results);
        if (_autoFadeHide && !_storyManager.IsAnyStoryActive())
            _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingEnded);
        // Last, because this routine itself runs on the dummy.
        _routineDummy.Object.Destroy();
    }
}
