namespace Marrowfield.Game.Session;

// The orders in which managers are set up, saved and torn down. Each of them matters.
public sealed partial class PGameManager
{
    /// <summary>Gives every manager its state first, so that any of them can then subscribe to any other.</summary>
    private void PreInitialize()
    {
        KXIManagerWithState[] managers =
        [
            _saveManager, _playerHistoryManager, _ambientSoundManager, _musicManager, _moodManager,
            _satisfactionManager, _perkManager, _expectationManager, _attributeManager, _skillManager,
            _actionPointManager, _brainPointManager, _turnManager, _scheduleManager, _stageManager,
            _locationManager, _storeManager, _stageSystemToggler, _brainmapManager, _characterDataTable,
            _tutorialManager, _storyManager, _endingManager,
        ];

        RuntimeStateByType.Clear();
        foreach (var manager in managers)
        {
            var state = manager.PreInitialize();
            RuntimeStateByType.Add(state.GetType(), state);
            manager.SetParent(this);
        }

        RuntimeState = GenericFactory.Create<PGameManagerState>(this);
    }

    /// <summary>This is the order of loading too: each manager may rely on those before it having been read.</summary>
    private void RegisterPersistentManagers()
    {
        PIGameSerializable[] persistent =
        [
            _characterDataTable, _playerHistoryManager, _turnManager, _stageManager, _scheduleManager,
            _attributeManager, _skillManager, _actionPointManager, _brainPointManager, _perkManager,
            _expectationManager, _locationManager, _brainmapManager, _tutorialManager, _storyManager,
            _endingManager,
        ];

        foreach (var manager in persistent)
            _saveManager.AddSerializable(manager);
    }

    /// <summary>Managers subscribe here, so this is the order in which they hear of every event of the game.</summary>
    private void InitializeManagers()
    {
        _ambientSoundManager.Initialize();
        _musicManager.Initialize();
        _playerHistoryManager.Initialize();
        _storyManager.Initialize();
        _attributeManager.Initialize();
        _skillManager.Initialize();
        _actionPointManager.Initialize();
        _brainPointManager.Initialize();
        _storeManager.Initialize();
        _locationManager.Initialize();
        _perkManager.Initialize();
        _moodManager.Initialize();
        _satisfactionManager.Initialize();
        _expectationManager.Initialize();
        _turnManager.Initialize();
        _scheduleManager.Initialize();
        _stageManager.Initialize();
        _brainmapManager.Initialize();
        _characterDataTable.Initialize();
        _tutorialManager.Initialize();
        _endingManager.Initialize();
    }

    private void DisposeGame()
    {
        Log.Info("[PGameManager.DisposeGame] Disposing Game...");
        _dialogueRunner.Dispose();
        _musicManager.Dispose();
        _soundManager.ForceReleaseAllEmitters();
        _saveManager.Dispose();
        _characterDataTable.RuntimeState?.PlayerCharacter?.ForgetListeners();

        foreach (var state in RuntimeStateByType.Values)
            state.Destroy();
        RuntimeStateByType.Clear();
        RuntimeState.Destroy();
    }
}
