/*
 * Holds the injected managers and the run state through which a game is started and ended. The
 * scene drives it: OnMainSceneInitialized runs InitGame, which brings up the managers, opens or
 * abandons the profile and then calls BeginPlay. BeginPlay raises EventNewGame, if there is
 * new-game data, and GameReady after it. The two Register methods keep callbacks for these in
 * RuntimeState, so managers have to register before BeginPlay runs.
 */
using Marrowfield.Minigames.Brainmap;
using Marrowfield.Minigames.Exam;
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Endings;
using Marrowfield.Narrative.Stories;
using Marrowfield.Services.Music;
using Marrowfield.UI.Tutorial;
using Marrowfield.UI.Windows;

namespace Marrowfield.Game.Session;

/// <summary>
/// The root of the game scene. It has no rules of its own: it decides the order in which the managers come to life,
/// starts a new game or loads one, and clears everything away when the scene ends.
/// </summary>
public sealed partial class PGameManager : KXRoot, IGameManager, PIGameManager
{
    [Inject] private readonly PProjectDefaults _projectDefaults = null!;
    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly PUIController _uiController = null!;
    [Inject] private readonly QMSoundManager _soundManager = null!;
    [Inject] private readonly PAmbientSoundManager _ambientSoundManager = null!;
    [Inject] private readonly PMusicManager _musicManager = null!;
    [Inject] private readonly PSaveManager _saveManager = null!;
    [Inject] private readonly PPlayerHistoryManager _playerHistoryManager = null!;
    [Inject] private readonly PGlobalCharacterDataTable _characterDataTable = null!;
    [Inject] private readonly PTurnManager _turnManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;
    [Inject] private readonly PStageSystemToggler _stageSystemToggler = null!;
    [Inject] private readonly PScheduleManager _scheduleManager = null!;
    [Inject] private readonly PActionPointManager _actionPointManager = null!;
    [Inject] private readonly PBrainPointManager _brainPointManager = null!;
    [Inject] private readonly PMoodManager _moodManager = null!;
    [Inject] private readonly PSatisfactionManager _satisfactionManager = null!;
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PPerkManager _perkManager = null!;
    [Inject] private readonly PExpectationManager _expectationManager = null!;
    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject] private readonly PStoreManager _storeManager = null!;
    [Inject] private readonly PBrainmapManager _brainmapManager = null!;
    [Inject] private readonly PExamDefaults _examDefaults = null!;
    [Inject] private readonly PTutorialManager _tutorialManager = null!;
    [Inject] private readonly PStoryManager _storyManager = null!;
    [Inject] private readonly PDialogueRunner _dialogueRunner = null!;
    [Inject] private readonly PEndingManager _endingManager = null!;

    /// <summary>Null before the first game and dead between games.</summary>
    public PGameManagerState RuntimeState { get; private set; } = null!;

    public OrderedDictionary<Type, KXSerializableDataObject> RuntimeStateByType { get; } = [];

    /// <summary>
    /// Worked out afresh on each read. With a base of, say, 20 and 5 moves from skills it gives 25;
    /// ExamReadiness takes the same base off again and scores the 5.
    /// </summary>
    public int CurrentExamMoves => _examDefaults.Data.BaseExamMoves + _skillManager.GetExamMoveCountIncrease();

    /// <summary>
    /// Settled by InitGame after InitializeManagers, so code that asks during that step asks too
    /// early. Also true for a known profile whose load was not requested.
    /// </summary>
    public bool IsNewGame() => RuntimeState.IsNewGame;

    /// <summary>
    /// Goes false just before BeginPlay, so callbacks of both start events see it cleared. After a
    /// damaged profile it stays true, as InitGame returns early.
    /// </summary>
    public bool IsInitializing() => RuntimeState.Initializing;

    public void OnMainSceneInitialized() => InitGame();

    public void OnMainSceneDestroyed() => DisposeGame();

    /// <summary>
    /// BeginPlay raises GameReady once and does not replay it, so a callback added later misses
    /// that start.
    /// </summary>
    public void RegisterOnGameReady(Action callback)
    {
        if (RuntimeState.IsAlive())
            RuntimeState.GameReady += callback;
    }

    /// <summary>
    /// The callback gets data even when none was handed over, because InitGame fills the gap with
    /// GenerateNewGameData first.
    /// </summary>
    public void RegisterOnNewGame(Action<PGameNewGameData> callback)
    {
        if (RuntimeState.IsAlive())
            RuntimeState.EventNewGame += callback;
    }
}
