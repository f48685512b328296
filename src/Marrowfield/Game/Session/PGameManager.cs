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
    [Inject] private readonly PProjectDefaults _project = null!;
    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly PUIController _ui = null!;
    [Inject] private readonly QMSoundManager _sounds = null!;
    [Inject] private readonly PAmbientSoundManager _ambience = null!;
    [Inject] private readonly PMusicManager _music = null!;
    [Inject] private readonly PSaveManager _saves = null!;
    [Inject] private readonly PPlayerHistoryManager _history = null!;
    [Inject] private readonly PGlobalCharacterDataTable _characters = null!;
    [Inject] private readonly PTurnManager _turns = null!;
    [Inject] private readonly PStageManager _stages = null!;
    [Inject] private readonly PStageSystemToggler _systemToggler = null!;
    [Inject] private readonly PScheduleManager _schedule = null!;
    [Inject] private readonly PActionPointManager _actionPoints = null!;
    [Inject] private readonly PBrainPointManager _brainPoints = null!;
    [Inject] private readonly PMoodManager _moods = null!;
    [Inject] private readonly PSatisfactionManager _satisfaction = null!;
    [Inject] private readonly PAttributeManager _attributes = null!;
    [Inject] private readonly PSkillManager _skills = null!;
    [Inject] private readonly PPerkManager _perks = null!;
    [Inject] private readonly PExpectationManager _expectations = null!;
    [Inject] private readonly PLocationManager _locations = null!;
    [Inject] private readonly PStoreManager _stores = null!;
    [Inject] private readonly PBrainmapManager _brainmap = null!;
    [Inject] private readonly PExamDefaults _examDefaults = null!;
    [Inject] private readonly PTutorialManager _tutorial = null!;
    [Inject] private readonly PStoryManager _stories = null!;
    [Inject] private readonly PDialogueRunner _dialogueRunner = null!;
    [Inject] private readonly PEndingManager _endings = null!;

    /// <summary>Null before the first game and dead between games.</summary>
    public PGameManagerState RuntimeState { get; private set; } = null!;

    public OrderedDictionary<Type, KXSerializableDataObject> RuntimeStateByType { get; } = [];

    public int CurrentExamMoves => _examDefaults.Data.BaseExamMoves + _skills.GetExamMoveCountIncrease();

    public bool IsNewGame() => RuntimeState.IsNewGame;

    public bool IsInitializing() => RuntimeState.Initializing;

    public void OnMainSceneInitialized() => InitGame();

    public void OnMainSceneDestroyed() => DisposeGame();

    public void RegisterOnGameReady(Action callback)
    {
        if (RuntimeState.IsAlive())
            RuntimeState.GameReady += callback;
    }

    public void RegisterOnNewGame(Action<PGameNewGameData> callback)
    {
        if (RuntimeState.IsAlive())
            RuntimeState.EventNewGame += callback;
    }
}
