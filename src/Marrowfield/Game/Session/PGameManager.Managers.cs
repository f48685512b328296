namespace Marrowfield.Game.Session;

// The orders in which managers are set up, saved and torn down. Each of them matters.
public sealed partial class PGameManager
{
    /// <summary>Gives every manager its state first, so that any of them can then subscribe to any other.</summary>
    private void PreInitialize()
    {
        KXIManagerWithState[] managers =
        [
            _saves, _history, _ambience, _music, _moods, _satisfaction, _perks, _expectations, _attributes, _skills,
            _actionPoints, _brainPoints, _turns, _schedule, _stages, _locations, _stores, _systemToggler, _brainmap,
            _characters, _tutorial, _stories, _endings,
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
            _characters, _history, _turns, _stages, _schedule, _attributes, _skills, _actionPoints, _brainPoints,
            _perks, _expectations, _locations, _brainmap, _tutorial, _stories, _endings,
        ];

        foreach (var manager in persistent)
            _saves.AddSerializable(manager);
    }

    /// <summary>Managers subscribe here, so this is the order in which they hear of every event of the game.</summary>
    private void InitializeManagers()
    {
        _ambience.Initialize();
        _music.Initialize();
        _history.Initialize();
        _stories.Initialize();
        _attributes.Initialize();
        _skills.Initialize();
        _actionPoints.Initialize();
        _brainPoints.Initialize();
        _stores.Initialize();
        _locations.Initialize();
        _perks.Initialize();
        _moods.Initialize();
        _satisfaction.Initialize();
        _expectations.Initialize();
        _turns.Initialize();
        _schedule.Initialize();
        _stages.Initialize();
        _brainmap.Initialize();
        _characters.Initialize();
        _tutorial.Initialize();
        _endings.Initialize();
    }

    private void DisposeGame()
    {
        Log.Info("[PGameManager.DisposeGame] Disposing Game...");
        _dialogueRunner.Dispose();
        _music.Dispose();
        _sounds.ForceReleaseAllEmitters();
        _saves.Dispose();

        foreach (var state in RuntimeStateByType.Values)
            state.Destroy();
        RuntimeStateByType.Clear();
        RuntimeState.Destroy();
    }
}
